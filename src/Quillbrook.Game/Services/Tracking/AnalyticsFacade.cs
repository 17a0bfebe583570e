/*
 * Builds named events with ordered parameters and hands them to the analytics service. A Track
 * method creates a WaterGameEvent, often through LevelEvent, VideoShown or VideoCompleted, fills
 * it by chained AddParam calls and passes it to RecordEvent. That method is the one gate: it drops
 * the event unless Init has run in this run and the existing OrvController has analytics consent.
 * Event names and parameter keys are plain strings that go out as written, so renaming one changes
 * the recorded data.
 */
using System.Globalization;
using Orv;

namespace Water;

/// <summary>
/// The catalogue of the game's analytics events. Each is described here and recorded by the analytics service, once analytics
/// consent has started the catalogue and for as long as the player keeps that consent.
/// </summary>
public static class AnalyticsFacade
{
    public const string VCCoin = "COIN";
    public const string VCHint = "HINT";
    public const string VCTypeGrind = "GRIND";
    public const string VCTypePremium = "PREMIUM";
    public const string VCTypePremiumGrind = "PREMIUM_GRIND";
    public const string ItemGlass = "glass";
    public const string ItemPencil = "pencil";
    public const string ItemWater = "water";
    public const string ItemHint = "hint";
    public const string ItemRevive = "revive";

    /// <summary>
    /// Held per run, so each run must call Init again before events are recorded.
    /// </summary>
    private static readonly PerRun<bool> Initialized = new();

    public static bool IsInitialized => Initialized.Value;

    public static void Init() => Initialized.Value = true;

    /// <summary>Without a back end no campaign arrives, so the callback is not kept.</summary>
    public static void SetOnProcessNotificationCallback(Action<GameEvent, IReadOnlyDictionary<string, object>> callback)
    {
    }

    /// <summary>
    /// Consent is read at each event, so withdrawing it takes effect at once. A dropped event is
    /// not queued for later. With no controller in existence the pattern does not match, and the
    /// event is dropped as well.
    /// </summary>
    public static void RecordEvent(GameEvent gameEvent)
    {
        if (IsInitialized && OrvController.Existing is { AnalyticsConsent: true })
        {
            Application.Service<IAnalyticsService>().RecordEvent(gameEvent.Name, gameEvent.Parameters);
        }
    }

    /// <summary>
    /// Both amounts are sent even when they are zero.
    /// </summary>
    public static void TrackBonusCollected(string name, long coins, long hints) =>
        RecordEvent(new WaterGameEvent("bonusCollected").AddParam("bonusName", name).Earning(coins, hints));

    public static void TrackLevelStarted(string levelId, string levelName, string levelType) =>
        RecordEvent(LevelEvent("levelStarted", levelId, levelName, levelType));

    public static void TrackLevelCompleted(string levelId, string levelName, string levelType, int stars, long coins, long hints) =>
        RecordEvent(LevelEvent("levelCompleted", levelId, levelName, levelType).AddParam("stars", stars).Earning(coins, hints));

    public static void TrackLevelFailed(string levelId, string levelName, string levelType) =>
        RecordEvent(LevelEvent("levelFailed", levelId, levelName, levelType));

    public static void TrackLevelAbandoned(string levelId, string levelName, string levelType) =>
        RecordEvent(LevelEvent("levelAbandoned", levelId, levelName, levelType));

    public static void TrackHintUsed(string levelId, string levelName, string levelType) =>
        RecordEvent(LevelEvent("hintUsed", levelId, levelName, levelType));

    public static void TrackFillIncrement() => RecordEvent(new WaterGameEvent("fill_increment"));

    public static void TrackFillComplete() => RecordEvent(new WaterGameEvent("fill_complete"));

    public static void TrackRewardCollected() => RecordEvent(new WaterGameEvent("reward_collected"));

    /// <summary>
    /// The action parameter is the same for each option; only the name and the new value vary.
    /// </summary>
    public static void TrackOptions(string name, bool value) =>
        RecordEvent(new WaterGameEvent("options").AddParam("optionName", name).AddParam("changeValue", value).AddParam("action", "change"));

    public static void TrackFtueStep(string name, int stepNumber) =>
        RecordEvent(new WaterGameEvent("ftueStep").AddParam("ftueStepName", name).AddParam("ftueStepNumber", stepNumber));

    public static void TrackEquip(string name, string type) =>
        RecordEvent(new WaterGameEvent("equip").AddParam("itemName", name).AddParam("itemType", type));

