/*
 * Shows a countdown and a progress pill on a badge that opens the event's level set. The badge
 * starts hidden, and its owner has to call UpdateVisibility to show it or to take it down, while
 * both texts are rewritten on every late update.
 */
namespace Water;

/// <summary>The menus' badge of an event's level set, which is up while the event is live and not completed.</summary>
public sealed class PanelEventPromo : Component, IPromoBadge
{
    private readonly EventChallenge challenge;
    private readonly Label timerText;
    private readonly Label progressText;

    public PanelEventPromo(EventChallenge challenge)
    {
        this.challenge = challenge;
        var emblem = new Image($"Art/Seasons/{challenge.Season}-emblem").Sized(140, 140);
        AttachTo(Badge.Create(OnClick, emblem, challenge.Color, out timerText).Named(challenge.SceneName).Holding(
            Badge.Pill(Theme.Mustard, 140, out progressText).At(52, 108)));
    }

    public string id => challenge.EventId;

    /// <summary>
    /// Completing the event or running out of time takes effect at the next call.
    /// </summary>
    public void UpdateVisibility() => Object.Active = challenge.Event.IsLive && !challenge.Event.IsCompleted();

    public void OnClick() => Scenes.LoadOnTop(challenge.SceneName);

    protected override void OnLateUpdate()
    {
        timerText.Text = TimeLeft.OfEventBadge(challenge.Event.GetEventDuration());
        progressText.Text = challenge.ProgressText;
    }
}
