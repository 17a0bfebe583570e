/*
 * Builds the widget tree of the don't-drop screen once, in the constructor, and keeps references
 * to the parts that change later. Two panels fill the same canvas: the game panel starts visible
 * and the result panel hidden, and RunResult swaps them behind a fade. The coin counter hangs
 * beside both, so it stays on screen through the swap. Texts start empty and are filled by
 * Initialize.
 */
namespace Water;

public sealed partial class DontDropFlowView
{
    private readonly Widget panelGame;
    private readonly Label levelText;
    private readonly Countdown panelTimer;
    /// <summary>
    /// Created by the field initializer, so it already exists when the constructor hangs it in the
    /// game panel.
    /// </summary>
    private readonly PointingHand tutorial = new PointingHand().Hidden();
    private readonly Widget panelResult;
    private readonly CompletedRibbon ribbonCompleted;
    private readonly Widget panelReward;
    private readonly Label rewardText;
    private readonly Label bonusRewardText;
    /// <summary>
    /// Shares its place with buttonNextLevel, so RunResult must leave just one of the two active.
    /// </summary>
    private readonly Widget buttonWatchVideo;
    private readonly Widget buttonSkip;
    private readonly Widget buttonNextLevel;
    private readonly Widget[] resultAnimatedTransforms;

    public DontDropFlowView()
    {
        AttachTo(Kit.Screen(
            Depth.PlayScreen,
            panelGame = new Widget("Game").Filling().Holding(
                Kit.IconButton(Tone.Plain, "home", Home, 140).At(Anchor.TopLeft, 105, -110),
                Kit.IconButton(Tone.Plain, "retry", Retry, 140).At(Anchor.TopLeft, 260, -110),
                levelText = Kit.RawText("", 76).Sized(480, 100).At(Anchor.Top, -8, -78),
                panelTimer = new Countdown().At(Anchor.Bottom, 0, 150),
                Kit.IconButton(Tone.Coin, "hint", ShowHint, 190).With(new ButtonWatchAds()).At(Anchor.BottomRight, -150, 160)
                    .Holding(Kit.Icon("video", 96).At(Anchor.TopRight, -16, -16)),
                tutorial),
            panelResult = new Widget("Result").Filling().Hidden().Holding(
                ribbonCompleted = new CompletedRibbon().At(Anchor.Top, 0, -360),
                panelReward = Kit.Card(640, 640).At(0, 230).Holding(
                    new Image("Art/App/challenge-steady").Sized(380, 410).At(Anchor.Top, 0, -250),
                    Kit.Icon("coin", 110).At(Anchor.Bottom, -90, 95),
                    rewardText = Kit.RawText("", 100).Colored(Theme.Ink).Sized(240, 120).At(Anchor.Bottom, 70, 90)),
                bonusRewardText = Kit.RawText("", Theme.ButtonTextSize).Colored(Theme.Ink).Sized(1000, 100).At(0, -180),
                buttonWatchVideo = Kit.Button(Tone.Video, "dont_drop_bonus", BonusReward, "video").Sized(760, 190).At(0, -340),
                buttonSkip = Kit.Button(Tone.Plain, "no_thanks", NextLevel).Sized(520, 150).At(0, -540),
                buttonNextLevel = Kit.Button(Tone.Go, "next_level", NextLevel, "next").Sized(760, 190).At(0, -340)),
            coins.Widget.Sized(300, 112).At(Anchor.TopRight, -185, -110)));
        // Initialize shrinks these to nothing and RunResult grows them back. buttonSkip is left
        // out because it comes in later, by its own animation.
        resultAnimatedTransforms = [panelReward, bonusRewardText, buttonWatchVideo, buttonNextLevel];
    }
}
