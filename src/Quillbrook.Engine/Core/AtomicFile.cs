namespace Quillbrook.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file in one step: a crash or a failed write leaves the old contents whole. Only the owner may read
    /// the new one.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        // One that a crash left behind would keep what others were allowed, and what they opened of it.
        string temporary = path + ".tmp";
        File.Delete(temporary);
        using (var file = new FileStream(temporary, PrivateFiles.Opening(FileMode.CreateNew)))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
