namespace Quarn;

/// <summary>A component that exists once within a scene and goes away with it.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static readonly PerRun<T?> instance = new();

    /// <summary>None while its scene is not loaded.</summary>
    public static T? Instance => instance.Value is { IsAlive: true } live ? live : null;

    /// <summary>For code that only runs while the instance's scene is loaded.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            instance.Value = (T)this;
        }
        else
        {
            Log.Error("Only one scene singleton instance can exist.");
        }
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }
}
