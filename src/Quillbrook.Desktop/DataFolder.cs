namespace Quillbrook.Desktop;

/// <summary>The player's folder, held against other copies of the game for as long as this object lives.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            Path = PrivateFiles.CreateFolder(path).FullName;

            // The lock file may be writable in a folder that is not, so only a new file proves anything.
            File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder {path}: {exception.Message}");
        }

        try
        {
            // The system lets go of the lock however the process ends, so a crash never leaves the folder locked.
            var locking = PrivateFiles.Opening(FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            lockFile = new FileStream(System.IO.Path.Combine(Path, "lock"), locking);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"another copy of the game is using the data folder {Path}");
        }
    }

    public string Path { get; }

    public void Dispose() => lockFile.Dispose();
}
