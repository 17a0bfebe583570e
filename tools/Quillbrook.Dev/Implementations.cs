namespace Quillbrook.Dev;

internal static class Implementations
{
    /// <summary>One instance of every class of this tool that implements an interface, by name.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
