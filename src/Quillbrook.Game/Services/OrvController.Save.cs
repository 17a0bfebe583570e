namespace Orv;

public sealed partial class OrvController
{
    private const string PersistentDataPathKey = "persistentDataPath";

    private bool isSecurePrefsLoaded;
    private PopupAlert? saveFailureAlert;

    /// <summary>The file in the save's place could not be read, and must not be written over.</summary>
    private bool isSaveFileUnreadable;

    public string securePrefsFilename { get; init; } = "save.dat";

    /// <summary>The latest save did not reach the disk, so the player must not be told that the progress is safe.</summary>
    public bool IsLastSaveFailed { get; private set; }

    /// <summary>The data folder of the first run, unless the player has named another or that one is gone.</summary>
    public string PersistentDataPath => field ??= ChooseDataPath();

    private string SavePath => Path.Combine(PersistentDataPath, securePrefsFilename);

    /// <summary>A failure is logged, and leaves the last save whole.</summary>
    public void SaveProgress()
    {
        if (!isSecurePrefsLoaded || SecurePrefs.Serialize() is not { } blob)
        {
            return;
        }

        try
        {
            SetUnreadableSaveAside();
            AtomicFile.Write(SavePath, blob);
            IsLastSaveFailed = false;
        }
        catch (Exception exception)
        {
            // A full disk, a folder gone or a file in the way: the game goes on, and the next save tries again.
            Log.Error("Error while saving data: " + exception.Message);
            IsLastSaveFailed = true;
        }
    }

    /// <summary>Says where the progress could not be saved. One such alert at a time.</summary>
    public void ShowSaveFailure()
    {
        if (saveFailureAlert is not { IsAlive: true })
        {
            saveFailureAlert = PopupAlert.Tell("save_failed", SaveFailureText("save_failed_message"));
        }
    }

    /// <summary>A text whose placeholder names the folder that could not be written.</summary>
    public string SaveFailureText(string id) => Localization.GetText(id, "folder", PersistentDataPath);

    private static string ChooseDataPath()
    {
        string remembered = Preferences.GetString(PersistentDataPathKey);
        string path = !Application.IsDataFolderExplicit && Directory.Exists(remembered) ? remembered : Application.DataFolder;
        if (path != remembered)
        {
            Preferences.SetString(PersistentDataPathKey, path);
            Preferences.Save();
        }

        return path;
    }

    private void LoadProgress()
    {
        var settings = Application.Service<BuildSettings>();
        SecurePrefs.Init(settings.SecurePrefsKey, settings.SecurePrefsSerializeKey);
        byte[]? blob = null;
        try
        {
            if (File.Exists(SavePath))
            {
                // Decrypting every entry first finds damage now, which would otherwise throw from some later read.
                blob = File.ReadAllBytes(SavePath);
                SecurePrefs.DeserializeToDictionary(blob);
                SecurePrefs.Deserialize(blob);
            }
        }
        catch (Exception exception)
        {
            Log.Error("Error parsing save file: " + exception.Message);
            isSaveFileUnreadable = true;
            KeepUnreadableSave();
            if (blob is not null && SecurePrefs.Salvage(blob) is > 0 and int kept)
            {
                Log.Warning($"{kept} entries of the damaged save could still be read, and the game goes on with them.");
            }
        }

        isSecurePrefsLoaded = true;
    }

    /// <summary>If this fails, the first save tries again before it writes.</summary>
    private void KeepUnreadableSave()
    {
        try
        {
            SetUnreadableSaveAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unreadable save file could not be set aside yet: {exception.Message}");
        }
    }

    private void SetUnreadableSaveAside()
    {
        if (isSaveFileUnreadable && File.Exists(SavePath))
        {
            string kept = Enumerable.InfiniteSequence(1, 1).Select(number => $"{SavePath}.unreadable-{number}")
                .First(name => !Path.Exists(name));
            File.Move(SavePath, kept);
            Log.Warning($"The unreadable save file is kept as {kept}.");
        }

        isSaveFileUnreadable = false;
    }
}
