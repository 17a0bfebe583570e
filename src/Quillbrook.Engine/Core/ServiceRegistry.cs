namespace Quillbrook.Engine;

/// <summary>The services that the host program offers to the game, each made on first use.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, Lazy<object>> services = [];

    /// <summary>Replaces what was provided for the type before.</summary>
    public void Provide<T>(Func<T> create)
        where T : class => services[typeof(T)] = new Lazy<object>(create);

    public T Get<T>()
        where T : class => services.TryGetValue(typeof(T), out var service)
            ? (T)service.Value
            : throw new InvalidOperationException($"No {typeof(T).Name} is provided.");

    public void Dispose()
    {
        var made = services.Values.Where(service => service.IsValueCreated).Select(service => service.Value);
        foreach (var service in made.OfType<IDisposable>().Distinct())
        {
            service.Dispose();
        }

        services.Clear();
    }
}
