namespace Water;

/// <summary>The settings in which a prize or an offer is shown off.</summary>
public static class Showcase
{
    /// <summary>A framed landscape as wide as a dialog's contents, with light behind the exhibit.</summary>
    /// <param name="season">Has the landscape of that season in place of the meadow.</param>
    public static Image Of(SceneObject exhibit, string? season = null) => new Image(Backdrop(season)).Holding(
        new Widget { ClipRadius = 36 }.Filling(Theme.Stroke).Holding(Rays(1000, Color.White.WithAlpha(0.8f))),
        exhibit);

    /// <summary>For a prize on a dimmed screen.</summary>
    public static Widget Light() => new Widget().Holding(Rays(1500, Theme.Mustard));

    /// <summary>Deepens a popup's dimming, far beyond any window's edges, for a prize that has no window of its own.</summary>
    public static Widget Darkness() => new Box(Theme.Dusk.WithAlpha(0.86f)).Sized(20000, 20000);

    private static string Backdrop(string? season) => season is null ? "Art/Meta/stage" : $"Art/Seasons/{season}-backdrop";

    private static SpinningLight Rays(float size, Color color)
    {
        var rays = Kit.Rays(size);
        (rays.Color, rays.Intro) = (color, false);
        return rays;
    }
}