    /// <summary>
    /// The resource parameters are added only when a resource is named. Without a name,
    /// resourceQuantity is ignored.
    /// </summary>
    public static void TrackRewardedVideo(string? levelId, string? reason, bool isFail, string? resourceName, int resourceQuantity)
    {
        var shown = VideoShown("rewarded_video", levelId).AddParam("video_reason", reason).AddParam("is_ad_view_fail", isFail);
        RecordEvent(string.IsNullOrEmpty(resourceName)
            ? shown
            : shown.AddParam("resource_name", resourceName).AddParam("resource_quantity", resourceQuantity));
    }

    public static void TrackRewardedVideoComplete(string? levelId, string? reason) =>
        RecordEvent(VideoCompleted("rewarded_video_complete", levelId, reason));

    /// <summary>
    /// Here the failure flag is added before the reason, the other way round from the rewarded
    /// video, and parameters keep the order in which they are added.
    /// </summary>
    public static void TrackInterstitialVideo(string? levelId, string? reason, bool isFail) =>
        RecordEvent(VideoShown("interstitial_video", levelId).AddParam("is_ad_view_fail", isFail).AddParam("video_reason", reason));

    public static void TrackInterstitialVideoComplete(string? levelId, string? reason) =>
        RecordEvent(VideoCompleted("interstitial_video_complete", levelId, reason));

    /// <summary>
    /// Wraps each side in a list of one, so that a single exchange has the same shape as one of
    /// several products.
    /// </summary>
    public static void TrackTransaction(string name, ProductData product, ProductSpent productSpent) =>
        TrackTransaction(name, [product], [productSpent]);

    /// <summary>
    /// The name becomes the event's own name. The lists are stored as given, without a copy, so
    /// they should not be changed while the event is in use.
    /// </summary>
    public static void TrackTransaction(string name, IReadOnlyList<ProductData> products, IReadOnlyList<ProductSpent> productSpents) =>
        RecordEvent(new WaterGameEvent(name).AddParam("productsReceived", products).AddParam("productsSpent", productSpents));

    /// <summary>
    /// The level is sent as text under levelID, whereas the video events send a number under
    /// level_id.
    /// </summary>
    private static GameEvent LevelEvent(string name, string levelId, string levelName, string levelType) =>
        new WaterGameEvent(name).AddParam("levelID", levelId).AddParam("levelName", levelName).AddParam("levelType", levelType);

    /// <summary>
    /// Adds to the event it is given and returns that same event, so it can stand anywhere in a
    /// chain.
    /// </summary>
    private static GameEvent Earning(this GameEvent gameEvent, long coins, long hints) =>
        gameEvent.AddParam("coinsEarned", coins).AddParam("hintsEarned", hints);

    /// <summary>
    /// Without a level the parameter is left out altogether. A level that is not a number is still
    /// sent, as 0.
    /// </summary>
    private static GameEvent VideoShown(string name, string? levelId) =>
        string.IsNullOrEmpty(levelId) ? new WaterGameEvent(name) : new WaterGameEvent(name).AddParam("level_id", LevelNumber(levelId));

    /// <summary>
    /// Unlike VideoShown, this always sends level_id: a null level gives 0 here and no parameter
    /// there.
    /// </summary>
    private static GameEvent VideoCompleted(string name, string? levelId, string? reason) =>
        new WaterGameEvent(name).AddParam("level_id", LevelNumber(levelId)).AddParam("video_reason", reason);

    /// <summary>
    /// "12" gives 12; null, empty, non-numeric and overflowing text give 0, so a 0 in the data can
    /// also mean that there was no usable level. The invariant culture keeps the result independent
    /// of the device's language.
    /// </summary>
    private static long LevelNumber(string? levelId) => long.TryParse(levelId, CultureInfo.InvariantCulture, out long number) ? number : 0;

    /// <summary>
    /// An event is mutable while it is being built: AddParam changes it in place and returns it for
    /// chaining.
    /// </summary>
    public class GameEvent(string name)
    {
        /// <summary>
        /// A plain Dictionary does not promise any order of enumeration, which Parameters relies
        /// on.
        /// </summary>
        private readonly OrderedDictionary<string, object?> parameters = [];

        public string Name => name;

        /// <summary>In the order in which they were first added.</summary>
        public IReadOnlyDictionary<string, object?> Parameters => parameters;

        /// <summary>A key given again keeps its place and takes the new value.</summary>
        public GameEvent AddParam(string key, object? value)
        {
            parameters[key] = value;
            return this;
        }
    }

    /// <summary>
    /// Adds nothing to its base. AddParam returns the base type, which is why the helpers above are
    /// declared with GameEvent.
    /// </summary>
    public sealed class WaterGameEvent(string name) : GameEvent(name);

    /// <summary>What a transaction gives.</summary>
    public readonly record struct ProductData(string name, string type, int amount);

    /// <summary>What a transaction costs.</summary>
    public readonly record struct ProductSpent(string virtualCurrency, string virtualType, int virtualAmount);
}
