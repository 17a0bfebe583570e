using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>Draws the canvases of negative order, then the world, then the other canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Index)> visible = [];
    private readonly List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Index)> ranked = [];

    public Painter Painter { get; } = new();

    public List<Camera> Cameras { get; } = [];

    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    public void DrawScreen(SKCanvas target, Vector2 size)
    {
        target.Clear(SKColors.White);
        Painter.Begin(target, size);
        DrawCanvases(behindWorld: true);
        if (MainCamera is { } camera)
        {
            DrawWorld(Painter, camera.ViewMatrix(size, camera.OrthographicSize));
        }

        DrawCanvases(behindWorld: false);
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

    private void DrawCanvases(bool behindWorld)
    {
        (Painter.BaseScale, Painter.SnapsToPixels) = (Screen.UiScale, true);
        foreach (var canvas in Runtime.Current.Ui.Canvases)
        {
            if (canvas.Order < 0 == behindWorld && canvas.Alpha > 0)
            {
                DrawTree(canvas, canvas.WorldMatrix, canvas.Alpha);
            }
        }
    }

    private void DrawTree(SceneObject node, Matrix3x2 matrix, float alpha)
    {
        var widget = node as Widget;
        if (widget is not null)
        {
            matrix = widget.Lean * matrix;
            (Painter.Transform, Painter.Alpha) = (matrix, alpha);
            if (Painter.CanSee(widget.Rect))
            {
                Log.Guard((widget, Painter), static call => call.widget.Draw(call.Painter));
            }

            Painter.Transform = matrix;
            widget.BeginChildren(Painter);
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsRunning: true } renderer)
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

        Painter.Transform = matrix;
        widget?.EndChildren(Painter);
    }
}
