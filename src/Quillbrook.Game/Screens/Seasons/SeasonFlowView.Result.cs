namespace Water;

public abstract partial class SeasonFlowView
{
    /// <summary>Seconds in which the player sees the full glass before the result takes over.</summary>
    private const float AdmireTime = 2;

    private const int CoinsPerLevel = 25;
    private const int GrandPrizeLevel = 14;

    private Widget? panelRewardTitle;
    private Widget? panelReward;
    private Widget? rewardCard;
    private Widget? rewardCoin;
    private Widget? rewardHint;
    private Widget? rewardGrandPrize;
    private Label? rewardText;
    private Slider? eventProgress;
    private Label? eventProgressText;
    private PanelHints panelHints = null!;

    /// <summary>The reward of the level in play.</summary>
    protected SeasonReward reward { get; private set; }

    protected CompletedRibbon ribbonCompleted { get; private set; } = null!;

    protected Widget buttonNextLevel { get; private set; } = null!;

    protected Widget buttonOk { get; private set; } = null!;

    protected Widget tapToClose { get; private set; } = null!;

    protected Widget tapToCloseOverlay { get; private set; } = null!;

    /// <summary>Popped in one by one at the end of the result.</summary>
    protected Widget[] animatedTransforms { get; private set; } = [];

    /// <summary>Whether the reward, paid at the win, is shown arriving as its panel pops in, rather than on the way to the next level.</summary>
    protected virtual bool ShowsRewardDuringResult => true;

    /// <summary>Whether the result ends with a hint to tap anywhere to close it.</summary>
    protected virtual bool HasTapToClose => true;

    /// <summary>For the publisher's reports of what was paid. None reports nothing.</summary>
    protected virtual string? RewardName => "event_" + Challenge.Season;

    protected override void OnCompleted() => StartRoutine(RunResult());

    /// <summary>The button after the last level.</summary>
    protected virtual void LeaveSet() => ForceNextLevel();

    /// <summary>Levels 1 to 13 pay coins, and the last the grand prize.</summary>
    protected virtual SeasonReward RewardOf(long level) => level switch
    {
        >= 1 and < GrandPrizeLevel => SeasonReward.Coins(CoinsPerLevel),
        GrandPrizeLevel => new(SeasonReward.Kind.GrandPrize, 0),
        _ => SeasonReward.None,
    };

    /// <summary>Whether the level in play is won for the first time.</summary>
    protected bool IsNewLevel => Event.GetProgress(EventChallenge.LevelVariable) < Game.CurrentLevel;

    /// <summary>Stores the win in the event, and pays the level's reward.</summary>
    protected sealed override void RecordWin()
    {
        RecordProgress();
        PayReward();
    }

    /// <summary>Stores the win in the event.</summary>
    /// <remarks>A level that is won again counts no further, or the last level that a set has so far would complete it.</remarks>
    protected virtual void RecordProgress()
    {
        if (IsNewLevel)
        {
            Event.IncrementProgress(EventChallenge.LevelVariable, 1, isMainProgress: true);
            Event.StartDayWait();
        }
    }

    /// <summary>What the result shows between the ribbon and the way on.</summary>
    protected virtual IEnumerator<Delay> ShowWin()
    {
        yield return Wait.For(ribbonCompleted.Stamp());
        yield return Wait.For(0.9f);
        panelRewardTitle!.ScaleIn();
        yield return Wait.For(0.1f);
        panelReward!.ScaleIn().OnComplete(() =>
        {
            if (ShowsRewardDuringResult)
            {
                ClaimReward(panelReward!.Position);
                SetInputBlocked(false);
            }
        });
        yield return Wait.For(0.5f);
    }

    /// <summary>Shows the reward of the level, which the win has paid, flying from a point of the screen to its counter.</summary>
    protected void ClaimReward(Vector2 from) => won.Show(from);

    private void PayReward()
    {
        var product = Product.Empty;
        switch (reward.Type)
        {
            case SeasonReward.Kind.GrandPrize when !Cosmetics.Get(Challenge.Prize[0]).IsOwned:
                GrantCosmetics(Challenge.Prize, RewardName);
                break;
            case SeasonReward.Kind.GrandPrize:
                break;
            case SeasonReward.Kind.Hints:
                won.PayHints(reward.Amount, eventId, panelHints);
                product = Product.Hints(reward.Amount);
                break;
            default:
                won.PayCoins(reward.Amount, eventId, panelCoins);
                product = Product.Coins(reward.Amount);
                break;
        }

        if (reward.Type != SeasonReward.Kind.GrandPrize && reward.Amount > 0 && RewardName is { } name)
        {
            PublisherReports.ItemCollected(new RewardRecord(name, product));
        }
    }

