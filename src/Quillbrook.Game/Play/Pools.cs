namespace Water;

/// <summary>
/// The pooled objects of play. On first use the pools, the drawing of the water and the drain below the view settle in
/// the base scene, so water can be poured anywhere, with or without a level.
/// </summary>
public static class Pools
{
    public const string Drop = "drop";
    public const string Ice = "ice";
    public const string Steam = "steam";
    public const string Line = "line";
    public const string Collider = "collider";

    public static SceneObject Spawn(string id)
    {
        Install();
        return Spawner.Current.Spawn(id) ?? throw new ArgumentException($"There is no pool \"{id}\".", nameof(id));
    }

    /// <summary>Does nothing for an object that is not handed out.</summary>
    public static void UnSpawn(SceneObject spawned) => Spawner.Instance?.UnSpawn(spawned);

    internal static void Install()
    {
        if (Spawner.Instance is null)
        {
            var spawner = new Spawner(
                new(Drop, Template.Of<WaterDrop>(), 150),
                new(Ice, Template.Of<Ice>(), 0),
                new(Steam, new Template(PlayEffects.Steam), 0),
                new(Line, Template.Of<Line>(), 2),
                new(Collider, new Template(Water.Line.NewSegment), 100));
            Scenes.Add(new SceneObject("Pools").With(spawner).Holding(Template.Of<WaterCamera>().Build(), Template.Of<WaterDestroyer>().Build()));
        }
    }
}
