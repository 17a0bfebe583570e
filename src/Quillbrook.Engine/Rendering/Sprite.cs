namespace Quillbrook.Engine;

/// <summary>Something that can be drawn into a rectangle.</summary>
public abstract class Sprite
{
    /// <summary>Art for the world is drawn at this scale. In the interface, one of its pixels is one unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>In the art's own pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The width and height of the corners that keep their shape when the sprite is resized; zero stretches all of it.</summary>
    public virtual Vector2 Border => Vector2.Zero;
}
