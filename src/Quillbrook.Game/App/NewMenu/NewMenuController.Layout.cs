/*
 * Builds the home menu's widgets and moves them on and off the screen. The constructor makes the
 * buttons, puts each in a slot of equal width, and hangs the two slot arrays under one panel.
 * SlideIn and SlideOut both go through Slide, which runs one sequence of pivot tweens over those
 * arrays and the tap text. Slide reads IsVisible, so Show and Hide must set it before they start a
 * slide.
 */
namespace Water;

// The buttons keep to the bands above and below the puzzle, and slide in from the sides.
public sealed partial class NewMenuController
{
    /// <summary>A button slides by shares of its slot's width, which is enough to take the innermost off the screen.</summary>
    private const float SlotWidth = 440;

    /// <summary>
    /// The resting pivot is 0.5, so a left slot travels 1.5 widths, 660 units, and one resting at
    /// 446 starts at -214. A right slot travels 2.5 widths, 1100 units. The text moves by its
    /// height: 3.5 times 120 is 420 units down from 370.
    /// </summary>
    private const float LeftAwayPivot = 2;
    private const float RightAwayPivot = -2;
    private const float TapTextAwayPivot = 4;
    /// <summary>
    /// Seconds between the starts of neighbouring slots. With five slots a side the last starts at
    /// 0.4, so the way in ends at 0.7 seconds and the way out at 1.0.
    /// </summary>
    private const float SlideStagger = 0.1f;
    private const float UpperRowY = -320;
    private const float UpperRowScale = 0.86f;

    /// <summary>The words sit in the middle of what the tip card leaves free, not of the screen.</summary>
    private const float TapTextShift = 60;

    private readonly IPromoBadge[] badges = [.. Promotions.EventBadges(), .. Promotions.PackBadges()];
    /// <summary>
    /// Has its own canvas, so Hide can switch it off at once while the buttons are still sliding
    /// out.
    /// </summary>
    private readonly Widget tapToPlay;
    private readonly Widget tapToPlayText;
    private readonly Widget panelButtons;
    private readonly Widget buttonSettings;
    private readonly Widget buttonChallenge;
    private readonly Widget buttonDailyReward;
    private readonly Widget dailyRewardMark;
    private readonly KitButton buttonFreeSpin;
    private readonly Widget buttonFreeSpinFreeText;
    private readonly Label buttonFreeSpinTimerText;
    private readonly Widget buttonNft;
    private readonly Widget buttonNftLeaderboard;
    private readonly Widget crossPromo;
    private readonly Widget[] buttonsLeft;
    private readonly Widget[] buttonsRight;
    /// <summary>
    /// The latest slide, kept so that the next one can kill it. It is null until the first.
    /// </summary>
    private Tween? slide;

    public NewMenuController()
    {
        buttonNft = Tile.Button(Tone.Plain, "wallet", "menu_wallet", () => OnlineController.Current.ShowWallet());
        buttonNftLeaderboard = Tile.Button(Tone.Plain, "podium", "menu_ranking", () => OnlineController.Current.ShowLeaderboard());
        buttonChallenge = Tile.Button(Tone.Stop, "trophy", "menu_challenges", () => Main.ChooseChallenges());
        buttonDailyReward = Tile.Button(Tone.Plain, "calendar", "menu_daily", ShowDailyReward).Holding(
            dailyRewardMark = Kit.Icon("gift", 92).At(Anchor.TopRight, -22, -18).With(new WatchVideoButton(1.15f)));
        buttonFreeSpin = Tile.Button(Tone.Coin, "wheel", "menu_free_spin", ClaimFreeSpin);
        // Must be looked up before the timer label is added below, or Last would find the timer
        // instead of the tile's own text.
        buttonFreeSpinFreeText = buttonFreeSpin.Children.OfType<Label>().Last();
        buttonFreeSpinTimerText = buttonFreeSpin.AddChild(Kit.RawText("", Theme.SmallTextSize).Sized(220, 60).At(Anchor.Bottom, 0, 56));
        panelGDPR = Kit.IconButton(Tone.Stop, "shield", () => Main.FixGDPRSettings(), 140).Hidden();
        // The order is also the order of movement: the shop button starts at once, the consent
        // reminder in the last place 0.4 seconds later. These arrays must be filled before the
        // panel that holds them is built.
        buttonsLeft =
        [
            Slot(Tile.Button(Tone.Coin, "shop", "menu_shop", () => Main.GotoShop()), Anchor.BottomLeft, 170, 140),
            Slot(Tile.Button(Tone.Video, "palette", "menu_cosmetics", () => Main.GotoCosmetic()), Anchor.BottomLeft, 446, 140),
            Slot(buttonNft.Scaled(UpperRowScale), Anchor.TopLeft, 145, UpperRowY),
            Slot(buttonNftLeaderboard.Scaled(UpperRowScale), Anchor.TopLeft, 380, UpperRowY),
            Slot(panelGDPR, Anchor.TopLeft, 260, -110),
        ];
        buttonsRight =
        [
            Slot(Tile.Button(Tone.Brook, "levels", "menu_levels", () => Main.ChooseLevels()), Anchor.BottomRight, -170, 140),
            Slot(buttonChallenge, Anchor.BottomRight, -446, 140),
            Slot(buttonDailyReward.Scaled(UpperRowScale), Anchor.TopRight, -145, UpperRowY),
            Slot(buttonFreeSpin.Scaled(UpperRowScale), Anchor.TopRight, -380, UpperRowY),
            Slot(new BadgeRack(badges), Anchor.TopRight, -30, -460),
        ];

        var tapArea = Kit.Pressable(TapToPlay).Named("tap_to_play").Filling();
        tapArea.Reacts = false;
        // The root starts hidden. OnEnable calls Show, so activating this object is what builds
        // the menu up.
        AttachTo(new SceneObject("New menu").Hidden().Holding(

            // Behind the play screen, whose coin counter can still be pressed.
            tapToPlay = new Canvas(Depth.PlayScreen - 1).Holding(tapArea),
            Kit.Screen(
                Depth.Menu,
                buttonSettings = Kit.IconButton(Tone.Plain, "settings", () => Main.ShowSettings(), 140).At(Anchor.TopLeft, 105, -110),
                crossPromo = new Widget().Sized(380, 456).Scaled(0.6f).At(Anchor.BottomLeft, 155, 410).With(new PanelCrossPromo()),
                panelButtons = new Widget { ClipRadius = 0 }.Filling().Holding(buttonsLeft).Holding(buttonsRight).Holding(
                    tapToPlayText = new Widget().Sized(600, 120).At(Anchor.Bottom, TapTextShift, 370).Holding(
                        Kit.Text("tap_to_play", 90).Outlined().Filling().With(new WatchVideoButton()))))));
    }

