/*
 * Builds a prize card with two tags at the same spot, "to be won" and "won", and shows one of them
 * at a time. The constructor looks up the prize cosmetics once, and every update then compares
 * ownership again, so the tag changes while the card is on screen. With autoHide the same update
 * also turns the whole card off.
 */
namespace Water;

/// <summary>The card of an event's prize, which says whether it has been won. Place its <see cref="Widget"/>.</summary>
public sealed class EventRewardBundle : Component
{
    private readonly EventChallenge challenge;
    private readonly CosmeticItem[] rewards;
    private readonly Widget panelUnclaimed;
    private readonly Widget panelClaimed;

    public EventRewardBundle(EventChallenge challenge)
    {
        this.challenge = challenge;
        rewards = [.. challenge.Prize.Select(Cosmetics.Get)];
        // An event without prize cosmetics shows coins and hints instead.
        var prize = rewards.Length > 0 ? new CosmeticRow(700, 370).Showing(rewards) : CoinsAndHints();
        AttachTo(Widget = Showcase.Of(prize.At(0, 10), challenge.Season).Holding(
            panelUnclaimed = Tag(Theme.Mustard, Kit.Text(rewards.Length > 0 ? "event_grand_prize" : "event_prizes", 50)),
            panelClaimed = Tag(Theme.Moss, Kit.Text("event_prize_won", 50).Outlined())));
    }

    public Widget Widget { get; }

    /// <summary>Has the card hide itself outside the event's window, and once the event is completed.</summary>
    public bool autoHide { get; init; }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        // The first prize item decides for the whole set. An empty prize fails the pattern, so its
        // card stays unclaimed.
        panelClaimed.Active = rewards is [{ IsOwned: true }, ..];
        panelUnclaimed.Active = !panelClaimed.Active;
        // Nothing here turns the card on again after it has hidden itself.
        if (autoHide && (!challenge.Event.IsLive || challenge.Event.IsCompleted()))
        {
            Widget.Active = false;
        }
    }

    private static Widget CoinsAndHints() => new Stack(Axis.Horizontal, 0).Holding(
        new Image("Art/Meta/coins-many"), Kit.Icon("plus", 70), Kit.Icon("hint", 240));

    private static Box Tag(Color color, Label text) =>
        new Box(color) { CornerRadius = 44, Outline = (Theme.Ink, Theme.Stroke) }.Sized(440, 88).At(Anchor.Bottom, 0, 12)
            .Holding(text.Filling(24, 8, 24, 10));
}
