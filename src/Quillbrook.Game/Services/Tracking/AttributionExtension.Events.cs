/*
 * Gives each fixed attribution event a method of its own, so that callers need not spell its name.
 * The methods end in TrackEvent, some by way of TrackAchievement, TrackPlayTime or TrackSessions,
 * and add no data to the event. The session, retention and play-time methods are also entries in
 * the milestone tables of OrvController and AttributionExtension, which decide when they are
 * called. A name that is missing from the token table is logged as an error and not sent.
 */
namespace Orv;

// The events with fixed names. Each needs its token in the table.
public static partial class AttributionExtension
{
    /// <summary>
    /// The name goes on unchanged, so it must be a key of the token table; letter case does not
    /// matter.
    /// </summary>
    public static void TrackAchievement(string name) => TrackEvent(name);

    public static void TrackPlayTime(string name) => TrackEvent(name);

    public static void TrackSessions(string name) => TrackEvent(name);

    /// <summary>
    /// The numbered retention methods are values of RetentionMilestones, so they must keep the
    /// shape of an Action: no parameters and no result.
    /// </summary>
    public static void TrackRetained1Day() => TrackEvent("af_day_1_retained");

    public static void TrackRetained3Day() => TrackEvent("af_day_3_retained");

    public static void TrackRetained7Day() => TrackEvent("af_day_7_retained");

    public static void TrackRetained14Day() => TrackEvent("af_day_14_retained");

    public static void TrackRetained21Day() => TrackEvent("af_day_21_retained");

    public static void TrackRetained30Day() => TrackEvent("af_day_30_retained");

    /// <summary>
    /// TrackRetention calls this for each newly reported day, in addition to the numbered event
    /// when the day is a milestone. On day 7 both are sent, on day 8 only this one.
    /// </summary>
    public static void TrackRetainedDay() => TrackEvent("af_days_retained");

    /// <summary>
    /// The numbered session methods are picked by SessionMilestones from the stored session
    /// counter. They do not count anything themselves.
    /// </summary>
    public static void TrackSessions1() => TrackSessions("af_playsession_1");

    public static void TrackSessions10() => TrackSessions("af_playsession_10");

    public static void TrackSessions25() => TrackSessions("af_playsession_25");

    public static void TrackSessions50() => TrackSessions("af_playsession_50");

    public static void TrackSessions100() => TrackSessions("af_playsession_100");

    /// <summary>
    /// WatchPlayTime calls the play-time methods through PlayTimeMilestones and then stores the
    /// milestone as sent. A direct call would bypass that record.
    /// </summary>
    public static void TrackPlayTime5Minutes() => TrackPlayTime("af_playtime_5minutes");

    public static void TrackPlayTime30Minutes() => TrackPlayTime("af_playtime_30minutes");

    public static void TrackPlayTime60Minutes() => TrackPlayTime("af_playtime_60minutes");

    public static void TrackPlayTime120Minutes() => TrackPlayTime("af_playtime_120minutes");

    public static void TrackPlayTime180Minutes() => TrackPlayTime("af_playtime_180minutes");

    public static void TrackLevelAttempt() => TrackEvent("af_level_attempt");

    public static void TrackHintUsage() => TrackEvent("af_hint_usage");

    /// <summary>The service is told only that something was spent.</summary>
    public static void TrackCurrencyUsage(string content, string creditsUsed, string virtualCurrencyName) => TrackEvent("af_spent_credits");

    public static void TrackViewBanner() => TrackEvent("af_view_banner");

    public static void TrackViewInterstitial() => TrackEvent("af_view_inter");

    public static void TrackViewRewardedVideo() => TrackEvent("af_view_reward");

    public static void TrackClickBanner() => TrackEvent("af_click_banner");

    public static void TrackClickInterstitial() => TrackEvent("af_click_inter");

    public static void TrackClickRewardedVideo() => TrackEvent("af_click_reward");

    public static void TrackAchievement1() => TrackAchievement("af_achievement_1");

    public static void TrackAchievement3() => TrackAchievement("af_achievement_3");

    public static void TrackAchievement6() => TrackAchievement("af_achievement_6");

    public static void TrackAchievement9() => TrackAchievement("af_achievement_9");

    public static void TrackAchievementUnlocked() => TrackAchievement("af_achievement_unlocked");

    public static void TrackTutorial() => TrackEvent("af_tutorial_completion");

    public static void TrackItemUpgrade() => TrackEvent("af_item_upgrade");

    public static void TrackCharacterUpgrade() => TrackEvent("af_character_upgrade");

    public static void TrackTowerUpgrade() => TrackEvent("af_tower_upgrade");

    public static void TrackDailyAward() => TrackEvent("af_daily_award_collect");

    public static void TrackInvite() => TrackEvent("af_invite");
}
