namespace Water;

/// <summary>The menus' badge of a limited pack, which is up while the pack is on offer.</summary>
public sealed class PanelCosmeticPromo : Component, IPromoBadge
{
    private readonly Pack pack;
    private readonly Label timerText;

    public PanelCosmeticPromo(Pack pack)
    {
        this.pack = pack;
        AttachTo(Badge.Create(OnClick, pack.Emblem(), Theme.Brook, out timerText).Named("pack-" + pack.Id));
    }

    public string id => pack.Id;

    public void UpdateVisibility() => Object.Active = pack.IsOnOffer;

    public void OnClick() => pack.OpenPopup();

    protected override void OnLateUpdate() => timerText.Text = TimeLeft.OfPackBadge(pack.TimeLeft);
}
