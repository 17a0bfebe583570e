using Water.Flows;

namespace Water;

/// <summary>
/// The play screen of the bonus levels: the ink, the last seconds, and the props that the player drags into place. A won or
/// skipped level gives a gift from the bonus table.
/// </summary>
[Template(AppController.ResourcesViewsPath + BonusFlow.LevelClass)]
public sealed class BonusFlowView : DrawingFlowView
{
    private const string RewardName = "bonus_level";
    private const string SkipPlacement = "skip_bonus_level";

    /// <summary>Seconds in which the player sees the full glass before the gift.</summary>
    private const float AdmireTime = 1;

    private readonly PointingHand tutorialDrag = new PointingHand().Hidden();
    private readonly Widget panelReward;
    private readonly GiftWindow gift;
    private RigidBody? draggedObject;
    private Vector2 lastMousePosition;
    private bool hasTutorialDragShown;
    private bool isResultShown;

    /// <summary>A video took the level's place.</summary>
    private bool isSkipped;

    public BonusFlowView()
    {
        AddInkGauge();
        panelGame.Holding(
            Kit.IconButton(Tone.Video, "skip", SkipLevel, 190).With(new ButtonWatchAds()).At(Anchor.BottomRight, -150, 160)
                .Holding(Kit.Icon("video", 96).At(Anchor.TopRight, -16, -16)),
            tutorialDrag);
        Root.Holding(panelReward = new Canvas(Depth.Overlay).Hidden().Holding(
            Kit.Dim(),
            Kit.Stage(gift = new GiftWindow(Cosmetics.allBonusLevelRewards, RewardName, Home))));
    }

    protected override int Retries => 0;

    protected override string TitleId => "bonus_title";

    private static BonusFlow? Rules => LevelController.Current.Flow as BonusFlow;

    public override void Initialize()
    {
        base.Initialize();
        buttonHint.Active = false;
    }

    protected override void OnCompleted() => StartRoutine(RunResult(isSkipped ? 0 : AdmireTime));

    /// <summary>A video in place of the level: the same stars and the same gift.</summary>
    public void SkipLevel() => WatchVideo(new(SkipPlacement, SkipPlacement, 1, SkipPlacement, SkipPlacement, SkipPlacement), () =>
    {
        // The level may have been won while the video played.
        if (!isResultShown && !Game.IsCompleted)
        {
            Rules?.Skip();
            Game.DisableTimer();
            isSkipped = true;
            Win();
        }

        return null;
    });

    protected override void UpdateDisplay()
    {
        if (isResultShown)
        {
            return;
        }

        base.UpdateDisplay();
        var rules = Rules;
        if (rules is { DynamicObjects: [var first, ..] } && !hasTutorialDragShown)
        {
            hasTutorialDragShown = tutorialDrag.Active = true;
            tutorialDrag.Position = Camera.Main.WorldToScreen(first.Position);
        }

        if (rules is not null)
        {
            Drag(rules);
        }

        float budget = LevelController.Current.Metadata?.data.ink ?? 0;
        panelInk!.Active = budget > 0;
        if (budget > 0 && budget - DrawController.Current.InkUsed <= 0)
        {
            DrawController.Current.UpdateDrawings(forceEnd: true);
            DrawController.Current.SetDrawMode(DrawController.DrawMode.Disabled);
        }
    }

    protected override void OnLateUpdate()
    {
        if (Rules is { ShouldDisableDraw: true })
        {
            DrawController.Current.SetDrawMode(DrawController.DrawMode.Disabled);
        }
    }

    /// <summary>Bonus levels offer no hint: the button is never shown.</summary>
    protected override void SpendOwnedHint()
    {
    }

    /// <inheritdoc cref="SpendOwnedHint"/>
    protected override void LogHintEvent()
    {
    }

    /// <summary>The stars, and the gift drawn and granted.</summary>
    protected override void RecordWin()
    {
        App.CompleteLevel(BonusFlow.LevelClass, Game.CurrentLevel, AppController.StarsPerLevel, 0);
        gift.Grant();
    }

    /// <summary>A prop follows the pointer, by the pointer's own movement, from press to release.</summary>
    private void Drag(BonusFlow rules)
    {
        var point = Playfield.Pointer;
        if (draggedObject is null)
        {
            if (Input.WasPointerPressed && !Input.IsPointerOverUi)
            {
                if (Physics.OverlapPoint(point, LayerMask.Of(Layers.Default)) is { Body: { } body } hit
                    && hit.Object.GetInParents<Water.Items.Item>() is { } item && BonusFlow.IsDragProp(item) && !rules.IsObjectMarked(body))
                {
                    draggedObject = body;
                    tutorialDrag.Active = false;
                }

                lastMousePosition = point;
            }

            return;
        }

        if (Input.IsPointerHeld)
        {
            if (!Input.IsPointerOverUi)
            {
                draggedObject.Object.Position += point - lastMousePosition;
            }

            lastMousePosition = point;
        }
        else
        {
            rules.MarkObjectDragged(draggedObject);
            draggedObject = null;
        }
    }

    private IEnumerator<Delay> RunResult(float delay)
    {
        isResultShown = true;
        DrawController.Current.SetDrawMode(DrawController.DrawMode.Disabled);
        BeginResult();
        yield return Wait.For(delay);
        SetInputBlocked(false);
        panelGame.Active = false;
        panelReward.Active = true;
        gift.ShowGift();
    }
}
