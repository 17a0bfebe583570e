/*
 * Gives a test a uniquely named folder of its own, deleted with its contents on disposal.
 */
namespace Quillbrook.Driver;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillbrook-").FullName;

    /// <returns>The file's full path.</returns>
    public string Write(string relativePath, string text)
    {
        string file = System.IO.Path.Combine(Path, relativePath);
        // WriteAllText creates no folders, so a path like "a/b.txt" needs "a" first.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