    /// <summary>The reminder that a consent is missing.</summary>
    public Widget panelGDPR { get; }

    /// <summary>
    /// The wrapper gives wide, narrow and scaled buttons the same travel, since a pivot counts in
    /// shares of its widget's own width. Moving the wrapper also leaves the button's own pivot and
    /// scale alone.
    /// </summary>
    private static Widget Slot(Widget button, Vector2 anchor, float x, float y) =>
        new Widget().Sized(SlotWidth, 0).At(anchor, x, y).Holding(button);

    private static Tween PivotTo(Widget widget, Vector2 from, Vector2 to, float duration, Ease ease)
    {
        // Set now and not on the tween's first step, because a staggered slot has to wait off the
        // screen. Otherwise the fifth would stand in its place for 0.4 seconds and then jump away.
        widget.Pivot = from;
        return widget.Animate(duration, t => widget.Pivot = Vector2.Lerp(from, to, t)).Eased(ease);
    }

    /// <summary>
    /// Tells the slots of the wallet and ranking buttons by parentage, as the arrays hold slots and
    /// not buttons. These two come in without the overshoot of the others.
    /// </summary>
    private bool IsOnline(Widget slot) => buttonNft.Parent == slot || buttonNftLeaderboard.Parent == slot;

    private void SlideIn() => Slide(
        (slot, away) => PivotTo(slot, away, Anchor.Center, 0.3f, IsOnline(slot) ? Ease.OutQuad : Ease.OutBack),
        away => PivotTo(tapToPlayText, away, Anchor.Center, 0.6f, Ease.OutBack));

    private void SlideOut() => Slide(
        (slot, away) => PivotTo(slot, Anchor.Center, away, 0.6f, Ease.OutBack),
        away => PivotTo(tapToPlayText, Anchor.Center, away, 0.6f, Ease.OutBack));

    /// <summary>Each mover is given the pivot at which its widget is off the screen.</summary>
    private void Slide(Func<Widget, Vector2, Tween> moveSlot, Func<Vector2, Tween> moveText)
    {
        // Two running sequences would write to the same pivots.
        slide?.Kill();
        var sequence = new Sequence(Object).Insert(0, moveText(new Vector2(0.5f, TapTextAwayPivot)));
        foreach (var (side, away) in new[] { (buttonsLeft, LeftAwayPivot), (buttonsRight, RightAwayPivot) })
        {
            foreach (var (i, slot) in side.Index())
            {
                // The slot at index 3 starts at 0.3 seconds. Both sides count from 0, so they move
                // in step.
                sequence.Insert(i * SlideStagger, moveSlot(slot, new Vector2(away, 0.5f)));
            }
        }

        // Buttons on their way out must not catch the first stroke.
        panelButtons.IgnoresPointer = !IsVisible;
        // The panel stays active during the way out so that the buttons are seen leaving, and is
        // switched off only at the end. After a slide in, IsVisible is true and the panel stays
        // on.
        slide = sequence.OnComplete(() => panelButtons.Active = IsVisible);
    }
}
