namespace Water;

/// <summary>The measures that levels are laid out to, in world units.</summary>
public static class Playfield
{
    /// <summary>What a window of any shape shows.</summary>
    public static Rect View => Rect.Centered(Vector2.Zero, new Vector2(7.2f, 12.8f));

    /// <summary>The part of the view that the play screens keep clear of their displays and buttons.</summary>
    public static Rect Clear => Rect.Between(new Vector2(-3.6f, -4.1f), new Vector2(3.6f, 4.9f));

    /// <summary>The pointer, in the world.</summary>
    public static Vector2 Pointer => Camera.Main.ScreenToWorld(Input.PointerPosition);
}
