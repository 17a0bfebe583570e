/*
 * Lets the player claim the next of seven rewards, coins or a wrapped gift, once per server day.
 * Two saved values carry the state between visits: the next step and the day index of the last
 * claim. Claim grants the reward, then advances the step and stores the day, and UpdateUI repaints
 * from what was saved. The step moves only on a claim, so a missed day does not restart the cycle.
 */
namespace Water;

/// <summary>A cycle of seven rewards, of which the next can be claimed once on each of the server's days.</summary>
[Scene(SceneName)]
public sealed class DailyRewardController : SceneSingleton<DailyRewardController>
{
    public const string SceneName = "DailyReward";

    private const string RewardName = "daily_reward";

    private static readonly Color Claimed = new(0.3f, 0.3f, 0.3f);
    private static readonly Step Gift = new(0, "gift");

    private static readonly Step[] Cycle =
        [new(100, "coins-few"), Gift, new(500, "coins-some"), new(750, "coins-many"), Gift, new(1000, "coins-sack"), Gift];

    private readonly Widget window;
    private readonly Day[] days = [.. Cycle.Select(Tile)];
    private readonly KitButton buttonClaim;
    private readonly GiftWindow gift;
    /// <summary>
    /// The day index last painted; OnUpdate compares it with the clock to notice a new day while
    /// the window is open.
    /// </summary>
    private long shownDay;
    /// <summary>
    /// A snapshot for the display, taken by UpdateUI. Claim asks the IsClaimable property again
    /// instead.
    /// </summary>
    private bool isClaimable;

    public DailyRewardController()
    {
        AttachTo(Kit.Popup(
            PopupCoins.Create(),
            window = Dialog.Window(
                "daily_title",
                new Stack(Axis.Vertical, 14).Holding(
                    new Grid(3, days[0].Card.Size, new Vector2(14)).Holding(days[..^1].Select(day => day.Card)),
                    days[^1].Card),
                buttonClaim = Kit.RawButton(Tone.Go, "", Claim).Named("claim"))
                .At(0, -50).Holding(Kit.CloseButton(Close)),
            gift = new GiftWindow(Cosmetics.allDailyRewards, RewardName, Close))
            .TakingBackKey(CloseUnlessGiving));
    }

    /// <summary>False until the day clock has answered.</summary>
    public static bool IsClaimable => SecurePrefs.GetLong(AppController.NewMenuDailyRewardDayPrefsKey) < App.SubscriptionRedeemDayIndex;

    private static AppController App => AppController.Instance;

    private static int NextStep
    {
        // A saved index out of range is pulled into 0 to 6, so it can be used on Cycle directly.
        get => Math.Clamp(SecurePrefs.GetInt(AppController.NewMenuDailyRewardIndexPrefsKey), 0, Cycle.Length - 1);
        // Wraps the cycle: after the seventh reward, 6 + 1 = 7 is stored as 0.
        set => SecurePrefs.SetInt(AppController.NewMenuDailyRewardIndexPrefsKey, value % Cycle.Length);
    }

    public void Claim()
    {
        // The button can still be pressed while it shows the countdown, so an early press ends
        // here with an alert.
        if (!IsClaimable)
        {
            PopupAlert.Tell("whoops", Localization.GetText("vip_not_ready"));
            return;
        }

        // A gift step has 0 coins, fails this pattern and goes to the other branch.
        if (Cycle[NextStep].Coins is > 0 and var coins)
        {
            GiftWindow.GrantCoins(coins, RewardName);
            CurrencyEffectController.Instance.SpawnCoins(coins, Input.PointerPosition, PanelCoins.Instance);
        }
        else
        {
            // Draws and grants the gift at once; opening it later only shows what was in it.
            gift.ShowGift();
            window.Active = false;
        }

        NextStep++;
        SecurePrefs.SetLong(AppController.NewMenuDailyRewardDayPrefsKey, App.SubscriptionRedeemDayIndex);
        // Must follow both saves, as it reads them back. After the seventh claim the step is 0, so
        // all the ticks disappear at once.
        UpdateUI();
    }

    public void Close() => Scenes.Unload(SceneName);

    protected override void OnStart()
    {
        window.PopOpen();
        UpdateUI();
    }

    protected override void OnUpdate()
    {
        if (shownDay != App.SubscriptionRedeemDayIndex)
        {
            UpdateUI();
        }

        // Runs on each update because the countdown changes even when the day does not.
        ShowButtonText();
    }

    private static Day Tile(Step step, int index)
    {
        bool isLast = index == Cycle.Length - 1;
        var title = Kit.RawText(Localization.GetText("day_level", "0", $"{index + 1}"), 50).Sized(250, 64).At(Anchor.Top, 0, -50);
        var amount = (step == Gift ? Kit.Text("daily_gift", 54) : Kit.RawText($"{step.Coins}", 60)).Sized(250, 76).At(Anchor.Bottom, 0, 62);
        var picture = new Image("Art/Meta/" + step.Art).Sized(210, 184).At(0, 8);
        var tick = new Image("Art/Meta/tick").At(0, 8);
        var card = Kit.Card(290, 360).Holding(picture, title, amount, tick);
        if (isLast)
        {
            // As wide as the three columns above it: 3 × 290 plus two gaps of 14 makes 898.
            card.Sized(898, 300);
            picture.Sized(260, 260);
            title.At(Anchor.Center, -290, 8).FontSize = 60;
            amount.At(Anchor.Center, 290, 8).FontSize = 60;
        }

        return new Day(card, picture, tick, [title, amount]);
    }

    /// <summary>The day is already spent when the gift appears, so leaving then would lose it.</summary>
    private void CloseUnlessGiving()
    {
        // The window is inactive while the gift is up, so the back key does nothing then;
        // GiftWindow calls Close when the player is done.
        if (window.Active)
        {
            Close();
        }
    }

    private void UpdateUI()
    {
        (shownDay, isClaimable) = (App.SubscriptionRedeemDayIndex, IsClaimable);
        buttonClaim.Tone = isClaimable ? Tone.Go : Tone.Plain;
        ShowButtonText();
        // With 3 here, tiles 0 to 2 are darkened and ticked, and tile 3 is highlighted if it can
        // be claimed today; otherwise it looks like the later ones.
        int next = NextStep;
        foreach (var (i, day) in days.Index())
        {
            day.Card.Color = day.Picture.Color = i < next ? Claimed : Color.White;
            day.Card.Sprite = Resources.Sprite(i == next && isClaimable ? "Art/Kit/button-coin" : "Art/Kit/card");
            day.Tick.Active = i < next;
            Array.ForEach(day.Texts, text => text.Color = i < next ? Theme.Shade : Theme.Ink);
        }
    }

    private void ShowButtonText() =>
        buttonClaim.Label.Text = isClaimable ? Localization.GetText("claim") : TimeLeft.Clock(App.SubscriptionNextRedeemDuration);

    /// <param name="Coins">0 for a gift.</param>
    private sealed record Step(int Coins, string Art);

    private sealed record Day(Image Card, Image Picture, Widget Tick, Label[] Texts);
}
