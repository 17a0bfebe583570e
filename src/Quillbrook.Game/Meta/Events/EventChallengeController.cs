namespace Water;

/// <summary>The popup of an event's level set, and the way from it into a level. <see cref="EventPopups"/> has the scenes.</summary>
public sealed class EventChallengeController : SceneSingleton<EventChallengeController>
{
    private readonly EventDailyChallengeController daily;

    public EventChallengeController(EventChallenge challenge)
    {
        Challenge = challenge;
        daily = new EventDailyChallengeController(this);
        AttachTo(Kit.Popup(daily.Object).TakingBackKey(Close));
    }

    public EventChallenge Challenge { get; }

    private static AppController App => AppController.Instance;

    public void Close() => Scenes.Unload(Challenge.SceneName);

    public void Play() => Play(Challenge.NextLevel);

    public void Play(long level) => PanelFade.Transition(() =>
    {
        App.ClearSpawnedObjects();
        MainController.Current.SetMainUIEnabled(false);
        MainController.Current.ReloadGameScene(Challenge.GameClass, level);
        Close();
    });

    /// <summary>Opens the day gate for a video, and then plays the level.</summary>
    public void SkipGate(long level, string placement)
    {
        const string Reason = "skip_timer";
        App.ShowRewardedAd(
            () =>
            {
                Challenge.Event.SkipDayWait();
                Play(level);
                return null;
            },
            new($"{App.LoadFlow(Challenge.GameClass)?.GetLevelIDPrefix()}{level:000}", Reason, Reason, 1),
            Challenge.EventId,
            placement,
            placement,
            Missions.Event(Challenge.EventId, level));
    }
}
