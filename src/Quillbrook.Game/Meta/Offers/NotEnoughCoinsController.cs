/*
 * Gives a player without enough coins two ways to get them, a rewarded video or the shop. The
 * opener passes a callback through SetCallback, and WatchVideo runs it once the reward is earned,
 * closes the popup and returns a record of the coins. The buttons and title appear one after
 * another, driven by a routine that OnStart begins.
 */
namespace Water;

/// <summary>Offers a video or the shop to a player who is short of coins. What the video pays is its opener's to grant.</summary>
[Scene(SceneName)]
public sealed class NotEnoughCoinsController : SceneSingleton<NotEnoughCoinsController>
{
    public const string SceneName = "NotEnoughCoins";
    /// <summary>
    /// PackPopup grants this same amount in its callback, so the button's label and the payment
    /// agree.
    /// </summary>
    public const int VideoCoins = 100;

    private const string Reason = "not_enough_coins";

    private readonly Widget canvasGroup;
    private readonly Widget titleText;
    private readonly Widget buttonWatchVideo;
    private readonly Widget buttonShop;
    private Action? callback;

    public NotEnoughCoinsController()
    {
        AttachTo(canvasGroup = Kit.Popup(
            new Stack(Axis.Vertical, 36) { Padding = new Vector2(90, 100) }.Holding(
                titleText = Kit.Title("not_enough_coins").Sized(800, 130),
                Showcase.Of(new Image("Art/Meta/coins-few").Scaled(1.5f).At(0, 30)),
                buttonWatchVideo = Kit.RawButton(Tone.Video, ShopController.PlusCoins(VideoCoins), WatchVideo, "video").Sized(740, 180),
                buttonShop = Kit.Button(Tone.Brook, "to_shop", GotoShop, "shop").Sized(740, 180))
            .Framed().Holding(Kit.CloseButton(Back))).TakingBackKey(Back));
    }

    private static AppController App => AppController.Instance;

    /// <summary>Runs when the video has been watched.</summary>
    public void SetCallback(Action? callback) => this.callback = callback;

    public void WatchVideo() => App.ShowRewardedAd(
        () =>
        {
            // The coins are added here, by the callback. The record returned below names the
            // amount, and without a callback this class adds nothing.
            callback?.Invoke();
            Back();
            return new RewardRecord(Reason, Product.Coins(VideoCoins));
        },
        new(App.CurrentLevelID, Reason, "coin", VideoCoins),
        Reason,
        "currency_not_enough_coins",
        Reason,
        Missions.Level(App.CurrentLevel));

    public void GotoShop() => App.OpenShop();

    public void Back() => Scenes.Unload(SceneName);

    protected override void OnStart() => StartRoutine(Appear());

    private IEnumerator<Delay> Appear()
    {
        // The pieces start at scale 0, so they stay invisible while the background fades in.
        Widget[] pieces = [titleText.Scaled(0), buttonWatchVideo.Scaled(0), buttonShop.Scaled(0)];
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.2f);
        // Waiting for 0.9 rather than 1 lets the first piece start just before the fade ends.
        yield return Wait.Until(() => canvasGroup.Alpha >= 0.9f);
        foreach (var piece in pieces)
        {
            piece.ScaleIn(0.33f);
            // Pieces start 0.1 s apart but take 0.33 s each, so they overlap, and the last one
            // ends about 0.53 s after the first began.
            yield return Wait.For(0.1f);
        }
    }
}
