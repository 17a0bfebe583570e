/*
 * Translates changes of coins, hints and level progress into calls to several analytics services,
 * each with its own names. AddCoins and AddHints call ReportCoins and ReportHints before they
 * change the balance, while CompleteLevel calls the completion methods after it has stored a
 * better result. ListenToTracker, called from OnStart, hooks the tracker, so that the name logged
 * by ReportFirstCompletion comes back to ReportAchievement and goes on to the social platform.
 */
using System.Globalization;
using Orv;

namespace Water;

// What the analytics services are told. Nothing here changes the game.
public sealed partial class AppController
{
    /// <summary>
    /// Also the prefix by which ReportAchievement knows a tracker event, so a change here affects
    /// both ends.
    /// </summary>
    private const string UnlockEvent = "unlockLevel";

    /// <summary>
    /// Names of remote variables that are read as int; ReportCohort sends each under the same name.
    /// </summary>
    private static readonly string[] ReportedSwitches = ["HomeScreen", "HomeButtonInterstitial", "RestartButtonInterstitial"];

    /// <summary>The social platform knows only its standard events, so some of them stand for main levels.</summary>
    private static readonly Dictionary<long, string> SocialMilestones = new()
    {
        [20] = "fb_mobile_search",
        [30] = "fb_mobile_add_to_wishlist",
        [40] = "fb_mobile_add_to_cart",
        [60] = "fb_mobile_complete_registration",
    };

    private static ISocialPlatform Social => Application.Service<ISocialPlatform>();

    /// <summary>For the rules of a challenge or a season, as they start.</summary>
    public void LogPlayChallengeEvent() =>
        Tracker.Log("player.playChallenges." + GameController.selectedGameClass, Tracker.PayloadBasic(), PayloadChallengeLevel(LevelInPlay));

    /// <summary>
    /// Expects a positive amount, so callers negate the change first. Without an item type only the
    /// usage is tracked, and no transaction.
    /// </summary>
    private static void ReportSpending(string reason, long amount, string currency, string? itemType)
    {
        AttributionExtension.TrackCurrencyUsage(reason, ((float)amount).ToString(CultureInfo.InvariantCulture), currency.ToLowerInvariant());
        if (!string.IsNullOrEmpty(itemType))
        {
            AnalyticsFacade.TrackTransaction(
                reason,
                new AnalyticsFacade.ProductData(reason, itemType, 1),
                new AnalyticsFacade.ProductSpent(currency, AnalyticsFacade.VCTypePremiumGrind, (int)amount));
        }
    }

    /// <summary>
    /// The sign picks the report: -30 is a spend of 30, 30 is a bonus, and 0 is not reported at
    /// all.
    /// </summary>
    private static void ReportCoins(long coins, string reason, string? itemType)
    {
        if (coins < 0)
        {
            ReportSpending(reason, -coins, AnalyticsFacade.VCCoin, itemType);
        }
        else if (coins > 0)
        {
            AnalyticsFacade.TrackBonusCollected(reason, coins, 0);
        }

        if (coins != 0 && Tracker.IsInstantiated)
        {
            var (name, payload) = coins > 0
                ? ("player.getCoin", PayloadGetCoin(coins, reason))
                : ("player.spendCoin", PayloadSpendCoin(coins, reason));
            Tracker.Log(name, Tracker.PayloadBasic(), payload);
        }
    }

    private static void ReportFirstCompletion(long level)
    {
        string name = $"{UnlockEvent}.{level}";
        Tracker.Log(name, Tracker.PayloadBasic());
        Tracker.Log("player.unlockLevel", PayloadUnlockLevel(level + 1), Tracker.PayloadBasic());
        // Thins out the events: level 1, every tenth level up to 100, then every fiftieth, so 110
        // is left out and 150 is sent.
        if (level == 1 || level % (level <= 100 ? 10 : 50) == 0)
        {
            AttributionExtension.TrackEvent(name);
        }

        if (SocialMilestones.TryGetValue(level, out string? milestone))
        {
            Social.LogEvent(milestone);
            Services.VerboseLog($"Social event {milestone}");
        }
    }

