/*
 * Builds the four panels of the online event: leaderboard, prizes, result and name entry. Each is
 * a hidden canvas made by Panel, with a back action of its own, and Open shows it and plays its
 * window's animation. The constructor also fills the fields for rows, labels and buttons that the
 * rest of the class updates later. The leaderboard and the result share the List layout, and
 * closing the name window leads back to the leaderboard.
 */
namespace Water;

public sealed partial class OnlineController
{
    /// <summary>Over every screen, since a result can arrive at any moment, but under alerts.</summary>
    private const int PanelDepth = Depth.Overlay + 40;

    private const float WindowWidth = 1100;
    private const float ListWidth = 940;

    private readonly Canvas promo;
    private readonly Widget promoWindow;
    private readonly KitButton promoButtonDisconnect;
    private readonly Canvas leaderboard;
    private readonly Widget leaderboardWindow;
    private readonly Stack leaderboardContent;
    private readonly Label leaderboardTimerText;
    private readonly Label leaderboardLoadingText;
    private readonly Widget leaderboardEmptyText;
    private readonly KitButton buttonAroundPlayer;
    private readonly KitButton buttonTop10;
    private readonly Canvas eventResult;
    private readonly Widget eventResultWindow;
    private readonly Stack eventResultContent;
    private readonly Label eventResultLoadingText;
    private readonly Widget eventResultEmptyText;
    private readonly Widget eventResultPanelReward;
    private readonly Image eventResultReward;
    private readonly Label eventResultRewardText;
    private readonly Label eventResultStatusText;
    /// <summary>
    /// Its Active flag also decides whether the back key may close the result.
    /// </summary>
    private readonly KitButton eventResultButtonOk;
    private readonly KitButton eventResultButtonClaim;
    private readonly Canvas setUsername;
    private readonly Widget setUsernameWindow;
    private readonly TextField setUsernameInput;
    private readonly KitButton setUsernameButtonOk;

    /// <summary>
    /// List hands back its parts through out parameters. The fields are readonly, so those calls
    /// have to stay in the constructor.
    /// </summary>
    public OnlineController()
    {
        // The close button and the back key share CloseLeaderboard, which also destroys the rows,
        // makes late answers void and resets RankedUp; merely hiding the canvas would skip all
        // that.
        leaderboard = Panel(CloseLeaderboard, leaderboardWindow = Window("online_leaderboard", 1720).Holding(
            Kit.CloseButton(CloseLeaderboard),
            Kit.Card(560, 112).At(Anchor.Top, -90, -225).Holding(
                Kit.Icon("clock", 120).At(Anchor.Left, 36, 3),
                leaderboardTimerText = Kit.RawText("").Filling(110, 8, 30, 14)),
            Kit.IconButton(Tone.Coin, "gift", ShowPromo, 140).At(Anchor.Top, 300, -225),
            List(1110, out leaderboardContent, out leaderboardLoadingText, out leaderboardEmptyText, "online_empty").At(Anchor.Top, 0, -880),
            buttonAroundPlayer = Kit.Button(Tone.Brook, "online_around_me", LoadScoreAroundPlayer).Sized(455, 160).At(Anchor.Bottom, -242, 170),
            buttonTop10 = Kit.Button(Tone.Plain, "online_top_10", LoadScoreTop10).Sized(455, 160).At(Anchor.Bottom, 242, 170)));

        promo = Panel(ClosePromo, promoWindow = Window("online_promo", 1400).Holding(
            Kit.CloseButton(ClosePromo),
            Kit.Text("online_promo_rules").Sized(900, 250).At(Anchor.Top, 0, -290),
            PodiumStep(2, -300),
            PodiumStep(3, 300),
            PodiumStep(1, 0),
            PracticeNote().At(Anchor.Bottom, 0, 345),
            new Stack(Axis.Horizontal, 30).Holding(
                promoButtonDisconnect = Kit.Button(Tone.Plain, "wallet_disconnect", DisconnectWallet).Sized(440, 170),
                Kit.Button(Tone.Go, "ok", ClosePromo).Sized(440, 170)).At(Anchor.Bottom, 0, 170)));

        // Unlike the other windows this one is a framed stack and is given no height. Its back key
        // goes through CloseResultIfAllowed instead of closing directly.
        eventResult = Panel(CloseResultIfAllowed, eventResultWindow = new Stack(Axis.Vertical, 30) { Padding = new Vector2(80, 90) }.Holding(
            new Widget().Sized(ListWidth, 30),
            List(820, out eventResultContent, out eventResultLoadingText, out eventResultEmptyText, "online_result_empty"),
            eventResultPanelReward = Kit.Card(ListWidth, 330).Holding(
                Kit.Rays(330).At(Anchor.Left, 175, 6),
                eventResultReward = new Image().Sized(260, 260).At(Anchor.Left, 175, 6),
                eventResultRewardText = Kit.RawText("", 110).Sized(540, 130).At(140, 75),
                PracticeNote().Sized(560, 150).At(140, -58)),
            eventResultStatusText = Kit.RawText("").Sized(ListWidth, 170),
            new Stack(Axis.Horizontal, 30).Holding(
                eventResultButtonOk = Kit.Button(Tone.Plain, "ok", CloseEventResult).Sized(380, 170),
                eventResultButtonClaim = Kit.Button(Tone.Go, "online_claim", ClaimReward).Sized(520, 170))).Framed().Holding(Heading("online_result")));

        // Closing by the button or the back key keeps the old name and returns to the leaderboard.
        setUsername = Panel(HideSetUsername, setUsernameWindow = Window("online_name", 780).Holding(
            Kit.CloseButton(HideSetUsername),
            Kit.Text("online_name_hint").Sized(900, 130).At(Anchor.Top, 0, -225),
            Kit.Field(860, out setUsernameInput).At(0, -10),
            setUsernameButtonOk = Kit.Button(Tone.Go, "ok", UpdateUsername).At(Anchor.Bottom, 0, 170)));
        setUsernameInput.MaxLength = MaxNameLength;
        // Submitting the field does the same as the OK button, and UpdateUsername ignores
        // whichever comes second while a call is running.
        setUsernameInput.Submitted += UpdateUsername;

        // The four canvases and the profanity filter hang on one object, so they live and go
        // together.
        AttachTo(new SceneObject("Online event").With(profanityFilter).Holding(leaderboard, promo, eventResult, setUsername));
    }

