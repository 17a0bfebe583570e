namespace Water.Items;

/// <summary>
/// Draws the outline that a collider is made from, so picture and collider cannot differ. The ink and the pattern keep
/// their weight however the object is scaled.
/// </summary>
public sealed class ShapeRenderer(Material material, Vector2[]? outline = null) : Renderer
{
    public const float InkWidth = 0.045f;

    /// <summary>How far from a corner its rounding begins.</summary>
    private const float Rounding = 0.07f;

    private const int GlowRings = 5;
    private const float GlowReach = 0.2f;
    private const float GlowOpacity = 0.09f;

    /// <summary>The highlight is the rim that shows when the fill is moved this far in the world.</summary>
    private static readonly Vector2 LightDirection = new(0.035f, -0.07f);

    private readonly Polyline path = new();
    private (Vector2[]? Outline, Vector2 Scale) preparedFor;
    private Rect bounds;

    public Vector2[] Outline { get; set; } = outline ?? [];

    /// <summary>The pattern runs along the object's y axis.</summary>
    public bool IsUpright { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Outline.Length < 3)
        {
            return;
        }

        Prepare();
        var unscaled = painter.Transform = Matrix3x2.CreateScale(Vector2.One / Object.Scale) * painter.Transform;
        DrawGlow(painter);
        painter.FillPolygon(path, material.Highlight);
        painter.PushClip(path);
        painter.Transform = Matrix3x2.CreateTranslation(LightDirection.Rotated(-Object.Rotation)) * unscaled;
        painter.FillPolygon(path, material.Fill);
        DrawPattern(painter, IsUpright ? Matrix3x2.CreateRotation(MathF.PI / 2) : Matrix3x2.Identity, unscaled);
        painter.PopClip();
        painter.Transform = unscaled;
        painter.DrawLine(path, Theme.Ink, InkWidth);
    }

    private void DrawGlow(Painter painter)
    {
        for (int ring = 1; ring <= GlowRings && material.Glow is { } glow; ring++)
        {
            painter.DrawLine(path, glow.WithAlpha(GlowOpacity), 2 * GlowReach * ring / GlowRings);
        }
    }

    private void DrawPattern(Painter painter, Matrix3x2 turn, Matrix3x2 unscaled)
    {
        if (material.Pattern is not null)
        {
            var pattern = Resources.Sprite("Art/Materials/" + material.Pattern);
            var tile = pattern.Size / Sprite.PixelsPerUnit;
            Matrix3x2.Invert(turn, out var back);
            var area = bounds.Transformed(back);
            painter.Transform = turn * unscaled;
            painter.DrawTiled(pattern, area, Color, tile, (tile / 2) - area.Min);
        }
    }

    private void Prepare()
    {
        var scale = Object.Scale;
        if (preparedFor == (Outline, scale))
        {
            return;
        }

        preparedFor = (Outline, scale);
        Vector2[] rounded = [.. Outlines.Rounded([.. Outline.Select(point => point * scale)], Rounding)];
        path.Set([.. rounded, rounded[0]]);
        bounds = rounded.Aggregate(new Rect(rounded[0], Vector2.Zero), (box, point) => box.Including(point));
    }
}
