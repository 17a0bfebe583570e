/*
 * Registers the remote values under their names, with the defaults that hold when nothing else is
 * set. Register adds the rules, the start and finish of each themed pack, and then the
 * presentation values. Only after that does it force the winter dates and the variant, so each
 * forced value already has a default beneath it.
 */
namespace Water;

/// <summary>The game's remote values and their defaults.</summary>
public static class RemoteDefaults
{
    /// <summary>
    /// These get the same start and finish values as the winter packs, but no dates are forced for
    /// them, so both stay at 0 by default.
    /// </summary>
    private static readonly string[] HalloweenPacks = ["dracula", "frankenstein", "pumpkin"];

    /// <summary>In Unix seconds: back to back from 10 December 2019 to 10 January 2020.</summary>
    private static readonly (string Pack, int Start, int Finish)[] WinterPacks =
    [
        ("gingerbread", 1575936000, 1576454400),
        ("grinch", 1576454400, 1577059200),
        ("rudolph", 1577059200, 1577577600),
        ("santa", 1577577600, 1578182400),
        ("snowman", 1578182400, 1578614400),
    ];

    /// <summary>Once per launch. The forced values hold until the launch's refresh replaces them.</summary>
    public static void Register()
    {
        RegisterRules();
        // Three Halloween and five winter packs make eight groups, each with its own start and
        // finish, or sixteen values.
        foreach (string pack in HalloweenPacks.Concat(WinterPacks.Select(window => window.Pack)))
        {
            RemoteVars.Add(pack, "start", 0);
            RemoteVars.Add(pack, "finish", 0);
        }

        RegisterPresentation();
        // Each finish is the next pack's start, so a changed date must be changed in both rows.
        // The gingerbread window, for example, lasts 518400 seconds, or six days.
        foreach (var (pack, start, finish) in WinterPacks)
        {
            RemoteVars.ForceSet(pack, "start", start);
            RemoteVars.ForceSet(pack, "finish", finish);
        }

        // The same as the default, but forced. It is a string, as PanelDebug compares it with
        // strings.
        RemoteVars.ForceSet("variant", "1");
    }

    private static void RegisterRules()
    {
        // Names come in two forms, a group with a key or a single name, and readers must use the
        // same form. The type of each default matters too: a whole number here is an int unless it
        // is written with an f.
        RemoteVars.Add("ads", "interstitial_mode", 1);
        RemoteVars.Add("ads", "rewarded_video", 100);
        RemoteVars.Add("ads", "free_prize_mode", 0);
        RemoteVars.Add("ads", "free_prize_duration", 86400);
        RemoteVars.Add("ads", "free_prize_water_min_price", 0);
        RemoteVars.Add("ads", "free_prize_glass_min_price", 2000);
        RemoteVars.Add("ads", "free_prize_pencil_min_price", 1000);
        RemoteVars.Add("ads", "complete_stars", 1);
        RemoteVars.Add("ads", "double_up", 0);
        RemoteVars.Add("free_prize", "min_star", 3);
        RemoteVars.Add("free_prize", "prize_type", 0);
        RemoteVars.Add("hint", "mode", 1);
        RemoteVars.Add("hint", "price", 100);
        RemoteVars.Add("hint", "hand", 8);
        RemoteVars.Add("rate", "level", 33);
        RemoteVars.Add("rate", "iter", 20);
        RemoteVars.Add("ui", "challenge_enabled", 1);
        RemoteVars.Add("ui", "challenge_min_level", 31);
        RemoteVars.Add("shop", "button_watch_order", 1);
        RemoteVars.Add("skip", "mode", 0);
        RemoteVars.Add("interstitial", "min_level", 10);
        // One of the floats among these rules, along with the two simulation durations.
        RemoteVars.Add("interstitial", "rewarded_delay", 60f);
        RemoteVars.Add("interstitial", "min_session", 0);
        RemoteVars.Add("min_banner_level", 0);
        RemoteVars.Add("variant", "1");
        // Both fill bonus values are strings, although they look like numbers.
        RemoteVars.Add("fillBonus", "1");
        RemoteVars.Add("fillBonusRV", "0");
        RemoteVars.Add("game", "sim_max_duration", 5f);
        RemoteVars.Add("game", "sim_min_reset_duration", 3f);
        RemoteVars.Add("game", "dont_drop_hint", 100);
        RemoteVars.Add("game", "dont_drop_reward", 5);
        RemoteVars.Add("game", "dont_drop_reward_video", 15);
        RemoteVars.Add("game", "flip_revive", 100);
        RemoteVars.Add("game", "precise_revive", 100);
        RemoteVars.Add("game", "main_reward", 10);
        // Five numbers in one string, separated by commas without spaces.
        RemoteVars.Add("tutorial_hint", "levels", "1,11,21,71,91");
        RemoteVars.Add("tutorial_free_prize", "prize_index", 2);
    }

    private static void RegisterPresentation()
    {
        RemoteVars.Add("promo", "min_session", 3);
        RemoteVars.Add("promo", "min_level", 10);
        RemoteVars.Add("promo", "interval", 180);
        RemoteVars.Add("HomeScreen", 0);
        RemoteVars.Add("HomeButtonInterstitial", 1);
        RemoteVars.Add("RestartButtonInterstitial", 1);
        RemoteVars.Add("experimentName", "");
        RemoteVars.Add("experimentCohort", "");
        RemoteVars.Add("NFTEventEnabled", 1);
        // The menu shows each online button only if its value is exactly 1, so both are allowed by
        // default.
        RemoteVars.Add("NFTButtonEnabled", 1);
        RemoteVars.Add("NFTLeaderboardEnabled", 1);
        // Both app-open values start at 0. The switch in PanelDebug forces the two together.
        RemoteVars.Add("ads_appOpen_coldStart", 0);
        RemoteVars.Add("ads_appOpen_resume", 0);
        RemoteVars.Add("ads_appOpen_delay", 2);
        RemoteVars.Add("ads_appOpen_cooldown", 900);
    }
}
