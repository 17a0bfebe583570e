/*
 * Each builder turns its arguments into a new dictionary under the keys of one event. Some hand
 * theirs to Tracker.Ordered with the name of a count, while the others are complete as built. The
 * reporting methods pass the result to Tracker.Log together with Tracker.PayloadBasic().
 */
using Orv;

namespace Water;

// What the game's events carry beside the tracker's basic payload. An order counts its events over the player's lifetime.
public sealed partial class AppController
{
    /// <param name="playtimeToSuccess">In seconds; it is reported in minutes.</param>
    public static Dictionary<string, object> PayloadLevel(int totalStar, double playtimeToSuccess) =>
        new() { ["totalStar"] = totalStar, ["playtimeToSuccess"] = Tracker.Decimal(playtimeToSuccess / SecondsPerMinute) };

    /// <summary>
    /// Has no field of its own beside the order.
    /// </summary>
    public static Dictionary<string, object> PayloadRetryLevel() => Tracker.Ordered("retryOrder", []);

    public static Dictionary<string, object> PayloadFail(long levelFail) => Tracker.Ordered("failOrder", new() { ["levelFail"] = levelFail });

    public static Dictionary<string, object> PayloadHint(int hintAmountSpendCoin) =>
        Tracker.Ordered("hintOrder", new() { ["hintAmountSpendCoin"] = hintAmountSpendCoin });

    public static Dictionary<string, object> PayloadChallengeLevel(long levelChallenge) => new() { ["levelChallenge"] = levelChallenge };

    public static Dictionary<string, object> PayloadCosmetic(string name, string type, int price) =>
        Tracker.Ordered("cosmeticOrder", new() { ["cosmeticName"] = name, ["cosmeticType"] = type, ["cosmeticSpendCoin"] = price });

    /// <summary>
    /// Takes the level that opens, not the one just done: finishing level 7 is reported as 8.
    /// </summary>
    public static Dictionary<string, object> PayloadUnlockLevel(long levelUnlock) => new() { ["levelUnlock"] = levelUnlock };

    public static Dictionary<string, object> PayloadGetCoin(long coin, string source) =>
        new() { ["getCoinSource"] = source, ["coinGet"] = coin };

    /// <summary>
    /// Accepts the signed change of the balance: a spend of -50 is sent as 50.
    /// </summary>
    public static Dictionary<string, object> PayloadSpendCoin(long coin, string source) =>
        new() { ["spendCoinSource"] = source, ["coinSpend"] = Math.Abs(coin) };
}
