using System.Globalization;

namespace Water;

public sealed partial class AppController
{
    private static string Variant => RemoteVars.Get<string>("variant");

    private static string VariantSuffix => Variant is "" or "0" ? "" : "_" + Variant;

    public int GetLevelCount(string levelClass) =>
        int.Parse(Resources.Text($"{ResourcesLevelsPath}{levelClass}/count"), CultureInfo.InvariantCulture);

    /// <summary>The text of the level's current variant, else its base text, else none.</summary>
    public string? LoadLevel(string levelClass, long level)
    {
        string name = $"{ResourcesLevelsPath}{levelClass}/level_{level}";
        return Resources.FindText(name + VariantSuffix) ?? Resources.FindText(name);
    }

    public Template? LoadView(string levelClass) => Resources.FindTemplate(ResourcesViewsPath + levelClass);

    public string GetCurrentVariantName() => Variant switch
    {
        "" or "0" => "A",
        "1" => "B",
        "2" => "C",
        "3" => "D",
        var other => other,
    };

    public bool HasCustomLevelPreview(long level, string filePrefix) => File.Exists(PreviewPath(level, filePrefix));

    /// <summary>The player's own picture of a level, else the shipped one, else none.</summary>
    public Sprite? GetLevelPreview(long level, string filePrefix) => LoadCustomLevelPreview(level, filePrefix) ?? GetShippedLevelPreview(level);

    /// <summary>The caller owns the picture. None when its file is missing or damaged.</summary>
    public Picture? LoadCustomLevelPreview(long level, string filePrefix)
    {
        try
        {
            return HasCustomLevelPreview(level, filePrefix) ? Picture.Decode(File.ReadAllBytes(PreviewPath(level, filePrefix))) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture of level {level} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Shared, so never to be disposed.</summary>
    public Sprite? GetShippedLevelPreview(long level)
    {
        string name = $"{ThumbnailPath}level_{level}";
        return Resources.FindSprite(name + VariantSuffix) ?? Resources.FindSprite(name);
    }

    /// <summary>A picture that cannot be written is no reason to hold up a result.</summary>
    public void SaveLevelPreview(long level, Picture texture, string filePrefix)
    {
        try
        {
            AtomicFile.Write(PreviewPath(level, filePrefix), texture.EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture of level {level} cannot be saved: {exception.Message}");
        }
    }

    private static string PreviewPath(long level, string filePrefix) => Path.Combine(Services.PersistentDataPath, $"{filePrefix}{level}.png");
}
