/*
 * Locates and loads what the program ships with: the content folder, the templates built into the
 * game's assembly, and the build settings. Content and templates sit behind Lazy fields, so each
 * is looked up on first use and then shared, while ReadSettings reads its file anew at each call.
 * A missing folder or unusable settings file becomes a StartupException.
 */
using Water;

namespace Quillbrook.Desktop;

/// <summary>The files that ship with the program.</summary>
public static class Installation
{
    private static readonly Lazy<ContentFolder> ShippedContent = new(() => new ContentFolder(FindContent()));
    private static readonly Lazy<TemplateCatalog> GameTemplates = new(() => new TemplateCatalog(typeof(Boot).Assembly));

    public static ContentFolder Content => ShippedContent.Value;

    public static TemplateCatalog Templates => GameTemplates.Value;

    public static BuildSettings ReadSettings(string? file = null)
    {
        file ??= Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            return BuildSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartupException($"cannot use {file}: {exception.Message}");
        }
    }

    /// <summary>Beside the program once it is published; in a checkout, the repository's own folder, so edits need no build.</summary>
    private static string FindContent()
    {
        // The nearest folder wins: from /repo/bin/Debug it tries Debug, then bin, then repo.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            // Asking for Texts inside skips unrelated folders that happen to be called "content".
            if (Directory.Exists(Path.Combine(content, "Texts")))
            {
                return content;
            }
        }

        throw new StartupException($"the folder \"content\" is missing from {AppContext.BaseDirectory}");
    }
}
