namespace Water;

/// <summary>The order of the canvases, back to front. Of two with one depth, the one shown later is in front.</summary>
public static class Depth
{
    public const int Scenery = -100;

    /// <summary>Interface that the level or the bottle is drawn over.</summary>
    public const int BehindWorld = -50;

    public const int PlayScreen = 10;
    public const int Menu = 20;
    public const int PromoCard = 30;

    /// <summary>Whole screens and popups that open on top.</summary>
    public const int Overlay = 100;

    public const int Banner = 150;
    public const int Alert = 200;

    /// <summary>Flying coins and click sparks.</summary>
    public const int Effects = 300;

    public const int Fade = 400;
    public const int InputBlocker = 500;

    /// <summary>A full-screen ad covers everything, and takes presses even while the game's input is blocked.</summary>
    public const int FullScreenAd = 600;
}
