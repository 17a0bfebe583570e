namespace Quillbrook.Engine;

/// <summary>Text in the world, centred on its object. Its box and font size are in the pixels of world art.</summary>
public sealed class TextRenderer : Renderer
{
    public TextBlock Block { get; } = new();

    public Vector2 Box { get; set; } = new(600, 200);

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * painter.Transform;
        Block.Draw(painter, Rect.Centered(Vector2.Zero, Box), Color);
    }
}
