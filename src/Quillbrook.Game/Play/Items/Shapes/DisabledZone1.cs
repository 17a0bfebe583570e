/*
 * Marks out a rectangle with a trigger collider whose size comes from the data. Hatching reads
 * that size at each draw, so resizing the collider is enough to update the picture.
 */
namespace Water.Items;

/// <summary>Refuses strokes, and lets water and bodies through.</summary>
[Template("Items/DisabledZone1")]
public sealed class DisabledZone1 : DataItem<SizeData>
{
    private readonly BoxCollider boxCollider = new() { IsTrigger = true, CollidesWith = default };

    public DisabledZone1()
    {
        AttachTo(new SceneObject().With(boxCollider, new Hatching(boxCollider) { SortingLayer = SortingLayers.Backdrop }));
    }

    public override void OnDataUpdatedInEditor() => boxCollider.Size = data.size;

    private sealed class Hatching(BoxCollider zone) : Renderer
    {
        private const float Corner = 0.1f;
        private const float Tile = 0.4f;
        private const float SignSize = 0.62f;

        protected override void Draw(Painter painter)
        {
            var area = Rect.Centered(Vector2.Zero, zone.Size);
            painter.PushClip(area, Corner);
            painter.DrawTiled(Resources.Sprite("Art/Materials/hatching"), area, Color, new Vector2(Tile));
            painter.PopClip();
            // Stroked after the clip is lifted, which would otherwise cut the border at the edge
            // of the area.
            painter.StrokeRect(area, Theme.Terracotta.WithAlpha(0.6f), 0.03f, Corner);
            // Fits the sign into small zones: 1 by 0.5 gives 0.4, while a shorter side above 0.775
            // leaves it at 0.62.
            float sign = Math.Min(SignSize, 0.8f * Math.Min(area.Width, area.Height));
            painter.DrawSprite(Resources.Sprite("Art/Items/no-drawing"), Rect.Centered(Vector2.Zero, new Vector2(sign)), Color);
        }
    }
}
