using Water.Items;

namespace Water.Flows;

/// <summary>
/// The rules of the challenge in which a full glass is brought down onto a hot plate by tapping away what holds it up. Every
/// glass must rest on something hot for three seconds; a drop on anything hot, or a glass that falls out, loses at once.
/// </summary>
public sealed class DontDropFlow : BaseFlow
{
    public const string LevelClass = "dont_drop";

    /// <summary>What analytics call the challenge.</summary>
    public const string MissionName = "Don't Spill";

    /// <summary>In seconds.</summary>
    public const int EvaluationDuration = 3;

    private static readonly PerRun<bool> ShowHintOnRetry = new();

    private readonly List<Pipe> pipes = [];
    private readonly List<Glass> glasses = [];
    private readonly List<Item> objects = [];
    private readonly List<Glass> completedGlasses = [];
    private float completedTime;
    private bool isLosing;

    /// <summary>Has the next load of the level show its labels at once, because they were paid for.</summary>
    public static ref bool showHintOnRetry => ref ShowHintOnRetry.Value;

    public IReadOnlyList<Glass> Glasses => glasses;

    /// <summary>The tagged item that is still there and whose label comes first.</summary>
    public Item? FirstToRemove => objects.Where(static item => item.IsAlive && ((ICustomData)item).GetCustomData().Length > 0)
        .OrderBy(static item => ((ICustomData)item).GetCustomData(), StringComparer.Ordinal).FirstOrDefault();

    private static DontDropFlowView? Screen => Game.View as DontDropFlowView;

    public override void OnInitialized()
    {
        Game.DisableTimer();
        Drawing.SetDrawMode(DrawController.DrawMode.Disabled);
        AppController.Instance.LogPlayChallengeEvent();
    }

    public override void OnReady()
    {
        if (showHintOnRetry && Hint())
        {
            Screen?.MarkHintShown();
        }
    }

    public override void OnItemSpawned(Item item)
    {
        if (item is Pipe pipe)
        {
            pipes.Add(pipe);
            pipe.Open();
        }
        else if (item is Glass glass)
        {
            glasses.Add(glass);
            glass.Object.Require<Rigidbody2DStopper>().onDisabled += LoseUnlessCompleted;
        }
        else if (item is ICustomData)
        {
            objects.Add(item);
        }

        if (item.Object.Get<RigidBody>() is not null)
        {
            item.Object.Add(new RemoveOnTouch()).onRemoved += OnRemoved;
        }

        if (item is HotItem hot)
        {
            hot.onContact += OnHotContact;
        }
    }

    public override void OnSimulationStarted() => Report(Progression.Started);

    public override State OnUpdate()
    {
        // A glass that was tapped away after it was counted no longer stands in the way of the others.
        if (completedGlasses.Count != glasses.Count)
        {
            return State.Progress;
        }

        completedTime += Time.Delta;
        if (completedTime < EvaluationDuration)
        {
            Screen?.UpdateTimer(EvaluationDuration - completedTime);
            return State.Progress;
        }

        foreach (var glass in glasses.Where(static glass => glass.IsAlive))
        {
            glass.ForceSmile();
        }

        Screen?.HideTimer();
        var app = AppController.Instance;
        long level = Game.CurrentLevel;
        Report(Progression.Completed, score: 1, reward: new RewardRecord("level_complete", Product.Coins(DontDropFlowView.Reward)));
        app.CompleteLevel(LevelClass, level, 1, 0);
        app.ChooseLevel(LevelClass, level + 1);
        showHintOnRetry = false;
        DontDropFlowView.ResetRetryCounter();
        return State.Completed;
    }

    public override string GetLevelIDPrefix() => "20";

    /// <summary>Writes each tagged item's text on it.</summary>
    /// <returns>Whether there was anything to write.</returns>
    public bool Hint()
    {
        bool isAnyShown = false;
        foreach (var item in objects.Where(static item => item.IsAlive))
        {
            if (((ICustomData)item).GetCustomData() is { Length: > 0 } text)
            {
                var label = Template.Of<Items.Label>().Create<Items.Label>(item.Object);
                label.Object.LocalPosition = Vector2.Zero;
                label.text.Text = text;
                isAnyShown = true;
            }
        }

        return isAnyShown;
    }

    /// <summary>Only the first loss of a level counts.</summary>
    public void Lose()
    {
        if (isLosing)
        {
            return;
        }

        isLosing = true;
        Report(Progression.Failed, score: 0);
        Screen?.Retry();
    }

    private static void Report(Progression status, long? score = null, RewardRecord? reward = null) =>
        PublisherReports.Challenge(status, MissionName, Game.CurrentLevel, DontDropFlowView.retryCount + 1, score, reward);

    private void OnRemoved()
    {
        Level.StartSimulation();
        Screen?.HideTutorial();
        Screen?.PlayPopSound();
    }

    private void OnHotContact(SceneObject other)
    {
        if (Game.IsCompleted)
        {
            return;
        }

        if (other.Tag == Tags.Drop)
        {
            Lose();
        }
        else if (other.GetInParents<Glass>() is { } glass && glasses.Contains(glass) && !completedGlasses.Contains(glass))
        {
            completedGlasses.Add(glass);
        }
    }

    private void LoseUnlessCompleted()
    {
        if (!Game.IsCompleted)
        {
            Lose();
        }
    }
}
