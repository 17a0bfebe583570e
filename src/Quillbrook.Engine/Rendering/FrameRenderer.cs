using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>
/// Draws the canvases of negative order, then the world, then the other canvases. What lies behind an opaque widget that
/// covers the whole window is left out: a screen that opens over another does not pay for the one below.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// In pixels. Rounding leaves a rectangle that fills the window a hair short of its edges; a gap this thin changes no
    /// pixel by a whole step of colour.
    /// </summary>
    private const float CoverSlack = 1f / 1024;

    private readonly List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Index)> visible = [];
    private readonly List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Index)> ranked = [];

    /// <summary>Until it is reached, only the way down to it is walked and nothing is drawn.</summary>
    private Widget? cover;

    public Painter Painter { get; } = new();

    public List<Camera> Cameras { get; } = [];

    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    public void DrawScreen(SKCanvas target, Vector2 size)
    {
        target.Clear(SKColors.White);
        Painter.Begin(target, size);
        var canvases = Runtime.Current.Ui.Canvases;
        (int first, cover) = FindCover(canvases, size);
        DrawCanvases(canvases, first, behindWorld: true);
        if (MainCamera is { } camera && (cover is null || canvases[first].Order < 0))
        {
            DrawWorld(Painter, camera.ViewMatrix(size, camera.OrthographicSize));
        }

        DrawCanvases(canvases, first, behindWorld: false);
        target.RestoreToCount(1);
    }

    public void DrawWorld(Painter painter, Matrix3x2 view)
    {
        GatherWorld(visible, view);
        (painter.BaseScale, painter.SnapsToPixels) = (view.M11, false);
        foreach (var (renderer, matrix, alpha, _) in visible)
        {
            Draw(painter, renderer, matrix, alpha);
        }

        visible.Clear();
    }

    /// <summary>
    /// Of these objects, the one whose picture is drawn over the others' in the world, its children's renderers counting
    /// as its own. Hidden objects are not drawn. Its index, or -1 when none of them draws anything.
    /// </summary>
    public int DrawnOnTop(ReadOnlySpan<SceneObject> objects)
    {
        GatherWorld(ranked, Matrix3x2.Identity);
        try
        {
            for (int i = ranked.Count - 1; i >= 0; i--)
            {
                for (int j = 0; j < objects.Length; j++)
                {
                    if (ranked[i].Renderer.Object.IsWithin(objects[j]))
                    {
                        return j;
                    }
                }
            }

            return -1;
        }
        finally
        {
            ranked.Clear();
        }
    }

    public void Dispose() => Painter.Dispose();

    private static void Draw(Painter painter, Renderer renderer, Matrix3x2 matrix, float alpha)
    {
        (painter.Transform, painter.Alpha) = (matrix, alpha);
        Log.Guard((renderer, painter), static call => call.renderer.Draw(call.painter));
    }

    private static bool IsHidden(SceneObject candidate) =>
        !candidate.ActiveInHierarchy || candidate is Canvas || candidate.Alpha <= 0 || candidate.LocalScale.X * candidate.LocalScale.Y == 0;

    /// <summary>Every renderer of the world that shows, back to front.</summary>
    private static void GatherWorld(List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Index)> into, Matrix3x2 view)
    {
        var scenes = Runtime.Current.Scenes;
        Gather(into, scenes.PersistentRoot, view, 1);
        foreach (var scene in scenes.Loaded)
        {
            Gather(into, scene.Root, view, 1);
        }

        into.Sort(static (a, b) =>
            (a.Renderer.SortingLayer, a.Renderer.SortingOrder, a.Index).CompareTo((b.Renderer.SortingLayer, b.Renderer.SortingOrder, b.Index)));
    }

    private static void Gather(
        List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Index)> into, SceneObject parent, Matrix3x2 parentMatrix, float parentAlpha)
    {
        foreach (var child in parent.ChildList)
        {
            if (IsHidden(child))
            {
                continue;
            }

            foreach (var component in child.ComponentList)
            {
                if (component is Renderer { IsRunning: true } renderer)
                {
                    into.Add((renderer, child.LocalMatrix * parentMatrix, child.Alpha * parentAlpha, into.Count));
                }
            }

            if (child.ChildList.Count > 0)
            {
                Gather(into, child, child.LocalMatrix * parentMatrix, child.Alpha * parentAlpha);
            }
        }
    }

    /// <returns>The frontmost widget that hides the whole window, and the place of its canvas; else none, and 0.</returns>
    private static (int Canvas, Widget? Cover) FindCover(List<Canvas> canvases, Vector2 size)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Alpha >= 1 && LastCover(canvases[i], canvases[i].WorldMatrix, new Rect(Vector2.Zero, size)) is { } found)
            {
                return (i, found);
            }
        }

        return (0, null);
    }

    /// <summary>The last of the tree to be drawn, and so the frontmost, that is opaque over the whole of the window.</summary>
    /// <param name="window">In the pixels of the interface, whose y points up.</param>
    private static Widget? LastCover(SceneObject node, Matrix3x2 matrix, Rect window)
    {
        var widget = node as Widget;
        if (widget is not null)
        {
            matrix = widget.Lean * matrix;

            // A clip or a mask could keep a child from covering the window.
            if (widget.Mask is not null || widget.ClipRadius is not null)
            {
                return IsCover(widget, matrix, window) ? widget : null;
            }
        }

        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (!IsHidden(child) && child.Alpha >= 1 && LastCover(child, child.LocalMatrix * matrix, window) is { } found)
            {
                return found;
            }
        }

        return widget is not null && IsCover(widget, matrix, window) ? widget : null;
    }

    private static bool IsCover(Widget widget, Matrix3x2 matrix, Rect window)
    {
        if (!widget.IsOpaque || matrix.M12 != 0 || matrix.M21 != 0)
        {
            return false;
        }

        var covered = widget.Rect.Transformed(matrix).Grown(CoverSlack);
        return covered.X <= window.X && covered.Y <= window.Y && covered.Right >= window.Right && covered.Top >= window.Top;
    }

    private void DrawCanvases(List<Canvas> canvases, int first, bool behindWorld)
    {
        (Painter.BaseScale, Painter.SnapsToPixels) = (Screen.UiScale, true);
        for (int i = first; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Order < 0 == behindWorld && canvas.Alpha > 0)
            {
                DrawTree(canvas, canvas.WorldMatrix, canvas.Alpha);
                cover = null;
            }
        }
    }

    private void DrawTree(SceneObject node, Matrix3x2 matrix, float alpha)
    {
        bool isCovered = cover is not null && node != cover;
        if (isCovered && !cover!.IsWithin(node))
        {
            return;
        }

        if (node == cover)
        {
            cover = null;
        }

        var widget = node as Widget;
        if (widget is not null)
        {
            matrix = widget.Lean * matrix;
            (Painter.Transform, Painter.Alpha) = (matrix, alpha);
            if (!isCovered && Painter.CanSee(widget.Rect))
            {
                Log.Guard((widget, Painter), static call => call.widget.Draw(call.Painter));
            }

            Painter.Transform = matrix;
            if (!isCovered)
            {
                widget.BeginChildren(Painter);
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (!isCovered && component is Renderer { IsRunning: true } renderer)
            {
                Draw(Painter, renderer, matrix, alpha);
            }
        }

        foreach (var child in node.ChildList)
        {
            if (!IsHidden(child))
            {
                DrawTree(child, child.LocalMatrix * matrix, child.Alpha * alpha);
            }
        }

        if (!isCovered)
        {
            Painter.Transform = matrix;
            widget?.EndChildren(Painter);
        }
    }
}
