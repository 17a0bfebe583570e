/*
 * Checks when ads may appear: interstitials around the shop and a rewarded video, the banner by
 * level, and app-open ads on return and on a cold start. Each test sets remote values, triggers
 * the placement through AppController, a pause or a restart, and reads what is on show.
 */
using Orv;

namespace Quillbrook.Tests.Game.App;

public class AdPlacementTests
{
    private static AppController App => AppController.Instance;

    [Fact]
    public void NoInterstitialShowsInTheShopOrSoonAfterAVideo()
    {
        // With no general delay, just the shop and the 5 seconds after a video can hold an
        // interstitial back; 4.5 seconds are too few, 5.5 enough.
        using var game = TestGame.As(new SavedPlayer(), GameSetup.WithRemote("adsInterstitialDelay=0", "interstitialRewardedDelay=5"));
        game.WaitForAds();
        App.isShopOpen = true;
        Assert.False(ShowsInterstitial());
        App.isShopOpen = false;

        App.ShowRewardedAd(() => null, new("", "test", "", 0), "test", "test", "test");
        game.WatchAd();
        game.Run(4.5f);
        Assert.False(ShowsInterstitial());
        game.Run(1);
        Assert.True(ShowsInterstitial());
        game.CloseAd();
        // The single InterstitialNotShown comes before the video, so it is the shop's; the refusal
        // during the delay leaves no such entry.
        Assert.Equal(
            ["InterstitialNotShown", "RVWatched", "InterstitialWatched"],
            game.JournalEvents("game-analytics").Where(name => char.IsUpper(name[0])));

        bool ShowsInterstitial()
        {
            App.ShowInterstitialAd(new("", "test"), "test", "test", "test");
            return game.IsAdShowing;
        }
    }

    /// <summary>
    /// The game has ten levels here, so a saved level of 12 counts as 10 and stays below a minimum
    /// of 11.
    /// </summary>
    [Theory]
    [InlineData(2, "min_banner_level=0", true)]
    [InlineData(4, "min_banner_level=5", false)]
    [InlineData(5, "min_banner_level=5", true)]
    [InlineData(12, "min_banner_level=11", false)]
    [InlineData(3, "HomeScreen=1", false)]
    [InlineData(4, "HomeScreen=1", true)]
    public void TheBannerWaitsForItsLevel(int level, string remote, bool isShown)
    {
        using var levels = new MainLevels(10);
        using var game = TestGame.As(new SavedPlayer { Level = level }, levels.Setup);
        string[] assignment = remote.Split('=');
        RemoteVars.ForceSet(assignment[0], assignment[1]);
        // The value changes after the start, so the update is raised for the banner to be decided
        // again.
        OrvController.Instance.RaiseRemoteVarsUpdated();
        Assert.Equal(isShown, OrvController.Instance.IsBannerAdVisible);
    }

    [Fact]
    public void AnAppOpenAdOnReturnKeepsItsCooldownAndCanBeSuppressedOnce()
    {
        using var game = TestGame.As(new SavedPlayer(), GameSetup.WithRemote("ads_appOpen_resume=1"));
        game.WaitForAds();
        Assert.True(ShowsAdAfter(minutes: 1));
        Assert.False(ShowsAdAfter(minutes: 5));
        App.SetSuppressAppOpenAd(true);
        Assert.False(ShowsAdAfter(minutes: 11));
        // The suppression was used up by the return before, so this one, 17 minutes after the last
        // ad, shows one again.
        Assert.True(ShowsAdAfter(minutes: 1));

        bool ShowsAdAfter(int minutes)
        {
            game.Runtime.SetPaused(true);
            game.Calendar.Advance(TimeSpan.FromMinutes(minutes));
            game.Runtime.SetPaused(false);
            bool isShown = game.TryRunUntil(() => game.IsAdShowing, seconds: 3);
            if (isShown)
            {
                game.CloseAd();
            }

            return isShown;
        }
    }

    [Fact]
    public void AColdStartShowsAnAppOpenAdAfterItsDelayButNotTheFirstEver()
    {
        using var game = new TestGame(GameSetup.WithRemote("ads_appOpen_coldStart=1", "ads_appOpen_delay=2"));
        Assert.Null(SecondsUntilAnAd());
        game.Restart();
        // No ad at all turns into 0, which is outside the range and fails.
        Assert.InRange(SecondsUntilAnAd() ?? 0, 2, 2.6f);
        Assert.False(game.Ads.Showing!.IsVideo);

        float? SecondsUntilAnAd()
        {
            float start = Time.UnscaledNow;
            return game.TryRunUntil(() => game.IsAdShowing, seconds: 11) ? Time.UnscaledNow - start : null;
        }
    }
}
