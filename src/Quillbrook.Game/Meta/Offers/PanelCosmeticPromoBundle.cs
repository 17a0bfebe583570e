/*
 * Shows a pack's items, title and a countdown rewritten on every update, in one of two layouts.
 * PackPopup uses the large one, and Promotions.PackPanels makes the strips, which open the popup
 * when pressed.
 */
namespace Water;

/// <summary>A pack's items, title and countdown: large inside its popup, or as a strip that opens the popup.</summary>
public sealed class PanelCosmeticPromoBundle : Component
{
    private readonly Pack pack;
    private readonly Label timerText;

    public PanelCosmeticPromoBundle(Pack pack, bool isStrip)
    {
        this.pack = pack;
        var title = Kit.RawText(pack.Title, Theme.ButtonTextSize);
        var timer = new TimerTag(400, out timerText, 84);
        AttachTo(isStrip
            ? Kit.Pressable(pack.OpenPopup, Resources.Sprite("Art/Kit/button-coin")).Named("offer-" + pack.Id).Sized(1100, 290).Holding(
                new CosmeticRow(570, 250).Showing(pack.Items).At(-230, 8),
                title.Sized(440, 130).At(295, 56),
                timer.At(295, -62))
            : new Stack(Axis.Vertical, 28).Holding(
                Showcase.Of(new CosmeticRow(760, 400).Showing(pack.Items).At(0, -10), pack.Season),
                title,
                timer));
    }

    /// <summary>
    /// The panel does not hide itself when the offer ends, so its owner has to call this.
    /// </summary>
    public void UpdateVisibility() => Object.Active = pack.IsOnOffer;

    /// <summary>
    /// Fills in the countdown at once, because the label starts out empty.
    /// </summary>
    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate() => timerText.Text = TimeLeft.OfPackPanel(pack.TimeLeft);
}
