namespace Water;

/// <summary>The paper, with its grain, pale hills, brook and reeds. It fills its parent, which should cover the window.</summary>
public sealed class Scenery : Widget
{
    private const float GrainTile = 512;

    /// <summary>Many layers over the whole window are too slow to draw in every frame, so the last one is kept.</summary>
    private static readonly PerRun<(Vector2 Size, SceneryLook? Look, Picture? Picture)> Painted = new();

    private static readonly PerRun<SceneryLook> CurrentLook = new(() => SceneryLook.Meadow);

    public Scenery()
    {
        this.Filling();
    }

    /// <summary>All scenery has one look at a time. The menu and each level choose it as they start.</summary>
    public static ref SceneryLook Look => ref CurrentLook.Value;

    protected override bool IsOpaque => Look.Paper.A >= 1;

    protected override void Draw(Painter painter)
    {
        ref var painted = ref Painted.Value;
        if (painted.Picture is null || painted.Size != Screen.Size || painted.Look != Look)
        {
            painted.Picture?.Dispose();
            painted = (Screen.Size, Look, Picture.Paint((int)Screen.Width, (int)Screen.Height, Paint));
        }

        painter.DrawSprite(painted.Picture, Rect, Color.White);
    }

    private void Paint(Painter painter)
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        float scale = Screen.UiScale;
        painter.FillRect(window, Look.Paper);
        Band("clouds", Look.Sky, atTop: true);
        Band("hills", Look.Land, atTop: false);
        Band("brook", Look.Sky, atTop: false);
        Band("reeds", Look.Land, atTop: false);
        if (Look.Ornament is not null)
        {
            Band(Look.Ornament, Color.White, atTop: false);
        }

        painter.DrawTiled(Resources.Sprite("Art/Scenery/grain"), window, Color.White, new Vector2(MathF.Round(GrainTile * scale)));

        void Band(string name, Color tint, bool atTop)
        {
            var sprite = Resources.Sprite("Art/Scenery/" + name);
            var tile = Vector2.Round(sprite.Size * scale);
            var band = new Rect(0, atTop ? window.Top - tile.Y : 0, window.Width, tile.Y);
            painter.DrawTiled(sprite, band, tint, tile, new Vector2(MathF.Round((window.Width - tile.X) / 2), 0));
        }
    }
}
