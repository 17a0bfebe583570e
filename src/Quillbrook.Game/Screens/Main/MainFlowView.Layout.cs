/*
 * Builds the widgets of the game, result, prize and bottle panels once, in the constructor, and
 * leaves most of them hidden or at scale zero. The routines of the class later reveal them by
 * setting Active or by scaling and sliding them in, so a widget's starting state here has to match
 * the way it is revealed. The small factories at the end give buttons that replace one another the
 * same place and size. Handlers are methods of the class, mostly bound directly.
 */
namespace Water;

public sealed partial class MainFlowView
{
    /// <summary>
    /// Distance of the two lower columns from the centre: the promotion stands at minus this, the
    /// button grid at plus this.
    /// </summary>
    private const float LowerColumnX = 271;
    private const float LowerRowY = 270;

    private readonly PanelKeys panelKeys = new();
    private readonly Widget buttonSkip;
    private readonly Widget panelDebug;
    private readonly Label starsText;
    private readonly ResultStars stars;
    private readonly CompletedRibbon ribbonCompleted;
    private readonly Widget snapshot;
    private readonly Image snapshotImage;
    private readonly Widget buttonNextLevel;
    private readonly Widget buttonRateUs;
    private readonly Widget buttonNft;
    private readonly Widget buttonNftLeaderboard;
    private readonly Widget panelCrossPromo;
    /// <summary>
    /// The four navigation buttons in the order in which ShowResult scales them in, last of all.
    /// </summary>
    private readonly Widget[] animatedTransforms;
    private readonly Widget buttonGacha;
    private readonly Widget buttonGachaBall;
    private readonly Widget tutorialGacha;
    private readonly Canvas panelFreePrize;
    private readonly Widget panelFillBonus;
    private readonly Widget panelFillBonusPanelText;
    private readonly Label panelFillBonusText;
    private readonly Widget panelFillBonusRVView;
    private readonly KitButton panelFillBonusButtonClaimCoins;
    private readonly Widget panelFillBonusButtonClaimCoinsDecline;
    private readonly Widget panelFillBonusButtonClaim;
    private readonly Widget panelFillBonusDontGetReward;
    private readonly Widget panelFillBonusBottleConfetti;
    private readonly Widget panelFillBonusPanelConfetti;

