namespace Quillbrook.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file in one step: a crash or a failed write leaves the old contents whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
