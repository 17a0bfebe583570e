namespace Water;

/// <summary>The look of a naturalist's notebook: warm paper, navy ink and a few accents. Sizes are in interface units.</summary>
public static class Theme
{
    public const float TitleSize = 88;
    public const float ButtonTextSize = 68;
    public const float TextSize = 58;

    /// <summary>The smallest that reads well in a window of 540 by 960.</summary>
    public const float SmallTextSize = 44;

    /// <summary>The one weight of every outline.</summary>
    public const float Stroke = 8;

    public static readonly Color Paper = Color.Hex(0xFAF4E4);
    public static readonly Color Card = Color.Hex(0xFFFDF6);
    public static readonly Color Shade = Color.Hex(0xE9DFC6);
    public static readonly Color Ink = Color.Hex(0x24324A);
    public static readonly Color FadedInk = Color.Hex(0x667085);
    public static readonly Color Dusk = Color.Hex(0x1B4560);
    public static readonly Color Moss = Color.Hex(0x6FA35B);
    public static readonly Color Terracotta = Color.Hex(0xD9714E);
    public static readonly Color Mustard = Color.Hex(0xF2B93B);
    public static readonly Color Plum = Color.Hex(0x8D5FA8);
    public static readonly Color Brook = Color.Hex(0x56AEDB);
}
