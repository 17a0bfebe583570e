/*
 * Shows the player's hint balance in a counter, with no button to the shop.
 */
namespace Water;

public sealed class PanelHints : PanelCurrency.Of<PanelHints>
{
    public PanelHints()
        : base("hint")
    {
        Widget.Size = Widget.Size with { X = 250 };
    }

    public override long GetCurrentValue() => AppController.Instance.Hints;
}
