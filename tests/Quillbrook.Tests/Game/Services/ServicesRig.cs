/*
 * Starts and steers the services controller for the tests. Start chains Unstarted, Launch and two
 * seconds of running; a test that must act before the launch calls the first two itself. Relaunch
 * repeats the launch on the same game after a restart, and the remaining helpers simulate an
 * absence, collect attribution events or request ads with fixed arguments.
 */
using Orv;
using Quillbrook.Platform;

namespace Quillbrook.Tests;

/// <summary>The services controller on the stand-ins, with the game's store and remote values but none of its screens.</summary>
internal static class ServicesRig
{
    public static TestGame Start(params string[] remote)
    {
        var game = Unstarted(remote);
        Launch(game);
        game.Run(2);
        return game;
    }

    /// <summary>
    /// Puts "--remote" before each value, so "hintPrice=7" becomes the two arguments "--remote" and
    /// "hintPrice=7".
    /// </summary>
    public static TestGame Unstarted(params string[] remote) =>
        TestGame.Empty(new GameSetup { Arguments = [.. remote.SelectMany(value => new[] { "--remote", value })] });

    public static OrvController Launch(TestGame game, OrvController? services = null)
    {
        services ??= new OrvController();
        // Subscribed before the controller is kept, which is what sets it going, and after
        // handlers that the caller has already added.
        services.onSecurePrefsInitialized += () => AppController.Instance.OnSecurePrefsInitialized();
        game.Runtime.Invoke(services.Object.KeepAcrossScenes);
        return services;
    }

    /// <summary>
    /// The action runs while the game is closed, the moment to change files or the clock. Handlers
    /// on the old controller do not carry over.
    /// </summary>
    public static void Relaunch(this TestGame game, Action? whileClosed = null)
    {
        game.Restart(whileClosed: whileClosed);
        Launch(game);
        game.Run(2);
    }

    public static void StayAway(this TestGame game, TimeSpan time)
    {
        game.Runtime.SetPaused(true);
        // The clock moves while the game is paused, so the game meets the whole absence when it
        // resumes.
        game.Calendar.Advance(time);
        game.Runtime.SetPaused(false);
    }

    /// <summary>The names of the attribution events that an action causes.</summary>
    public static List<string> Attributed(this TestGame game, Action action)
    {
        int before = game.JournalEvents("attribution").Count;
        action();
        return game.JournalEvents("attribution")[before..];
    }

    /// <summary>
    /// JournalTests expects these arguments in its lines, such as level_id=10007 and
    /// resource_quantity=1, so change both together.
    /// </summary>
    public static void RequestVideo(Func<RewardRecord?> grant) => OrvController.Instance.ShowRewardedAd(
        grant, new("10007", "hint", "hint", 1), "hint", "booster_hint", "Hint",
            new Dictionary<string, object> { ["level_num"] = 7 }, Product.Hints(1));

    public static void RequestInterstitial(Action then) =>
        OrvController.Instance.ShowInterstitialAd(then, new("10007", "next"), "next", "level_end", "Next");
}
