namespace Water;

/// <summary>Says what the player was playing when an ad was asked for or a hint was spent.</summary>
public static class Missions
{
    public static Dictionary<string, object> Level(long level) => Of("Level", "", level);

    public static Dictionary<string, object> Challenge(string name, long level) => Of("Challenge", name, level);

    public static Dictionary<string, object> Event(string eventId, long level) => Of("Event", eventId, level);

    private static Dictionary<string, object> Of(string type, string name, long level) =>
        new() { ["mission_type"] = type, ["mission_name"] = name, ["level_num"] = level };
}
