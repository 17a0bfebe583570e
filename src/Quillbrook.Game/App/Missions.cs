namespace Water;

/// <summary>Says what the player was playing when an ad was asked for or a hint was spent.</summary>
public static class Missions
{
    public static Dictionary<string, object> Level(long level) =>
        new() { ["mission_type"] = "Level", ["mission_name"] = "", ["level_num"] = level };
}
