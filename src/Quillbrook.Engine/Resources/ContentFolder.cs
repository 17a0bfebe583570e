using System.Collections.Concurrent;

namespace Quillbrook.Engine;

/// <summary>
/// The shipped files, by resource name: a path with "/" and without its extension. What it loads never changes, so
/// one folder can serve many runtimes on many threads.
/// </summary>
/// <param name="roots">Searched in order.</param>
public sealed class ContentFolder(params string[] roots)
{
    private readonly ConcurrentDictionary<(string Name, Type Kind), object?> loaded = new();

    public IReadOnlyList<string> Roots => roots;

    /// <summary>The file of a resource, or none. A name cannot lead out of the folder.</summary>
    public string? FindFile(string name, string extension)
    {
        bool isPlain = name.Split('/').All(part => part.Length > 0 && part[0] != '.' && !part.AsSpan().ContainsAny('\\', ':', '\0'));
        return isPlain ? roots.Select(root => Path.Combine(root, name + extension)).FirstOrDefault(File.Exists) : null;
    }

    internal T? Load<T>(string name, Func<ContentFolder, string, T?> load)
        where T : class =>
        (T?)loaded.GetOrAdd((name, typeof(T)), static (key, call) => call.load(call.folder, key.Name), (folder: this, load));
}
