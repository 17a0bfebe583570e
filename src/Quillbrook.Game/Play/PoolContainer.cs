namespace Water;

/// <summary>The shared parent of one kind of pooled object, through which they are found and returned together.</summary>
internal sealed class PoolContainer(string name, string poolId)
{
    private readonly PerRun<SceneObject?> root = new();

    /// <summary>Made when it is first needed, and again after it was destroyed.</summary>
    public SceneObject Root => root.Value is { IsAlive: true } live ? live : root.Value = Scenes.Add(new SceneObject(name));

    public IReadOnlyList<SceneObject> Members => root.Value is { IsAlive: true } live ? live.Children : [];

    public SceneObject Spawn(Vector2 position)
    {
        var spawned = Root.AddChild(Pools.Spawn(poolId));
        spawned.Position = position;
        return spawned;
    }

    public void Clear()
    {
        while (Members is [.., var last])
        {
            last.SetParent(null);
            Pools.UnSpawn(last);
        }
    }
}