    /// <summary>Unlocks each item and puts it on, in the order given.</summary>
    protected static void GrantCosmetics(IEnumerable<string> ids, string? rewardName)
    {
        foreach (var item in ids.Select(Cosmetics.Get))
        {
            Cosmetics.UnlockItem(item.type, item.id, rewardName);
            Cosmetics.UseItem(item.type, item.id);
        }
    }

    /// <summary>Adds what a member shows on its result. Called once, while the screen is built.</summary>
    protected virtual void AddResultPanels(Widget result)
    {
        var progress = Kit.Bar(Challenge.Color).Sized(640, 88);
        progress.MaxValue = Event.targetValue;
        result.Holding(
            new Widget("Progress").Sized(820, 140).At(Anchor.Top, 0, -290).Holding(
                progress.At(60, 0).Holding(eventProgressText = Kit.RawText("", 54).Filling(8)),
                new Image($"Art/Seasons/{Challenge.Season}-emblem").Sized(140, 140).At(-330, 0)),
            panelReward = new Widget("Reward").Sized(920, 640).At(Anchor.Top, 0, -1010).Holding(
                rewardCard = Kit.Card(560, 500).Holding(
                    rewardCoin = new Image("Art/Meta/coins-many").Sized(340, 300).At(0, 50),
                    rewardHint = Kit.Icon("hint", 280).At(0, 50),
                    rewardText = Kit.RawText("", 96).Sized(480, 120).At(Anchor.Bottom, 0, 80)),
                rewardGrandPrize = new EventRewardBundle(Challenge).Widget),
            panelRewardTitle = Kit.Title("reward").Sized(900, 120).At(Anchor.Top, 0, -710));
        eventProgress = progress;
    }

    private void BuildResult()
    {
        panelResult.Holding(
            tapToCloseOverlay = Kit.Pressable(Home).Named("tap_to_close").Filling().Hidden(),
            (panelHints = new PanelHints()).Widget,
            ribbonCompleted = new CompletedRibbon().At(Anchor.Top, 0, -565));
        panelHints.Widget.Sized(300, 112).At(Anchor.TopLeft, 185, -110);
        AddResultPanels(panelResult);
        var buttonHomeOnResult = Kit.IconButton(Tone.Plain, "home", Home, 170).At(Anchor.BottomLeft, 150, 150);
        panelResult.Holding(
            BuildGate(),
            buttonNextLevel = Kit.Button(Tone.Go, "next_level", NextLevel, "next").Sized(760, 190).At(Anchor.Bottom, 0, 560).Hidden(),
            buttonOk = Kit.Button(Tone.Go, "ok", LeaveSet, "check").Sized(560, 190).At(Anchor.Bottom, 0, 560).Hidden(),
            tapToClose = Kit.Text("tap_to_close", Theme.TextSize).Colored(Theme.FadedInk).Sized(700, 90).At(Anchor.Bottom, 0, 300),
            buttonHomeOnResult);
        animatedTransforms = [buttonHomeOnResult];
    }

    private IEnumerator<Delay> RunResult()
    {
        BeginResult();
        SetInputBlocked(true);
        yield return Wait.For(AdmireTime);

        if (!ShowsRewardDuringResult)
        {
            SetInputBlocked(false);
        }

        yield return Wait.For(PutLevelAway());
        PanelFade.Hide();
        panelResult.Active = true;
        var resultElement = ChooseResultButtons();
        resultElement.Scaled(0);
        tapToClose.Scaled(0);
        panelRewardTitle?.Scaled(0);
        panelReward?.Scaled(0);
        ShowRewardPicture();
        foreach (var element in animatedTransforms)
        {
            element.Scaled(0);
        }

        yield return Wait.For(0.3f);
        yield return Wait.For(ShowWin());

        resultElement.ScaleIn();
        StartRoutine(WatchGate());
        if (buttonOk.Active || !HasTapToClose)
        {
            yield return Wait.For(0.1f);
        }
        else
        {
            yield return Wait.For(1.5f);
            tapToClose.ScaleIn();
            tapToCloseOverlay.Active = true;
            yield return Wait.For(0.1f);
        }

        yield return Wait.For(animatedTransforms.ScaleInOneByOne());
    }

    private void ShowRewardPicture()
    {
        if (panelReward is null)
        {
            return;
        }

        (eventProgress!.Value, eventProgressText!.Text) = (Event.GetProgress(Challenge.MainVariable), Challenge.ProgressText);
        bool isGrandPrize = reward.Type == SeasonReward.Kind.GrandPrize;
        (rewardCard!.Active, rewardGrandPrize!.Active) = (!isGrandPrize, isGrandPrize);
        rewardCoin!.Active = reward.Type == SeasonReward.Kind.Coins;
        rewardHint!.Active = reward.Type == SeasonReward.Kind.Hints;
        rewardText!.Text = $"+{reward.Amount}";
    }
}
