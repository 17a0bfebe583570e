/*
 * Draws one cosmetic item and carries out a click on it. Init reads ownership, the worn item and
 * any time limit from Cosmetics, and ChangeState turns the result into one visible tag; the
 * constructor only builds the tags, so Init has to run before the card shows a true state. OnClick
 * wears or buys at once, or asks for a video whose callback unlocks the item. After a click the
 * card does not redraw its state but raises onClick, and its listener is expected to call Init.
 */
using Orv;

namespace Water;

/// <summary>One item on the cosmetics screen. A click wears it, unlocks it for a video, or buys it.</summary>
public abstract class CosmeticCard : Component
{
    private const string AdPlacement = "shop_unlock";

    private readonly CosmeticItem item;
    private readonly string adReason;
    private readonly Widget panelUnlocked;
    private readonly Widget panelLocked;
    /// <summary>
    /// The price in faded ink with a lock, for a reward item while the new menu is active;
    /// panelLocked is shown for other items with a price.
    /// </summary>
    private readonly Widget panelLocked2;
    private readonly Widget panelEquipped;
    private readonly Widget panelWatchVideo;
    private readonly Widget imageEquipped;
    private readonly Widget panelTimer;
    private readonly Label panelTimerText;

    protected CosmeticCard(CosmeticItem item, string adReason)
    {
        (this.item, this.adReason) = (item, adReason);
        string price = $"{item.GetPrice()}";
        AttachTo(Widget = Kit.Pressable(OnClick, Resources.Sprite("Art/Kit/card")).Named(item.id).Sized(Size.X, Size.Y).Holding(
            imageEquipped = new Box(Theme.Moss.WithAlpha(0.22f)) { CornerRadius = 42, Outline = (Theme.Moss, 14) }.Filling(),
            new CosmeticPicture(item, 264).At(0, 56),
            panelUnlocked = Tag(Theme.Brook, Kit.Text("use").Outlined()),
            panelEquipped = Tag(Theme.Moss, Kit.Text("cosmetic_worn").Outlined(), "check"),
            panelLocked = Tag(Theme.Mustard, Kit.RawText(price), "coin"),
            panelLocked2 = Tag(Theme.Shade, Kit.RawText(price).Colored(Theme.FadedInk), "lock"),
            panelWatchVideo = Tag(Theme.Plum, Kit.Text("free").Outlined(), "video"),
            panelTimer = new TimerTag(260, out panelTimerText).At(Anchor.Top, 0, -50)));
    }

    /// <summary>
    /// Raised after every click, even one that changed nothing, and once more when a video has
    /// unlocked the item.
    /// </summary>
    public event Action? onClick;

    public event Action? onDurationEnded;

    public static Vector2 Size => new(356, 430);

    public Widget Widget { get; }

    private static AppController App => AppController.Instance;

    private bool IsReward => item.isDailyReward || item.isBonusLevelReward || item.isChestReward;

    private string KindWord => Cosmetics.TypeToString(item.type);

    /// <summary>Shows what the store holds now.</summary>
    public void Init()
    {
        ChangeState(
            !item.IsOwned ? CosmeticController.State.Locked
            : Cosmetics.GetUsed(item.type) == item ? CosmeticController.State.Equipped
            : CosmeticController.State.Unlocked);
        panelTimer.Active = Cosmetics.GetUnlockLimitedDuration(item.type, item.id) > 0;
    }

    /// <summary>
    /// The tags share one position, so just one may be active in each state. A locked item shows
    /// the video tag if it is unlocked by video, otherwise one of the two price tags.
    /// </summary>
    public void ChangeState(CosmeticController.State state)
    {
        bool isForSale = state == CosmeticController.State.Locked && !item.isRewardedVideo;
        panelUnlocked.Active = state == CosmeticController.State.Unlocked;
        panelEquipped.Active = imageEquipped.Active = state == CosmeticController.State.Equipped;
        panelWatchVideo.Active = state == CosmeticController.State.Locked && item.isRewardedVideo;
        panelLocked2.Active = isForSale && IsReward && App.IsNewMenuActive;
        panelLocked.Active = isForSale && !panelLocked2.Active;
    }

    public void OnClick()
    {
        if (item.IsOwned)
        {
            Cosmetics.UseItem(item.type, item.id);
        }
        else if (item.isRewardedVideo)
        {
            // Nothing is unlocked here; that waits for OnVideoRewarded.
            App.ShowRewardedAd(OnVideoRewarded, new(App.CurrentLevelID, adReason, "", 0), "cosmetic", AdPlacement, AdPlacement);
        }
        else if (App.Coins >= item.GetPrice())
        {
            // The price shown and charged is GetPrice(), while the tracker is given the
            // catalogue's item.price.
            App.AddCoins(-item.GetPrice(), Cosmetics.WithoutDashes(item.id), KindWord);
            Unlock(reportedPrice: item.price);
        }
        else if (!IsReward)
        {
            App.OpenShop();
        }

        onClick?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!panelTimer.Active)
        {
            return;
        }

        long left = Cosmetics.GetUnlockLimitedDuration(item.type, item.id);
        panelTimerText.Text = AppController.SecondsToTimer(left);
        // Init finds no time left and hides the timer, so the next update returns early and the
        // event is not raised every frame.
        if (left == 0)
        {
            onDurationEnded?.Invoke();
            Init();
        }
    }

    private static Box Tag(Color color, Label text, string? icon = null)
    {
        var tag = new Box(color) { CornerRadius = 46, Outline = (Theme.Ink, Theme.Stroke) }.Sized(296, 92).At(Anchor.Bottom, 0, 82);
        text.FontSize = 50;
        // An icon 68 wide, centred 54 from the left edge, ends at 54 + 34 = 88, where the text
        // then starts.
        tag.AddChild(text.Filling(icon is null ? 20 : 88, 10, 20, 12));
        return icon is null ? tag : tag.Holding(Kit.Icon(icon, 68).At(Anchor.Left, 54, 0));
    }

    private RewardRecord OnVideoRewarded()
    {
        Unlock(reportedPrice: 0);
        // The onClick raised by the click itself does not wait for the video, so listeners need
        // this second one to see the new state.
        onClick?.Invoke();
        return new RewardRecord(AdPlacement, Product.Item(item.id));
    }

    /// <summary>
    /// Unlocking also wears the item, so another card of the same kind loses its worn state.
    /// </summary>
    private void Unlock(int reportedPrice)
    {
        Cosmetics.UnlockItem(item.type, item.id);
        Cosmetics.UseItem(item.type, item.id);
        AudioManager.Instance.Play(Resources.Sound("Sounds/reward"));
        Tracker.Log(
            "player.unlockCosmetic",
            Tracker.PayloadBasic(),
            AppController.PayloadCosmetic(Cosmetics.WithoutDashes(item.id), KindWord, reportedPrice));
        Widget.PopOpen();
    }
}
