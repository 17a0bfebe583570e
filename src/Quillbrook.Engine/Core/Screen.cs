namespace Quillbrook.Engine;

/// <summary>The window's drawable area, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>Pixels per interface unit.</summary>
    public static float UiScale => Math.Min(Width / Canvas.DesignSize.X, Height / Canvas.DesignSize.Y);

    /// <summary>The portrait picture in the middle of the window. Only scenery lies outside it.</summary>
    public static Rect SafeArea => Rect.Centered(Size / 2, Canvas.DesignSize * UiScale);
}
