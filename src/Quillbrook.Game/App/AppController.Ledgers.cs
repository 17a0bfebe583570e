namespace Water;

// Neither ledger has a lower bound: a caller checks the balance before it spends. A reason is free text for analytics.
public sealed partial class AppController
{
    public const string CoinsPrefsKey = "coins";
    public const string HintsPrefsKey = "hints";

    public long Coins => SecurePrefs.GetLong(CoinsPrefsKey);

    public long Hints => SecurePrefs.GetLong(HintsPrefsKey);

    /// <summary>Adds coins, or spends a negative amount.</summary>
    /// <param name="itemType">What a spend buys.</param>
    /// <returns>The new balance.</returns>
    public long AddCoins(long coins, string reason, string? itemType = null)
    {
        ReportCoins(coins, reason, itemType);
        if (coins < 0)
        {
            SecurePrefs.AddLong(TkCoinSpend, -coins);
        }

        if (reason is "spin" or "watch_video")
        {
            SecurePrefs.AddLong(reason == "spin" ? TkCoinFromSpin : TkCoinFromVideoStore, coins);
        }

        return SecurePrefs.AddLong(CoinsPrefsKey, coins);
    }

    /// <summary>Pays coins as for a video, and says so in an alert. The counter shows them once the alert is closed.</summary>
    public void GiveAnnouncedCoins(int amount)
    {
        AddCoins(amount, "watch_video");
        var counter = PanelCoins.Instance;
        counter?.valueToBeAdded = amount;
        PopupAlert.Tell("reward", Localization.GetText("reward_watch_video", "0", $"{amount}"), () =>
        {
            if (counter is { IsAlive: true })
            {
                CurrencyEffectController.Instance.SpawnCoins(amount, Input.PointerPosition, counter);
            }
        });
    }

    /// <summary>Adds hints, or uses a negative amount.</summary>
    /// <param name="trackingPurchaseName">Has a use reported to the publisher as a purchase of this name.</param>
    /// <returns>The new balance.</returns>
    public long AddHints(
        long hints, string reason, string? trackingPurchaseName = null, IReadOnlyDictionary<string, object>? trackingAdditionalData = null)
    {
        ReportHints(hints, reason, trackingPurchaseName, trackingAdditionalData);
        if (hints < 0)
        {
            SecurePrefs.AddLong(TkHintUsage, -hints);
        }

        if (reason == "spin")
        {
            SecurePrefs.AddLong(TkHintFromSpin, hints);
        }

        return SecurePrefs.AddLong(HintsPrefsKey, hints);
    }
}
