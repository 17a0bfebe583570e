namespace Water;

public abstract partial class SeasonFlowView
{
    private const string SkipReason = "skip_timer";

    private Widget panelNextLevel = null!;
    private Label panelNextLevelTimerText = null!;

    /// <summary>The source of the video that skips the day gate.</summary>
    protected virtual string SkipVideoSource => eventId;

    /// <summary>The level in play is the last of the set.</summary>
    protected virtual bool IsLastLevel => Event.targetValue <= Game.CurrentLevel || Game.CurrentLevel >= Challenge.SetCount;

    /// <summary>Plays the next level, after a video if its day has not come.</summary>
    public virtual void NextLevel()
    {
        if (!Challenge.HasGate || Event.IsNextDayOpen())
        {
            ForceNextLevel();
            return;
        }

        WatchVideo(new(SkipReason, SkipReason, 1, SkipVideoSource, SkipReason, SkipReason), () =>
        {
            Event.SkipDayWait();
            ForceNextLevel();
            return null;
        });
    }

    /// <summary>The way on from the result: home after the last level, and else the next level, maybe after an interstitial.</summary>
    public void ForceNextLevel()
    {
        SetInputBlocked(true);
        RetryCount = 0;
        if (IsLastLevel)
        {
            Home();
            return;
        }

        App.ShowInterstitialAd(new(Game.CurrentLevelID, "complete_level"), eventId, Challenge.Season, eventId, MissionParameters);
        long next = Game.CurrentLevel + 1;
        PanelFade.Show(() =>
        {
            SetInputBlocked(false);
            App.ClearSpawnedObjects();
            GameController.showHintOnRetry = false;
            LoadLevel(next);
        });
    }

    /// <summary>Behind the fade.</summary>
    protected virtual void LoadLevel(long level) => MainController.Current.ReloadGameScene(LevelClass, level);

    /// <summary>Chooses the way on that the result offers, hides the others, and gives the one to pop in.</summary>
    protected virtual Widget ChooseResultButtons() =>
        ShowWayOn(IsLastLevel ? buttonOk : !Challenge.HasGate || Event.IsNextDayOpen() ? buttonNextLevel : panelNextLevel);

    protected Widget ShowWayOn(Widget shown)
    {
        foreach (var way in new[] { buttonOk, buttonNextLevel, panelNextLevel })
        {
            way.Active = way == shown;
        }

        return shown;
    }

    private Widget BuildGate() => panelNextLevel = new Stack(Axis.Vertical, 24).At(Anchor.Bottom, 0, 560).Hidden().Holding(
        Kit.Text("event_next_level", 54),
        new TimerTag(420, out panelNextLevelTimerText, 100),
        Kit.Button(Tone.Video, "event_play_now", NextLevel, "video").Sized(760, 180));

    /// <summary>Counts the day down, and offers the next level once it has come.</summary>
    private IEnumerator<Delay> WatchGate()
    {
        while (panelNextLevel.Active)
        {
            if (Event.IsNextDayOpen())
            {
                ShowWayOn(buttonNextLevel).ScaleIn();
            }

            panelNextLevelTimerText.Text = DayGate.Countdown(Event.SecondsToNextDay());
            yield return Wait.ForNextFrame;
        }
    }
}
