namespace Water;

/// <summary>Reports to the publisher's analytics, each with the player's main level and coins as they are now.</summary>
public static class PublisherReports
{
    /// <summary>Tells the service the player's level and coins, and hands it over for a report.</summary>
    public static IPublisherAnalytics Updated()
    {
        var publisher = Application.Service<IPublisherAnalytics>();
        publisher.SetPlayerLevel(AppController.Instance.CurrentLevel);
        publisher.SetSoftCurrency(AppController.Instance.Coins);
        return publisher;
    }

    public static void ItemCollected(RewardRecord reward) => Updated().ItemCollected(reward);

    /// <summary>A try at a main level.</summary>
    public static void Level(Progression status, long level, int attemptNumber, long? score = null, RewardRecord? reward = null) =>
        Updated().LevelEvent(
            status, level, new Attempt("Level", attemptNumber) { Score = score, Reward = reward, AdditionalData = Inventory() });

    /// <summary>A try at a level or stage of a challenge.</summary>
    public static void Challenge(
        Progression status, string name, long id, int attemptNumber, long? score = null, RewardRecord? reward = null) =>
        Updated().MissionEvent(
            status,
            id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Attempt("Challenge", attemptNumber) { MissionName = name, Score = score, Reward = reward, AdditionalData = Inventory() });

    private static Dictionary<string, object> Inventory() => new()
    {
        ["booster_balance"] = new { hint = AppController.Instance.Hints },
        ["items"] = new { cup = Cosmetics.GetUsedGlass().id, water = Cosmetics.GetUsedWater().id, pen = Cosmetics.GetUsedPencil().id },
    };
}
