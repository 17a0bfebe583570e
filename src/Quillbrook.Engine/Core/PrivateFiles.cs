namespace Quillbrook;

/// <summary>
/// Folders and files that only their owner may read, for they hold logins and secrets. Windows already keeps a user's
/// own folders from the others. The game and the event server each build this file into themselves.
/// </summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>How to open a file which, if it is new, only its owner can read and write.</summary>
    public static FileStreamOptions Opening(FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return options;
    }

    /// <summary>Makes the folder if it is missing, and takes from the others what they may do with it and its files.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path);
        }

        var folder = Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
        Tighten(folder.FullName);
        foreach (var file in folder.EnumerateFiles())
        {
            Tighten(file.FullName);
        }

        return folder;
    }

    /// <summary>Makes an empty file if there is none, and takes from the others what they may do with it.</summary>
    public static void CreateFile(string path)
    {
        new FileStream(path, Opening(FileMode.OpenOrCreate)).Dispose();
        Tighten(path);
    }

    /// <summary>Takes from the others what they may do with a file or folder, if it exists.</summary>
    public static void Tighten(string path)
    {
        if (!OperatingSystem.IsWindows() && Path.Exists(path) && File.GetUnixFileMode(path) is var mode && (mode & Others) != 0)
        {
            File.SetUnixFileMode(path, mode & ~Others);
        }
    }
}