    /// <summary>
    /// Fields are assigned inside the nested calls, so a lambda that refers to a field of the same
    /// expression, such as panelFreePrize or panelFillBonusRVView, reads it when clicked and not
    /// while it is still null.
    /// </summary>
    public MainFlowView()
    {
        AddInkGauge();
        panelGame.Holding(
            buttonSkip = Kit.IconButton(Tone.Video, "skip", SkipLevel, 190).With(new ButtonWatchAds()).At(Anchor.BottomRight, -380, 160)
                .Holding(Kit.Icon("video", 96).At(Anchor.TopRight, -16, -16)),
            panelKeys.Widget.At(Anchor.BottomLeft, 200, 150).Hidden(),
            panelDebug = Kit.RawButton(Tone.Plain, "New menu", ForceNewUX).Sized(340, 120).At(Anchor.BottomLeft, 200, 330));

        // Kept as an array because it is used twice: the grid lays the buttons out and
        // animatedTransforms animates them. Their size of 190 matches the first vector of the
        // grid.
        Widget[] buttons =
        [
            Kit.IconButton(Tone.Plain, "retry", Retry, 190),
            Kit.IconButton(Tone.Plain, "levels", ChooseLevels, 190),
            Kit.IconButton(Tone.Brook, "palette", Cosmetic, 190),
            Kit.IconButton(Tone.Plain, "home", Home, 190),
        ];
        // The snapshot, the prize, online and next-level buttons start hidden, and ShowResult
        // brings them up in turn; the counter, stars and ribbon are there as soon as the panel is
        // active.
        panelResult.Holding(
            Kit.Counter("star", out starsText).Sized(350, 112).At(Anchor.TopLeft, 220, -110),
            snapshot = Kit.Card(470, 470).At(0, 140).Turned(-3).Hidden().Holding(
                snapshotImage = new Image().Filling(26),
                new Image("Art/Result/tape").At(Anchor.Top, 0, -4).Turned(5)),
            buttonNft = OnlineButton("wallet", NFTShowWallet, -800),
            buttonNftLeaderboard = OnlineButton("podium", NFTOpenLeaderboard, -985),
            buttonRateUs = PrizeSlot(Kit.Button(Tone.Coin, "rate_us", ShowRateUs, "heart")),
            buttonNextLevel = Kit.Button(Tone.Go, "next_level", NextLevel, "next").Sized(760, 190).At(Anchor.Bottom, 0, 620).Hidden(),
            panelCrossPromo = new Widget("Promotion").Sized(370, 444).At(Anchor.Bottom, -LowerColumnX, LowerRowY).With(new PanelCrossPromo()),
            new Grid(2, new Vector2(190), new Vector2(36)).At(Anchor.Bottom, LowerColumnX, LowerRowY).Holding(buttons),
            ribbonCompleted = new CompletedRibbon().At(Anchor.Top, 0, -565),
            stars = new ResultStars().At(Anchor.Top, 0, -325));
        // Scale zero keeps the buttons invisible while they remain active and hold their grid
        // cells, ready for ScaleInOneByOne.
        animatedTransforms = [.. buttons.Select(button => button.Scaled(0))];
        // Scale and Active are separate switches here: ShowResult sets the scale to 1 when its
        // turn comes, while UpdateCrossPromo turns Active on and off according to what else is
        // open.
        panelCrossPromo.Scaled(0);

        // PrizeSlot hides each button it places, so this one is switched on by hand; its
        // visibility then follows the tutorial canvas around it. It has no video mark because
        // GachaTutorial asks for none.
        var firstSpin = WheelButton(Tone.Coin, GachaTutorial).Holding(new PointingHand().At(-280, 40));
        firstSpin.Active = true;
        panelResult.Holding(
            buttonGacha = WheelButton(Tone.Video, Gacha).Holding(VideoMark()),
            buttonGachaBall = PrizeSlot(Kit.Button(Tone.Video, "free_capsule", GachaBall, "capsule")).Holding(VideoMark()));
        // The back key closes the free prize as the no-thanks button does. PresentCosmetic adds
        // the pieces for the chosen item to this canvas later, above the dimming.
        Root.Holding(
            tutorialGacha = new Canvas(Depth.Menu).Hidden().Holding(
                Kit.Dim(0.9f),
                Kit.Stage(Kit.Text("tutorial_free_prize", Theme.TitleSize).Outlined().Sized(1100, 240).At(Anchor.Bottom, 0, 1240), firstSpin)),
            panelFreePrize = new Canvas(Depth.Menu).TakingBackKey(() => panelFreePrize!.Active = false).Hidden().Holding(Kit.Dim(0.9f)));

        // The bottle's back gets a canvas of its own at BehindWorld, apart from the front image,
        // so that the bottle object, which RunFillBonus adds to the scene, can show between the
        // two. The meter comes before the front image. Offers and declines share their places,
        // which works because the video view is off before a coin or full-bottle offer appears.
        Root.Holding(panelFillBonus = new Widget("Fill bonus").Filling().Hidden().Holding(
            new Canvas(Depth.BehindWorld).Holding(Bottle.Layer(new Image("Art/Result/bottle-back"))),
            panelFillBonusRV.Object.Hidden(),
            Bottle.Layer(new Image("Art/Result/bottle")),
            panelFillBonusBottleConfetti = Confetti.Burst(40).At(0, 680),
            panelFillBonusPanelText = Kit.Card(820, 236).At(0, -400).Hidden().Holding(
                panelFillBonusText = Kit.RawText("", 124).Sized(700, 150).At(0, 42),
                Kit.Text("fill_bonus_goal", Theme.SmallTextSize).Colored(Theme.FadedInk).Sized(740, 76).At(0, -52),
                panelFillBonusPanelConfetti = Confetti.Burst(60, width: 800)),
            Kit.Stage(
                panelFillBonusRVView = new Widget("Fill video").Filling().Hidden().Holding(
                    Offer("fill_bonus_more", ClaimFillBonusRV), Decline("no_thanks", () => panelFillBonusRVView!.Active = false)),
                panelFillBonusButtonClaimCoins = Offer("claim", ClaimLevelReward).Hidden(),
                panelFillBonusButtonClaimCoinsDecline = Decline("continue", HidePanelFillBonus).Hidden(),
                panelFillBonusButtonClaim = Offer("fill_bonus_claim", ClaimFillBonusReward).Hidden(),
                panelFillBonusDontGetReward = Decline("no_thanks", HidePanelFillBonus).Hidden())));
    }

    /// <summary>
    /// Hidden until SlideIn finds its remote switch set to 1; y is measured from the top, hence
    /// negative.
    /// </summary>
    private static Widget OnlineButton(string icon, Action onClick, float y) =>
        Kit.IconButton(Tone.Brook, icon, onClick).At(Anchor.TopLeft, 125, y).Hidden();

    /// <summary>The result has room for one offer.</summary>
    private static KitButton PrizeSlot(KitButton button) => button.Sized(760, 180).At(Anchor.Bottom, 0, 820).Hidden();

    /// <summary>
    /// Shared by the free first spin and the ordinary wheel, which differ in tone, handler and
    /// video mark.
    /// </summary>
    private static KitButton WheelButton(Tone tone, Action onClick) => PrizeSlot(Kit.Button(tone, "free_spin", onClick, "wheel"));

    private static Image VideoMark() => Kit.Icon("video", 104).At(Anchor.TopRight, -24, -14);

    /// <summary>
    /// Used for the bottle's video buttons; each is paired with a Decline that sits lower and
    /// smaller.
    /// </summary>
    private static KitButton Offer(string id, Action onClick) =>
        Kit.Button(Tone.Video, id, onClick, "video").Sized(820, 190).At(Anchor.Bottom, 0, 335);

    private static KitButton Decline(string id, Action onClick) => Kit.Button(Tone.Plain, id, onClick).Sized(520, 150).At(Anchor.Bottom, 0, 130);
}