    private void ReportCompletion(string levelClass, long level, int stars)
    {
        string id = $"level_{level}";
        // The level in play can differ from the level recorded: the id uses the recorded one, the
        // custom event the one in play.
        long played = LevelInPlay;
        AnalyticsFacade.TrackLevelCompleted(id, id, levelClass, stars, coins: 0, hints: 0);
        GameAnalytics.LevelProgress(Progression.Completed, level, stars);
        GameAnalytics.CustomEvent(
            "LevelComplete", $"level={played};levelNum={played};attemptNum={MainFlowView.retryCount};score={stars};");
    }

    private void ReportSuccess(long level, int stars, float playtime)
    {
        Tracker.Log("player.successLevel", Tracker.PayloadBasic(), PayloadLevel(stars, playtime));
        if (Social.IsInitialized)
        {
            Social.LogEvent($"{UnlockEvent}.{level}", parameters: new Dictionary<string, object> { ["star"] = stars });
        }

        ReportCompletion(MainClass, level, stars);
        // Describes the reward for the report only; no coins are paid here.
        var reward = new RewardRecord("level_complete", Product.Coins(RemoteVars.Get<int>("game", "main_reward")));
        // The first try counts as attempt 1, so a win after one retry is sent as 2.
        PublisherReports.Level(Progression.Completed, LevelInPlay, MainFlowView.retryCount + 1, stars, reward);
    }

    private static void ReportHints(long hints, string reason, string? purchaseName, IReadOnlyDictionary<string, object>? additionalData)
    {
        if (hints > 0)
        {
            AnalyticsFacade.TrackBonusCollected(reason, 0, hints);
        }
        else if (hints < 0)
        {
            ReportSpending(reason, -hints, AnalyticsFacade.VCHint, AnalyticsFacade.ItemHint);
            if (!string.IsNullOrEmpty(purchaseName))
            {
                // Two used hints arrive here as -2 and are sent as a quantity of 2.
                PublisherReports.Updated().Purchase(
                    new Purchase(purchaseName, Product.Hints(-hints), Product.Empty) { ProductId = "hint", AdditionalData = additionalData });
            }
        }
    }

    private static void ReportCohort()
    {
        foreach (string id in ReportedSwitches)
        {
            GameAnalytics.SetUserAttribute(id, RemoteVars.Get<int>(id));
        }

        PublisherReports.Updated().AbCohort(RemoteVars.Get<string>("experimentName"), RemoteVars.Get<string>("experimentCohort"));
    }

    /// <summary>
    /// Call it once: a second call would add the handlers again and report each achievement twice.
    /// </summary>
    private void ListenToTracker()
    {
        Tracker.onEventLogged += (name, _) => ReportAchievement(name);
        Tracker.onUserPropertiesUpdated += UserProperties.Fill;
        // Filled in as a payload is created, so the level and stars are the player's at that
        // moment, not those of the result being reported.
        Tracker.onPayloadBasicCreated += payload => (payload["level"], payload["currentTotalStar"]) = (CurrentLevel, CurrentStars);
    }

    private void ReportAchievement(string trackerEvent)
    {
        // "unlockLevel.12" passes and yields "12"; "player.unlockLevel" does not start with the
        // prefix and is passed over.
        if (trackerEvent.StartsWith(UnlockEvent, StringComparison.Ordinal) && trackerEvent.Split('.') is [_, var level, ..])
        {
            string variant = GetCurrentVariantName();
            Social.LogEvent("fb_mobile_level_achieved", 0, new Dictionary<string, object> { ["fb_level"] = level, ["Variant"] = variant });
            Services.VerboseLog($"AppEventName.AchievedLevel {level} {variant}");
        }
    }
}
