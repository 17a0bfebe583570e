namespace Water;

/// <summary>Returns a pooled effect after a fixed time.</summary>
public sealed class ParticleTimer : Component
{
    private float currentDuration;

    /// <summary>In seconds.</summary>
    public required float duration { get; init; }

    protected override void OnEnable() => currentDuration = duration;

    protected override void OnUpdate()
    {
        currentDuration -= Time.Delta;
        if (currentDuration <= 0)
        {
            Pools.UnSpawn(Object);
        }
    }
}
