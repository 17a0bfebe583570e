namespace Quillbrook.Engine;

/// <summary>A sprite centred on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private Vector2? size;

    public SpriteRenderer(string spriteName)
        : this(Resources.Sprite(spriteName))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In local units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit;
        set => size = value;
    }

    /// <summary>Moves the sprite's centre off the object's origin.</summary>
    public Vector2 Offset { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawResized(Sprite, Rect.Centered(Offset, Size), Color, 1 / Sprite.PixelsPerUnit);
        }
    }
}
