/*
 * Lays out a label and an optional icon on a button face whose sprite and text colours follow
 * Tone. Refresh recomputes the layout from the current size, so callers may resize the button,
 * change the text or hide the icon at any time.
 */
using Orv.UI;

namespace Water;

/// <summary>A raised button with a text, an icon, or an icon and a text side by side.</summary>
public sealed class KitButton : ButtonEx
{
    /// <summary>The dark edge under the face, which the contents are centred above.</summary>
    private const float Lip = 14;

    private const float Margin = 36;
    private const float Gap = 16;
    private const float IconShare = 0.64f;

    public KitButton(Tone tone, Label label, string? icon, Action onClick)
        : base(onClick)
    {
        Size = new Vector2(620, 180);
        Label = AddChild(label);
        Icon = icon is null ? null : AddChild(Kit.Icon(icon));
        // Set after Label, because the setter colours it.
        Tone = tone;
    }

    public Label Label { get; }

    public Image? Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Sprite = Resources.Sprite("Art/Kit/button-" + value.ToString().ToLowerInvariant());
            bool isLight = value is Tone.Plain or Tone.Coin;
            Label.Color = isLight ? Theme.Ink : Theme.Card;
            Label.Block.Outline = isLight ? default : KitExtensions.TextOutline;
        }
    }

    protected override void Refresh()
    {
        base.Refresh();
        var size = Rect.Size;
        float iconSize = Icon is { Active: true } ? Math.Min(size.X, size.Y) * IconShare : 0;
        float gap = iconSize > 0 && Label.Text.Length > 0 ? Gap : 0;
        // At 620 by 180 with an icon and text, the icon is 115.2 and the gap 16, which leaves the
        // label 416.8 by 130.
        Label.Size = new Vector2(Math.Max(0, size.X - (2 * Margin) - iconSize - gap), size.Y - Lip - Margin);
        Label.At((iconSize + gap) / 2, Lip / 2);
        if (Icon is not null)
        {
            float textWidth = gap > 0 ? Label.Block.Measure(Label.Size).X : 0;
            // Half the measured text and gap to the left, which centres icon and text as a pair;
            // without text the icon sits in the middle.
            Icon.Sized(iconSize, iconSize).At(-(textWidth + gap) / 2, Lip / 2);
        }
    }
}
