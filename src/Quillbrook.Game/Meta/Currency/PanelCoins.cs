namespace Water;

public sealed class PanelCoins : PanelCurrency.Of<PanelCoins>
{
    /// <param name="opensShop">False where the shop is out of reach, as in the shop itself.</param>
    public PanelCoins(bool opensShop = true)
        : base("coin")
    {
        if (opensShop)
        {
            Widget.AddChild(Kit.Pressable(OnClick).Named("coins").Filling().Holding(
                new Image("Art/Currency/more").At(Anchor.BottomLeft, 82, 14)));
        }
    }

    public override long GetCurrentValue() => AppController.Instance.Coins;

    public void OnClick() => AppController.Instance.OpenShop();
}
