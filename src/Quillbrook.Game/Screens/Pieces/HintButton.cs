/*
 * Shows one of four badges on the hint button: free, the number owned, the price or a video.
 * Refresh rereads the stock only when the saved data has a new revision, then picks the badge from
 * IsFree, the stock and the remote mode. The view sets IsFree, and the click itself is left to the
 * action passed in.
 */
namespace Water;

/// <summary>The hint button. A badge on it says what the hint will cost.</summary>
public sealed class HintButton : Widget
{
    private const float ButtonSize = 190;

    private readonly Widget buttonHintInventory;
    private readonly Widget buttonHintBuy;
    private readonly Widget buttonHintFree;
    private readonly Widget buttonHintVideo;
    private readonly Label hintQuantityText;
    private readonly ButtonWatchAds buttonHintWatchAds = new();
    /// <summary>
    /// Read once per button, so a remote change shows only on a new one. Mode 0 sells hints for
    /// coins, and other modes offer a video.
    /// </summary>
    private readonly bool isSold = RemoteVars.Get<int>("hint", "mode") == 0;
    private long lastHints = -1;
    /// <summary>
    /// Stands for nothing read yet, so that the first Refresh fetches the stock.
    /// </summary>
    private long storeRevision = -1;

    public HintButton(Action onClick)
    {
        Size = new Vector2(ButtonSize);
        var button = AddChild(Kit.IconButton(Tone.Coin, "hint", onClick, ButtonSize).With(buttonHintWatchAds)).Holding(
            buttonHintInventory = Badge(Theme.Terracotta, 96).At(Anchor.TopRight, -16, -16).Holding(
                hintQuantityText = Kit.RawText("", Theme.SmallTextSize).Outlined().Filling(10, 4, 10, 8)),
            buttonHintFree = Badge(Theme.Moss, 200).Holding(Kit.Text("free", Theme.SmallTextSize).Outlined().Filling(16, 4, 16, 8)),
            buttonHintBuy = Badge(Theme.Card, 200).Holding(
                Kit.Icon("coin", 76).At(Anchor.Left, 36, 0),
                Kit.RawText($"{RemoteVars.Get<int>("hint", "price")}", Theme.SmallTextSize).Filling(76, 4, 16, 8)),
            buttonHintVideo = Kit.Icon("video", 96).At(Anchor.TopRight, -16, -16));
        var word = AddChild(Kit.RawText(Localization.GetText("hint_button"), Theme.SmallTextSize).Outlined().Sized(280, 64).At(Anchor.Top, 0, 58));
        button.Add(new HintSkipIcon(button.Icon!));
        button.Add(new HintSkipText(word));
    }

    public bool IsFree { get; set; }

    protected override void Refresh()
    {
        // Spares a read and a new string in each refresh. A change in hints that leaves the
        // revision alone would not reach the badge.
        if (storeRevision != SecurePrefs.Revision)
        {
            storeRevision = SecurePrefs.Revision;
            lastHints = AppController.Instance.Hints;
            hintQuantityText.Text = $"{lastHints}";
        }

        // The order is the priority: a free level hides the stock, and owned hints come before
        // coins or a video. With 2 hints on a paid level the badge reads 2.
        var face = IsFree ? buttonHintFree : lastHints > 0 ? buttonHintInventory : isSold ? buttonHintBuy : buttonHintVideo;
        foreach (var other in (ReadOnlySpan<Widget>)[buttonHintFree, buttonHintInventory, buttonHintBuy, buttonHintVideo])
        {
            other.Active = other == face;
        }

        // Only the video badge leaves the button's state to the ad component, as the other three
        // need no ad.
        buttonHintWatchAds.forceEnabled = face != buttonHintVideo;
    }

    private static Box Badge(Color color, float width) =>
        new Box(color) { CornerRadius = 40, Outline = (Theme.Ink, Theme.Stroke) }.Sized(width, 76).At(Anchor.Bottom, 0, 0);
}
