/*
 * Builds the classic menu from two halves that are switched together: a canvas with the buttons,
 * and world objects for the glass, its table and the pipe. SetMainUIEnabled turns both on or off,
 * and both start hidden. The start-up sequence calls ShowClassicMenu each time the menu comes
 * back, which restarts the pouring, and then steps through SlideOnlineButtonsIn. While the canvas
 * is on, OnUpdate keeps the world objects lined up with an anchor in the layout and decides
 * whether the cross promotion may show.
 */
using Orv;
using Water.Items;

namespace Water;

// The classic menu: the title, a glass that fills, and the buttons.
public sealed partial class MainController
{
    private const int PouredDrops = 40;

    /// <summary>In world units, from the middle of the glass to the top of the table.</summary>
    private const float TableBelowGlass = 0.864f;

    /// <summary>In world units. The spout reaches out from behind the title.</summary>
    private const float PipeAboveGlass = 1.35f;

    private const float PanelButtonsX = 271;

    private readonly OnlineController online = new();
    private readonly Canvas canvas;
    private readonly SceneObject mainObjects;
    private readonly SceneObject table;
    private readonly Pipe pipe = new() { data = new() { direction = Pipe.Direction.Bottom, velocity = 1.5f, spawnRadius = 0.06f, waterInterval = 0.05f } };
    private readonly Glass glass = new();
    /// <summary>
    /// Empty; its only use is its place in the layout, which PlaceGlass turns into world
    /// coordinates.
    /// </summary>
    private readonly Widget glassAnchor;
    private readonly Label levelText;
    private readonly Widget buttonChallenge;
    private readonly Widget buttonNft;
    private readonly Widget buttonNftLeaderboard;
    private readonly Widget panelGDPR;
    private readonly Widget panelCrossPromo;

    /// <summary>
    /// The field initialisers, among them the badge arrays and newMenu, have run before this body,
    /// which is why they can be placed in the tree here.
    /// </summary>
    public MainController()
    {
        table = new SceneObject("Table").With(new SpriteRenderer("Art/App/stump") { Offset = new Vector2(0, -0.36f), SortingLayer = SortingLayers.Backdrop });
        AttachTo(new SceneObject().Holding(
            backgroundCanvas = new Canvas(Depth.Scenery).Holding(new Scenery()),
            mainObjects = new SceneObject("Menu objects").Hidden().Holding(table, glass.Object, pipe.Object),
            canvas = Kit.Screen(
                Depth.Menu,
                new Image("Art/App/title").Sized(1000, 570).At(Anchor.Top, 0, -490),
                glassAnchor = new Widget().At(Anchor.Top, 0, -1030),
                Kit.IconButton(Tone.Plain, "settings", ShowSettings, 150).At(Anchor.TopLeft, 115, -110),
                panelGDPR = Kit.IconButton(Tone.Stop, "shield", FixGDPRSettings, 150).At(Anchor.TopLeft, 285, -110).Hidden(),
                new PanelHints().Widget.At(Anchor.TopRight, -560, -110),
                new PanelCoins().Widget.At(Anchor.TopRight, -210, -110),
                SideButton("heart", "menu_rate", ShowRateUs, y: -900),
                buttonNft = SideButton("wallet", "menu_wallet", online.ShowWallet, y: -1130).Hidden(),
                buttonNftLeaderboard = SideButton("podium", "menu_ranking", online.ShowLeaderboard, y: -1360).Hidden(),
                new BadgeRack(eventPromo.Concat(cosmeticPromo)).At(Anchor.TopRight, -26, -800),
                Kit.Pressable(LoadGame, Resources.Sprite("Art/Kit/button-go")).Named("play").Sized(700, 220).At(Anchor.Bottom, 0, 630).Holding(
                    Kit.Icon("play", 130).At(Anchor.Left, 115, 7),
                    levelText = Kit.RawText("", Theme.TitleSize).Outlined().Filling(190, 20, 50, 34)),
                panelCrossPromo = new Widget().Sized(380, 456).At(Anchor.Bottom, -PanelButtonsX, 260).With(new PanelCrossPromo()),
                new Grid(2, Tile.Size, new Vector2(16)) { CentersLastRow = true }.At(Anchor.Bottom, PanelButtonsX, 260).Holding(
                    Tile.Button(Tone.Brook, "levels", "menu_levels", ChooseLevels),
                    Tile.Button(Tone.Coin, "shop", "menu_shop", GotoShop),
                    Tile.Button(Tone.Video, "palette", "menu_cosmetics", GotoCosmetic),
                    buttonChallenge = Tile.Button(Tone.Stop, "trophy", "menu_challenges", ChooseChallenges))).Hidden(),
            newMenu.Object,
            online.Object,
            new PanelDebug().Object));

        static Widget SideButton(string icon, string id, Action onClick, float y) =>
            Tile.Button(Tone.Plain, icon, id, onClick).Scaled(0.9f).At(Anchor.TopLeft, 145, y);
    }

