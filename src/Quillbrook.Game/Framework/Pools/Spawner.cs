namespace Quarn;

/// <summary>One pool of scene objects per id. An object is switched on while it is handed out.</summary>
public sealed class Spawner(params Spawner.SpawnInfo[] spawnInfo) : SceneSingleton<Spawner>
{
    private readonly Dictionary<string, Pool<SceneObject>> poolDict = [];
    private readonly Dictionary<SceneObject, string> activeObjectDict = new(spawnInfo.Sum(info => info.Capacity));

    public Pool<SceneObject> AddPool(string id, Template template)
    {
        if (string.IsNullOrEmpty(id))
        {
            throw new ArgumentException("ID is required for Spawn Info.");
        }

        var pool = new Pool<SceneObject>(
            () => Scenes.Add(template.Build().Hidden()),
            onGet: static item => item.Active = true,
            onRecycle: static item => item.Active = false,
            onDispose: static _ => { });
        poolDict.Add(id, pool);
        return pool;
    }

    /// <summary>None for an id without a pool. The caller places and parents the object.</summary>
    public SceneObject? Spawn(string id)
    {
        var spawned = poolDict.GetValueOrDefault(id)?.Get();
        if (spawned is not null)
        {
            activeObjectDict.Add(spawned, id);
        }

        return spawned;
    }

    /// <summary>Does nothing for an object that is not handed out.</summary>
    public void UnSpawn(SceneObject go)
    {
        // One that was destroyed with its parent must not be handed out again.
        if (activeObjectDict.Remove(go, out string? id) && go.IsAlive)
        {
            poolDict[id].Recycle(go);
            go.SetParent(null, keepWorldPose: false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (id, prefab, capacity) in spawnInfo)
        {
            // Handing each one out once runs its creation now, and not in the middle of play.
            var pool = AddPool(id, prefab);
            Enumerable.Range(0, capacity).Select(_ => pool.Get()).ToList().ForEach(pool.Recycle);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var pool in poolDict.Values)
        {
            pool.Dispose();
        }

        foreach (var handedOut in activeObjectDict.Keys)
        {
            handedOut.Destroy();
        }

        poolDict.Clear();
        activeObjectDict.Clear();
    }

    /// <param name="Capacity">How many are made up front.</param>
    public sealed record SpawnInfo(string Id, Template Prefab, int Capacity);
}
