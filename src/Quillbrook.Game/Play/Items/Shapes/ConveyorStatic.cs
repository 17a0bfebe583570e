/*
 * Moves what lies on it through a SurfaceEffector, while two nested renderers draw the belt and
 * its arrows. OnDataUpdatedInEditor sizes the collider and sets the effector's speed. OnUpdate
 * sums the travel, from which both renderers derive their offsets, so picture and push follow the
 * same data.speed.
 */
namespace Water.Items;

/// <summary>A belt. The top strip of its size is not solid: it holds the arrows that show the belt's way.</summary>
[Template("Items/ConveyorStatic")]
public sealed class ConveyorStatic : DataItem<ConveyorStatic.Data>
{
    private const float StripHeight = 0.165f;

    /// <summary>The distance between two arrows, and between two links of the belt.</summary>
    private const float Pitch = 0.255f;

    private readonly BoxCollider boxCollider = new();
    private readonly SurfaceEffector effector = new();

    /// <summary>How far the belt has run, in world units.</summary>
    private float travel;

    public ConveyorStatic()
    {
        AttachTo(new SceneObject().With(effector, boxCollider, new Belt(this), new Arrows(this) { SortingLayer = SortingLayers.Backdrop }));
    }

    /// <summary>
    /// Taken from the collider, so the drawn belt covers exactly the solid part.
    /// </summary>
    private Rect Body => Rect.Centered(boxCollider.Offset, boxCollider.Size);

    public override void OnDataUpdatedInEditor()
    {
        boxCollider.Size = data.size - new Vector2(0, StripHeight);
        // Half a strip down keeps the bottom edge in place: a height of 1 is solid from -0.5 to
        // 0.335, and the arrows fill the rest up to 0.5.
        boxCollider.Offset = new Vector2(0, -StripHeight / 2);
        effector.Speed = data.speed;
    }

    /// <summary>
    /// Summed frame by frame, so a change of speed does not make the picture jump.
    /// </summary>
    protected override void OnUpdate() => travel += data.speed * Time.Delta;

    public sealed record Data
    {
        public Vector2 size { get; set; }

        /// <summary>World units per second; positive carries to the right on top.</summary>
        public float speed { get; set; }
    }

    private sealed class Belt(ConveyorStatic conveyor) : Renderer
    {
        private const float Corner = 0.09f;
        private const float Thickness = 0.075f;

        protected override void Draw(Painter painter)
        {
            var body = conveyor.Body;
            var inside = body.Grown(-Thickness);
            var links = Resources.Sprite("Art/Materials/belt");
            var tile = new Vector2(Pitch);
            painter.PushClip(body, Corner);
            // The whole body gets the links of the lower run, which move against the top. The
            // remainder suffices because the pattern repeats after one Pitch.
            painter.DrawTiled(links, body, Color, tile, new Vector2(-conveyor.travel % Pitch, 0));
            // Must come second: it covers the upper half with links that run the other way.
            painter.DrawTiled(links, Rect.Between(body.Center with { X = body.X }, body.Max), Color, tile, new Vector2(conveyor.travel % Pitch, 0));
            painter.PopClip();
            painter.FillRect(inside, Material.Iron.Fill, Corner / 2);
            painter.StrokeRect(body, Theme.Ink, ShapeRenderer.InkWidth, Corner);
            // A belt thinner than its two edges has no room inside, and a radius of 0 would break
            // the divisions in DrawRollers.
            if (inside is { Width: > 0, Height: > 0 })
            {
                DrawRollers(painter, inside);
            }
        }

        private void DrawRollers(Painter painter, Rect inside)
        {
            var transform = painter.Transform;
            float radius = Math.Min(inside.Width, inside.Height) / 2;
            // An inside of 2 by 0.4 has radius 0.2 and 2 gaps, so 3 rollers. At least one gap
            // keeps i / gaps defined.
            int gaps = Math.Max(1, (int)(inside.Width / (4 * radius)));
            for (int i = 0; i <= gaps; i++)
            {
                var center = inside.Center with { X = float.Lerp(inside.X + radius, inside.Right - radius, (float)i / gaps) };
                // Turns about the roller's own middle first, then moves it into place. Starting
                // from the saved transform keeps the rollers from adding up their moves.
                painter.Transform = Matrix3x2.CreateRotation(-conveyor.travel / (2 * radius)) * Matrix3x2.CreateTranslation(center) * transform;
                painter.DrawSprite(Resources.Sprite("Art/Items/roller"), Rect.Centered(Vector2.Zero, new Vector2(2 * radius)), Color);
            }
        }
    }

    private sealed class Arrows(ConveyorStatic conveyor) : Renderer
    {
        protected override void Draw(Painter painter)
        {
            int way = Math.Sign(conveyor.data.speed);
            if (way != 0)
            {
                var strip = conveyor.Body with { Y = conveyor.Body.Top, Height = StripHeight };
                // Mirrors the arrows for a leftward belt; the strip is centred on x = 0, so it
                // still covers the same place.
                painter.Transform = Matrix3x2.CreateScale(way, 1) * painter.Transform;
                // Travel of -0.1 at negative speed gives an offset of 0.1, which the mirroring
                // turns into a shift to the left.
                painter.DrawTiled(
                    Resources.Sprite("Art/Materials/arrows"), strip, Color, new Vector2(Pitch, StripHeight), new Vector2(way * conveyor.travel % Pitch, 0));
            }
        }
    }
}
