/*
 * Builds the cosmetics screen and keeps its cards in step with the store. The constructor has Tab
 * sort and group the visible items of each kind, while Listed subscribes to each card and gathers
 * it in one list; OnStart then gives the cards their first state. A click or an expired time limit
 * on any card leads to ResetStates, which refreshes all of them and the main screen. The
 * catalogue's height depends on whether any pack is shown, which UpdatePromoVisibility works out.
 */
namespace Water;

/// <summary>The cosmetics screen: a tab of cards for each kind, under the packs that are on offer.</summary>
[Scene(SceneName)]
public sealed class CosmeticController : SceneSingleton<CosmeticController>
{
    public const string SceneName = "Cosmetic";

    private const float HeaderHeight = 230;
    private const float PackStripHeight = 330;
    private const float TabsHeight = 180;

    /// <summary>An item that is in several reward tables is listed under the first.</summary>
    private static readonly (string TitleId, string Icon, Func<CosmeticItem, bool> Holds)[] RewardSections =
    [
        ("cosmetic_daily", "calendar", item => item.isDailyReward),
        ("cosmetic_bonus", "gift", item => item.isBonusLevelReward),
        ("cosmetic_chest", "key", item => item.isChestReward),
    ];

    /// <summary>
    /// The cards of all three tabs, added by Listed while the constructor runs.
    /// </summary>
    private readonly List<CosmeticCard> cards = [];
    private readonly PanelCosmeticPromoBundle[] panelCosmeticBundles = Promotions.PackPanels();
    private readonly Widget panelCosmeticBundleTimer;
    private readonly Widget catalogue;

    public CosmeticController()
    {
        // Built before the page because the tab group, the row of buttons and the box of pages all
        // draw on the same array.
        TabGroup.TabbedPage[] tabs =
        [
            Tab("cosmetic_waters", "drop", Cosmetics.allWaters, water => new CosmeticWaterItem(water)),
            Tab("cosmetic_glasses", "glass", Cosmetics.allGlasses, glass => new CosmeticGlassItem(glass)),
            Tab("cosmetic_pencils", "pencil", Cosmetics.allPencils, pencil => new CosmeticPencilItem(pencil)),
        ];
        var packs = new Stack(Axis.Horizontal, 20) { Padding = new Vector2(70, 0) }
            .Holding(panelCosmeticBundles.Select(pack => pack.Object));
        AttachTo(Kit.Page(
            Kit.BackButton(Back),
            Kit.Title("menu_cosmetics").Sized(560, 130).At(Anchor.Top, -100, -120),
            new PanelCoins().Widget.At(Anchor.TopRight, -210, -125),
            panelCosmeticBundleTimer = new ScrollView(packs, Axis.Horizontal)
                .Sized(Canvas.DesignSize.X, PackStripHeight).Pivoted(Anchor.Top).At(Anchor.Top, 0, -HeaderHeight + 15),
            catalogue = new Widget().With(new TabGroup(tabs) { activeColor = Theme.Mustard, inactiveColor = Color.White }).Holding(
                new Stack(Axis.Horizontal, 14).At(Anchor.Top, 0, -TabsHeight / 2 + 10).Holding(tabs.Select(tab => tab.tab)),
                new Box(Theme.Shade.WithAlpha(0.85f)) { CornerRadius = 48, Outline = (Theme.Ink, Theme.Stroke) }
                    .Filling(24, TabsHeight, 24, 24).Holding(tabs.Select(tab => tab.page))))
            .TakingBackKey(Back));
    }

    public enum State
    {
        Locked = 0,

        /// <summary>Owned, and not worn.</summary>
        Unlocked = 1,
        Equipped = 2,
    }

    /// <summary>
    /// The screen is unloaded inside the transition's callback, and the main screen, if there is
    /// one, is refreshed afterwards to show what is now worn.
    /// </summary>
    public void Back() => PanelFade.Transition(() =>
    {
        PanelFade.Hide();
        Scenes.Unload(SceneName);
        MainController.Instance?.UpdateObjects();
    });

    /// <summary>
    /// Every card is refreshed, not just the one clicked: wearing one water turns the card of the
    /// last one from Equipped to Unlocked.
    /// </summary>
    public void ResetStates()
    {
        cards.ForEach(card => card.Init());
        MainController.Instance?.UpdateObjects();
    }

    public void UpdatePromoVisibility()
    {
        // The packs go first, since the strip is shown only if at least one of them is still
        // active.
        Array.ForEach(panelCosmeticBundles, pack => pack.UpdateVisibility());
        panelCosmeticBundleTimer.Active = panelCosmeticBundles.Any(pack => pack.Object.Active);
        // The top margin is 230 + 330 = 560 with the strip and 230 without it, so the catalogue
        // takes up the freed space.
        catalogue.Filling(0, HeaderHeight + (panelCosmeticBundleTimer.Active ? PackStripHeight : 0), 0, 0);
    }

    protected override void OnStart()
    {
        PanelFade.Hide();
        cards.ForEach(card => card.Init());
        UpdatePromoVisibility();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Resources.ReleaseUnused();
    }

    private static Widget Heading(string titleId, string icon) => new Widget().Sized(1090, 130).Holding(
        Kit.Icon(icon, 100).At(Anchor.Left, 60, -12),
        Kit.Text(titleId, Theme.ButtonTextSize).Aligned(TextAlign.Start).Filling(130, 30, 0, 6));

    /// <summary>The default first, then the one for a video, then from the dearest to the cheapest by the catalogue's prices.</summary>
    private TabGroup.TabbedPage Tab<T>(string titleId, string icon, IReadOnlyList<T> kind, Func<T, CosmeticCard> newCard)
        where T : CosmeticItem
    {
        // Without the new menu every item gets the key -1, which makes a single section with no
        // heading.
        bool hasRewardSections = AppController.Instance.IsNewMenuActive;
        // FindIndex also gives -1 to an item in no reward table, so ordinary items come before the
        // headed sections 0 to 2. Grouping keeps the sorted order inside each section: the
        // default, a video item, then prices 500 and 200.
        var sections = kind.Where(item => item.IsVisible())
            .OrderByDescending(item => (item == kind[0], item.isRewardedVideo, item.price))
            .GroupBy(item => hasRewardSections ? Array.FindIndex(RewardSections, section => section.Holds(item)) : -1)
            .OrderBy(section => section.Key);
        var list = new Stack(Axis.Vertical, 16) { Padding = new Vector2(0, 26) };
        foreach (var section in sections)
        {
            if (section.Key >= 0)
            {
                list.AddChild(Heading(RewardSections[section.Key].TitleId, RewardSections[section.Key].Icon));
            }

            // Listed subscribes and stores as it goes, so this lazy sequence must be run through
            // only once; a second pass would make a second set of cards.
            list.AddChild(new Grid(3, CosmeticCard.Size, new Vector2(16)).Holding(section.Select(newCard).Select(Listed)));
        }

        // The button's own action is empty because changing pages is left to the TabGroup.
        var tab = Kit.Button(Tone.Plain, titleId, static () => { }, icon).Sized(388, 150);
        tab.Label.FontSize = 54;
        return new(tab, new ScrollView(list) { ClipRadius = 40 }.Filling(Theme.Stroke));
    }

    private Widget Listed(CosmeticCard card)
    {
        card.onClick += ResetStates;
        card.onDurationEnded += ResetStates;
        cards.Add(card);
        return card.Widget;
    }
}
