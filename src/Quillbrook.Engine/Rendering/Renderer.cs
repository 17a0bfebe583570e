namespace Quillbrook.Engine;

/// <summary>
/// Draws its object. In the world, renderers are sorted by layer, then order, then place in the scene; on a widget, a
/// renderer is drawn with that widget, in interface units.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Must not change the game: a run without a window may never call it.</summary>
    protected internal abstract void Draw(Painter painter);
}
