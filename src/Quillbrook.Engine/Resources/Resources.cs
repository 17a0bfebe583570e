namespace Quillbrook.Engine;

/// <summary>Named resources. The Find methods answer none for a missing one; the others throw an error that names it.</summary>
public static class Resources
{
    private static ContentFolder Content => Runtime.Current.Options.Content;

    public static string? FindText(string name) => Content.FindFile(name, ".txt") is { } file ? File.ReadAllText(file) : null;

    public static string Text(string name) => FindText(name) ?? throw new MissingResourceException("text", name);

    /// <summary>An SVG drawing or a PNG picture.</summary>
    public static Sprite? FindSprite(string name) => Content.Load<Sprite>(name, static (content, name) =>
        content.FindFile(name, ".svg") is { } drawing ? new VectorSprite(name, drawing)
        : content.FindFile(name, ".png") is { } picture ? Picture.Decode(File.ReadAllBytes(picture))
        : null);

    public static Sprite Sprite(string name) => FindSprite(name) ?? throw new MissingResourceException("sprite", name);

    public static Sound Sound(string name) =>
        Content.Load(name, static (content, name) => content.FindFile(name, ".wav") is { } file ? new Sound(name, File.ReadAllBytes(file)) : null)
        ?? throw new MissingResourceException("sound", name);

    public static Template? FindTemplate(string name) => Runtime.Current.Options.Templates.Find(name);

    public static Template Template(string name) => FindTemplate(name) ?? throw new MissingResourceException("template", name);

    /// <summary>Lets go of the drawings that were not shown lately. Memory itself is collected when the runtime sees fit.</summary>
    public static void ReleaseUnused() => Runtime.Current.Renderer.Painter.Rasters.Trim();
}