    /// <summary>One of the event's panels is open.</summary>
    public bool ShouldHideCrossPromo => promo.Active || leaderboard.Active || eventResult.Active || setUsername.Active;

    public void ShowPromo()
    {
        // Without an active event the request is ignored. The disconnect button is set at each
        // opening, because the wallet's state may have changed since the last.
        if (IsNFTEventActive)
        {
            promoButtonDisconnect.Active = isWalletConnected;
            Open(promo, promoWindow);
        }
    }

    public void ClosePromo() => promo.Active = false;

    /// <summary>
    /// Panels are built hidden, so the canvas is switched on before its window is animated.
    /// </summary>
    private static void Open(Canvas panel, Widget window)
    {
        panel.Active = true;
        window.PopOpen();
    }

    /// <summary>
    /// The dimming is added before the stage, so that it lies behind the window. The back action is
    /// the caller's, as some panels have more to do than hide.
    /// </summary>
    private static Canvas Panel(Action onBack, Widget window) =>
        new Canvas(PanelDepth) { IsExclusive = true, OnBack = onBack }.Hidden().Holding(Kit.Dim(), Kit.Stage(window.At(0, -30)));

    private static Image Heading(string titleId) => Kit.Ribbon(Kit.Title(titleId)).At(Anchor.Top, 0, -20);

    private static Image Window(string titleId, float height) => Kit.Window(WindowWidth, height).Holding(Heading(titleId));

    /// <summary>
    /// Makes a new label at each call, since two panels hold one; the result panel replaces the
    /// size set here with a narrower one.
    /// </summary>
    private static Label PracticeNote() => Kit.Text("online_practice", Theme.SmallTextSize).Sized(900, 120).Colored(Theme.FadedInk);

    /// <summary>
    /// The rows, the loading text and the empty note overlap in one well, both texts at a quarter
    /// of its height (277.5 for 1110, 205 for 820). List hides neither, so the caller has to show
    /// one at a time, as LoadScores does.
    /// </summary>
    private static Box List(float height, out Stack rows, out Label loading, out Widget empty, string emptyId) =>
        Kit.Well(ListWidth, height).Holding(
            new ScrollView(rows = new Stack(Axis.Vertical, 12) { Padding = new Vector2(0, 16) }).Filling(4),
            loading = Kit.Text("online_loading").Colored(Theme.FadedInk).At(0, height / 4),
            empty = new Widget().Filling().Holding(
                Kit.Text(emptyId).Sized(760, 260).Colored(Theme.FadedInk).At(0, height / 4),
                new Image("Art/Online/podium") { Alpha = 0.3f }.At(Anchor.Bottom, 0, 30).Pivoted(Anchor.Bottom)));

    /// <summary>
    /// Positions count from 1, hence the - 1 for Prizes. The heights are 300 - 56 = 244 for the
    /// first, 188 for the second and 132 for the third; the bottom pivot stands them all on one
    /// line.
    /// </summary>
    private static Image PodiumStep(int position, float x) =>
        Kit.Card(290, 300 - (position * 56)).Pivoted(Anchor.Bottom).At(Anchor.Bottom, x, 430).Holding(
            new Image($"Art/Online/prize-{position}").Sized(280, 280).At(Anchor.Top, 0, 122),
            Kit.RawText(Prizes[position - 1], 80).Filling(16, 16, 16, 24));

    /// <summary>
    /// The back key is ignored until the OK button is shown, so a result that offers no OK cannot
    /// be dismissed with it.
    /// </summary>
    private void CloseResultIfAllowed()
    {
        if (eventResultButtonOk.Active)
        {
            CloseEventResult();
        }
    }
}
