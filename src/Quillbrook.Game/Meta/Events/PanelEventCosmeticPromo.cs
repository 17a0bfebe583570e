namespace Water;

/// <summary>The menus' badge of an event's pack, which is up while the event is live and the pack not owned.</summary>
public sealed class PanelEventCosmeticPromo : Component, IPromoBadge
{
    private readonly EventPack pack;
    private readonly Label timerText;

    public PanelEventCosmeticPromo(EventPack pack)
    {
        this.pack = pack;
        AttachTo(Badge.Create(OnClick, pack.Emblem(), Theme.Plum, out timerText).Named(pack.SceneName).Holding(
            new Image($"Art/Seasons/{pack.Season}-emblem").Sized(92, 92).At(76, 96)));
    }

    public string id => pack.EventId;

    public void UpdateVisibility() => Object.Active = pack.IsOnOffer;

    public void OnClick() => pack.OpenPopup();

    protected override void OnLateUpdate() => timerText.Text = TimeLeft.OfEventBadge(pack.TimeLeft);
}
