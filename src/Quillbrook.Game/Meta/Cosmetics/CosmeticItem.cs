namespace Water;

/// <summary>One row of the catalogue. It never changes: what the player owns and wears is in the secure store.</summary>
public abstract class CosmeticItem(Cosmetics.Type type, string id, int price)
{
    public static DateTime UnixDate => DateTime.UnixEpoch;

    public Cosmetics.Type type { get; } = type;

    /// <summary>Part of the item's keys in the store, so it can never be renamed.</summary>
    public string id { get; } = id;

    /// <summary>In coins, before any remote override; 0 marks the default item. What is charged is <see cref="GetPrice"/>.</summary>
    public int price { get; } = price;

    /// <summary>Comes from a reward or a pack, and is hidden until it is owned.</summary>
    public bool isLimited { get; init; }

    public bool isRewardedVideo { get; init; }

    /// <summary>The remote group that holds the time window of the item's pack, or empty.</summary>
    public string remoteVarsCollection { get; init; } = "";

    public string bundleName { get; init; } = "";

    public bool isBonusLevelReward => IsIn(Cosmetics.allBonusLevelRewards);

    public bool isDailyReward => IsIn(Cosmetics.allDailyRewards);

    public bool isChestReward => IsIn(Cosmetics.allChestRewards);

    public bool IsOwned => Cosmetics.HasItem(type, id);

    private string PriceGroup => "cosmetic_" + Cosmetics.TypeToString(type);

    public void SetupRemoteVars()
    {
        if (price != 0)
        {
            RemoteVars.Add(PriceGroup, Cosmetics.WithoutDashes(id), price);
        }
    }

    public int GetPrice() => price == 0 ? 0 : RemoteVars.Get<int>(PriceGroup, Cosmetics.WithoutDashes(id));

    public bool IsVisible() =>
        !isLimited
        || ((isBonusLevelReward || isDailyReward || isChestReward) && AppController.Instance.IsNewMenuActive)
        || IsOwned;

    public DateTime GetStartDate() => PackDate("start");

    public DateTime GetExpiredDate() => PackDate("finish");

    public bool IsLimitedPromoStarted() => Time.UtcNow >= GetStartDate();

    /// <summary>Negative once the pack has expired.</summary>
    public TimeSpan GetLimitedDuration() => GetExpiredDate() - Time.UtcNow;

    private bool IsIn(IReadOnlyList<Cosmetics.SpecialReward> table) =>
        table.Any(reward => id == reward.water || id == reward.glass || id == reward.pencil);

    private DateTime PackDate(string key) =>
        remoteVarsCollection.Length == 0 ? DateTime.MinValue : UnixDate.AddSeconds(RemoteVars.Get<long>(remoteVarsCollection, key));
}
