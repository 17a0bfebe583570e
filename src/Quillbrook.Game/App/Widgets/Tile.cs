namespace Water;

/// <summary>A square button with a caption under its icon.</summary>
public static class Tile
{
    public static readonly Vector2 Size = new(256, 220);

    /// <summary>Named after its text id.</summary>
    public static KitButton Button(Tone tone, string icon, string id, Action onClick)
    {
        var caption = Kit.Text(id, Theme.SmallTextSize).Sized(Size.X - 36, 60).At(Anchor.Bottom, 0, 56);
        return Kit.RawButton(tone, "", onClick).Named(id).Sized(Size.X, Size.Y).Holding(
            Kit.Icon(icon, 116).At(Anchor.Top, 0, -78),
            tone is Tone.Plain or Tone.Coin ? caption : caption.Outlined());
    }
}
