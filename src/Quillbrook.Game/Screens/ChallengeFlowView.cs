namespace Water;

/// <summary>
/// What the screens of the challenges that are not drawn share: the way home and back to the start, the coins, a
/// wordless tutorial, and the offer to go on for a video when the run is lost.
/// </summary>
public abstract class ChallengeFlowView : BaseFlowView
{
    private readonly Widget reviveWindow;

    protected ChallengeFlowView(Widget tutorialGesture)
    {
        AttachTo(Root = Kit.Screen(
            Depth.PlayScreen,
            panelGame = new Widget("Game").Filling().Holding(
                Kit.IconButton(Tone.Plain, "home", Home, 140).At(Anchor.TopLeft, 105, -110),
                Kit.IconButton(Tone.Plain, "retry", Retry, 140).At(Anchor.TopLeft, 260, -110),
                tutorial = tutorialGesture.Hidden()),
            new PanelCoins().Widget.Sized(300, 112).At(Anchor.TopRight, -185, -110)));
        Root.Holding(panelRevive = new Canvas(Depth.Menu).Hidden().Holding(
            Kit.Dim(0.45f),
            Kit.Stage(reviveWindow = Dialog.Window(
                "revive_title",
                Dialog.Paragraph(reviveMessage = Kit.RawText("")),
                Kit.Button(Tone.Video, "revive", Revive, "video").Sized(700, 180),
                Kit.Button(Tone.Plain, "no_thanks", SkipRevive).Sized(520, 150)))));
    }

    protected Canvas Root { get; }

    protected Widget panelGame { get; }

    protected Widget tutorial { get; }

    protected Widget panelRevive { get; }

    protected Label reviveMessage { get; }

    /// <summary>The challenge's name in analytics.</summary>
    protected abstract string MissionName { get; }

    /// <summary>Where the revive video is said to come from.</summary>
    protected abstract string VideoSource { get; }

    protected override Dictionary<string, object> MissionParameters => Missions.Challenge(MissionName, Game.CurrentLevel);

    public void HideTutorial() => tutorial.Active = false;

    public virtual void ShowRevive()
    {
        panelRevive.Active = true;
        reviveWindow.PopOpen();
    }

    /// <summary>Asks for a video, and goes on only when it was watched.</summary>
    public void Revive() => WatchVideo(new("revive", "revive", 1, VideoSource, "revive", "revive"), () =>
    {
        OnRevived();
        return null;
    });

    public abstract void SkipRevive();

    protected abstract void OnRevived();

    /// <summary>A hand that presses and holds while a ring grows under it, for ever.</summary>
    protected static Widget HoldingHand()
    {
        var ring = new Box(Color.Clear) { CornerRadius = 1000, Outline = (Theme.Ink, Theme.Stroke) }.Sized(160, 160);
        var hand = Kit.Icon("hand", 190).Turned(-150).At(-48, 48);
        var gesture = new Widget("Hold") { IgnoresPointer = true }.Holding(ring, hand);
        gesture.Animate(1.8f, t =>
        {
            hand.LocalScale = new Vector2(1 - (0.12f * Ease.OutQuad.Apply(t / 0.2f)));
            ring.LocalScale = new Vector2(0.2f + Ease.OutCubic.Apply(t / 1.3f));
            ring.Alpha = t < 1.3f ? 1 : 1 - ((t - 1.3f) / 0.5f);
        }).Looped();
        return gesture;
    }

    /// <summary>A hand that swipes upwards, for ever.</summary>
    protected static Widget SwipingHand(float distance)
    {
        var hand = Kit.Icon("hand", 190).Turned(20);
        var gesture = new Widget("Swipe") { IgnoresPointer = true }.Holding(hand);
        gesture.Animate(1.1f, t =>
        {
            float stroke = Math.Min(1, t / 0.7f);
            hand.LocalPosition = new Vector2(0, float.Lerp(0, distance, Ease.OutCubic.Apply(stroke)));
            hand.Alpha = stroke < 1 ? 1 : 1 - ((t - 0.7f) / 0.4f);
        }).Looped();
        return gesture;
    }
}
