using Water.Flows;

namespace Water;

/// <summary>No day gate: every level pays coins or hints, which are shown arriving on the way to the next one.</summary>
[Template(AppController.ResourcesViewsPath + WinterFlow.LevelClass)]
public sealed class WinterFlowView : SeasonFlowView.Of<WinterFlowView>
{
    private static readonly SeasonReward[] Rewards =
    [
        SeasonReward.Hints(1),
        SeasonReward.Coins(20),
        SeasonReward.Hints(2),
        SeasonReward.Coins(30),
        SeasonReward.Hints(3),
        SeasonReward.Coins(40),
        SeasonReward.Coins(40),
        SeasonReward.Coins(40),
        SeasonReward.Coins(40),
        SeasonReward.Coins(40),
    ];

    private bool isLeaving;

    protected override string LevelClass => WinterFlow.LevelClass;

    protected override bool ShowsRewardDuringResult => false;

    protected override bool HasTapToClose => false;

    public override void NextLevel()
    {
        if (!isLeaving)
        {
            isLeaving = true;
            StartRoutine(ShowRewardAndLeave());
        }
    }

    /// <summary>Loads the tutorial of the challenges on top, and goes on to the next level when it is skipped.</summary>
    public IEnumerator<Delay> ShowTutorialChallenges()
    {
        Scenes.LoadOnTop(TutorialChallengesController.SceneName);
        yield return Wait.Until(() => Scenes.IsLoaded(TutorialChallengesController.SceneName));
        TutorialChallengesController.Current.onSkip += NextLevel;
    }

    /// <summary>Shows the reward arriving, too.</summary>
    protected override void LeaveSet() => NextLevel();

    protected override SeasonReward RewardOf(long level) => level is >= 1 and <= 10 ? Rewards[level - 1] : SeasonReward.None;

    protected override void RecordProgress()
    {
        if (IsNewLevel)
        {
            Event.IncrementProgress(EventChallenge.LevelVariable, 1, isMainProgress: true);
        }
    }

    private IEnumerator<Delay> ShowRewardAndLeave()
    {
        SetInputBlocked(true);
        ClaimReward(Input.PointerPosition);
        yield return Wait.For(1.5f);
        ForceNextLevel();
    }
}
