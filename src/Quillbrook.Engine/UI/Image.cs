namespace Quillbrook.Engine;

/// <summary>A sprite in its rectangle. One with a border is resized to fill it; any other keeps its proportions.</summary>
public class Image : Widget
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? Vector2.Zero;
    }

    public Image(string spriteName)
        : this(Resources.Sprite(spriteName))
    {
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var rect = Rect;
        if (Sprite.Border == Vector2.Zero)
        {
            rect = Rect.Centered(rect.Center, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        }

        painter.DrawResized(Sprite, rect, Color, 1);
    }
}
