namespace Quarn;

/// <summary>A component of which one instance lives for the whole run, across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public const string ResourcesPath = "Singletons/";

    private static readonly PerRun<T?> instance = new();

    /// <summary>Made on first use: from its template, else adopted from a loaded scene, else on an object of its own.</summary>
    public static T Instance
    {
        get
        {
            if (Existing is null)
            {
                var found = Resources.FindTemplate(ResourcesPath + typeof(T).FullName)?.Create<T>()
                    ?? Scenes.FindAll<T>().FirstOrDefault()
                    ?? Template.Of<T>().Create<T>();
                found.Register();
            }

            return instance.Value!;
        }
    }

    /// <summary>The instance if there is one already. Never creates it.</summary>
    public static T? Existing => instance.Value is { IsAlive: true } live ? live : null;

    /// <summary>An override calls this first; afterwards <see cref="Component.IsAlive"/> is false for a duplicate.</summary>
    protected override void OnCreate()
    {
        if (Existing is null || Existing == this)
        {
            Register();
        }
        else
        {
            Object.Destroy();
        }
    }

    private void Register()
    {
        instance.Value = (T)this;
        Object.KeepAcrossScenes();
    }
}