    public Canvas backgroundCanvas { get; }

    /// <summary>While its object is switched on, it takes the classic menu's place.</summary>
    public NewMenuController newMenu { get; } = new();

    /// <summary>Hides the online event's buttons, and has the start-up sequence bring back those that are switched on.</summary>
    public void RestartOnlineButtons()
    {
        // Hidden even if the start-up sequence is not run below; they then stay away until the
        // classic menu next starts.
        buttonNft.Active = buttonNftLeaderboard.Active = false;

        // Not in the middle of a level, which the classic menu would cover.
        if (canvas.Active || App.IsNewMenuActive)
        {
            Start();
        }
    }

    protected override void OnUpdate()
    {
        if (canvas.Active)
        {
            // Scenes.Count is 1 when only the base scene is loaded, so any screen on top hides the
            // panel, as do a fade, an alert and the online controller's own wish.
            panelCrossPromo.Active = !PanelFade.IsVisible && Scenes.Count == 1 && !PopupAlert.IsVisible && !online.ShouldHideCrossPromo;
            PlaceGlass();
        }
    }

    private void ShowClassicMenu()
    {
        Scenery.Look = SceneryLooks.For(AppController.MainClass, App.CurrentLevel);
        App.ClearSpawnedObjects();
        // Shows the classic menu only because the caller has switched newMenu off first; with it
        // on, this would show the new menu instead.
        SetMainUIEnabled(true);
        PlaceGlass();
        UpdateObjects();
        glass.ResetState();
        // The count is set anew before the pipe opens, since the pouring of the last visit may
        // have used it up.
        pipe.waterCount = PouredDrops;
        pipe.Open();
        buttonChallenge.Active = App.AreChallengesOpen;
        levelText.Text = $"LEVEL {App.CurrentLevel}";
    }

    private void PlaceGlass()
    {
        var place = CameraEx.Instance.targetCamera.ScreenToWorld(glassAnchor.Position);
        glass.Object.Position = place;
        // World y grows upwards: with the anchor at y 2 the table lies at 1.136 and the pipe at
        // 3.35.
        table.Position = place - new Vector2(0, TableBelowGlass);
        pipe.Object.Position = place + new Vector2(0, PipeAboveGlass);
    }

    private IEnumerator<Delay> SlideOnlineButtonsIn()
    {
        foreach (var (button, remoteSwitch) in new[] { (buttonNft, "NFTButtonEnabled"), (buttonNftLeaderboard, "NFTLeaderboardEnabled") })
        {
            // Any value but 1 leaves the button hidden and costs no pause: the delay below follows
            // only a button that slides in, which staggers the two.
            button.Active = RemoteVars.Get<int>(remoteSwitch) == 1;
            if (button.Active)
            {
                button.SlideInFromLeft();
                yield return Wait.For(0.15f);
            }
        }
    }
}
