/*
 * Runs the shop page, where watching a video earns coins, and keeps counts of how often that
 * button was seen, pressed and paid out. OnUpdate watches for the button to come on screen,
 * WatchVideo counts the press and asks for the ad, and Pay grants the coins, counts the view and
 * saves. VideoCoins, PlusCoins and Hoard are also used by other offers, so a change to them shows
 * outside the shop.
 */
using Orv;

namespace Water;

/// <summary>The shop, whose one article is coins for a video.</summary>
[Scene(SceneName)]
public sealed class ShopController : SceneSingleton<ShopController>
{
    public const string SceneName = "Shop";

    private const string Reason = "shop_free_coins";
    /// <summary>
    /// Keeps the stall and the links below the title and the coin counter.
    /// </summary>
    private const float TopInset = 350;

    private readonly Widget buttonWatchVideo;
    /// <summary>
    /// Lasts as long as this controller, so each opening of the shop counts the button as seen at
    /// most once.
    /// </summary>
    private bool isButtonWatchVideoVisible;

    public ShopController()
    {
        var stall = Kit.Window(1080, 1290).At(0, 130).Holding(
            new Image("Art/Meta/awning").At(Anchor.Top, 0, -60),
            new Stack(Axis.Vertical, 30).At(0, -60).Holding(
                Kit.Title("shop_free_coins"),
                Showcase.Of(Hoard()),
                Kit.Text("shop_pitch").Sized(Dialog.ContentWidth, 150),
                buttonWatchVideo = Kit.RawButton(Tone.Video, PlusCoins(VideoCoins), WatchVideo, "video")
                    .Named("free_coins").Sized(740, 180)));
        // The coin counter is told not to open the shop, since the player is already in it.
        AttachTo(Kit.Page(
            Kit.BackButton(Back),
            Kit.Title("menu_shop").Sized(560, 130).At(Anchor.Top, -100, -120),
            new PanelCoins(opensShop: false).Widget.At(Anchor.TopRight, -210, -125),
            new Widget("Coins").Filling(0, TopInset, 0, 0).Holding(
                stall,
                new Stack(Axis.Horizontal, 30).At(Anchor.Bottom, 0, 130).Holding(
                    Link("tos_title", OpenTOS), Link("privacy_policy", OpenPrivacyPolicy))))
            .TakingBackKey(Back));
    }

    public static int VideoCoins => RemoteVars.Get<int>("ads", "rewarded_video");

    private static AppController App => AppController.Instance;

    /// <summary>The label of a button that pays coins.</summary>
    public static string PlusCoins(int amount) => Localization.GetText("plus_coins", "0", $"{amount}").ToUpperInvariant();

    /// <summary>A sack between heaps of coins.</summary>
    public static Widget Hoard() => new Widget().Holding(
        new Image("Art/Meta/coins-some").Scaled(0.85f).At(-270, -70),
        new Image("Art/Meta/coins-few").Scaled(0.85f).At(280, -90),
        new Image("Art/Meta/coins-sack").Scaled(1.35f));

    /// <summary>
    /// The page is unloaded inside the transition's callback, and the open flag is cleared there
    /// too, after the unload.
    /// </summary>
    public void Back() => PanelFade.Transition(() =>
    {
        PanelFade.Hide();
        Scenes.Unload(SceneName);
        App.isShopOpen = false;
    });

    public void WatchVideo()
    {
        // A press proves that the button was seen, so it is counted even if OnUpdate has not
        // noticed it yet.
        CountButtonSeen();
        // The amount is read once, before the ad, so that the payment and the ad's details agree
        // even if the remote value changes meanwhile.
        int reward = VideoCoins;
        SecurePrefs.AddLong(AppController.TkStoreVideoPush, 1);
        App.ShowRewardedAd(() => Pay(reward), new(App.CurrentLevelID, Reason, "coin", reward), Reason, "currency", Reason);
    }

    public void OpenTOS() => Application.OpenUrl(Links.Terms);

    public void OpenPrivacyPolicy() => Application.OpenUrl(Links.Privacy);

    protected override void OnStart() => PanelFade.Hide();

    protected override void OnUpdate()
    {
        // Only the vertical position is tested, and a button that just touches the edge of the
        // screen counts as seen.
        if (buttonWatchVideo.ScreenRect is { Top: >= 0 } area && area.Y <= Screen.Height)
        {
            CountButtonSeen();
        }
    }

    private static KitButton Link(string id, Action open)
    {
        var button = Kit.Button(Tone.Plain, id, open).Sized(520, 130);
        button.Label.FontSize = Theme.SmallTextSize;
        return button;
    }

    /// <summary>
    /// Saving comes last, so that it follows both the coins and the view count. The returned record
    /// reports the payment and does not make it.
    /// </summary>
    private static RewardRecord Pay(int coins)
    {
        App.GiveAnnouncedCoins(coins);
        SecurePrefs.AddLong(AppController.TkStoreVideoWatch, 1);
        OrvController.Instance.SaveProgress();
        return new RewardRecord(Reason, Product.Coins(coins));
    }

    private void CountButtonSeen()
    {
        if (!isButtonWatchVideoVisible)
        {
            isButtonWatchVideoVisible = true;
            SecurePrefs.AddLong(AppController.TkStoreVideoIcon, 1);
        }
    }
}
