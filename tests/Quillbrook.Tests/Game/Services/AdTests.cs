/*
 * Plays ads through a running test game and checks what reaches the player, the game's clock and
 * input, and the analytics journals. A test starts the game, asks for an ad through the rig's
 * helpers, then moves time on with Run or Step, because loading, closing and retrying take effect
 * as frames pass. Reward and interstitial callbacks count into one shared field, which shows
 * whether and when a request was answered. The supply of ads is switched through game.Ads, before
 * Launch where the service must find none from its first attempt.
 */
using Orv;
using Quillbrook.Platform;
using static Quillbrook.Tests.ServicesRig;

namespace Quillbrook.Tests;

public class AdTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this starts at zero; a test that makes several
    /// requests must allow for earlier counts or reset it.
    /// </summary>
    private int callbacks;

    /// <summary>
    /// Read anew at each use, so a test doesn't hold on to the controller of an earlier game.
    /// </summary>
    private static OrvController Services => OrvController.Instance;

    [Fact]
    public void AWatchedVideoPaysOnceWhenItClosesAndIsReported()
    {
        using var game = Start();
        var events = game.Attributed(() =>
        {
            RequestVideo(Grant);
            game.Click("adPicture");
            // The ad is still open after this time and a click on its picture, and nothing may be
            // paid yet.
            game.Run(3.1f);
            Assert.Equal(0, callbacks);
            game.WatchAd();
        });

        Assert.Equal(1, callbacks);
        Assert.Equal(["af_view_reward", "adRevenue", "af_click_reward", "watchVideo", "watchVideo.1times"], events);
        Assert.Equal(["rewardVideoShown", "rewardVideoCollected", "purchase"], game.JournalEvents("publisher")[^3..]);
        // Second from the end is the collected entry, as the assertion above has just pinned.
        var collected = game.ReadJournal("publisher")[^2];
        Assert.Equal("Hint 7 25", $"{collected["placement"]} {collected["parameters"]!["level_num"]} "
            + collected["reward"]!["product"]!["virtualCurrencies"]![0]!["amount"]);
        var impression = game.ReadJournal("app-analytics")[^1];
        Assert.Equal("ad_impression Rewarded 0 USD",
            $"{impression["event"]} {impression["ad_format"]} {impression["value"]} {impression["currency"]}");

        // The reward of one video must not carry over to the next.
        game.WaitForAds();
        RequestVideo(Grant);
        // This video is closed early, so the callback count and the order of watched videos both
        // stay at the 1 left by the first.
        game.Run(2.8f);
        game.CloseAd();
        Assert.Equal((1, 1L, false), (callbacks, Tracker.GetOrder("watchVideoOrder"), Services.isWatchingAd));
    }

    [Fact]
    public void ACardHoldsTheGameStillAndWorksWhileInputIsBlocked()
    {
        // These settings let the very first interstitial request show an ad, without the requests
        // that normally pass before one.
        using var game = Start("adsInterstitialRepeat=1", "adsInterstitialDelay=0");
        int leaks = 0;
        // Runs as part of the game and counts frames in which the game itself sees the back key or
        // a press; none meant for the card may get through.
        Scenes.Add(new SceneObject()).StartRoutine(CountLeaks());
        Services.DisableInput();
        RequestInterstitial(() => callbacks++);
        game.Step();
        // Taken once the card is up, so an equal time 0.8 seconds later proves that the game's
        // clock stands still.
        float frozenAt = Time.Now;
        game.Press(Key.Back);
        game.ClickAt(new Vector2(20, 20));
        game.Run(0.8f);
        Assert.Equal((true, frozenAt, null), (game.IsAdShowing, Time.Now, game.FindButton("adClose")));

        // The back key did nothing at 0.8 seconds, when there was no close button; after about 1.1
        // it closes the card, although input is still disabled.
        game.Run(0.3f);
        game.Press(Key.Back);
        game.Step(2);
        Assert.Equal((0, 1, 1f), (leaks, callbacks, Time.Scale));

        IEnumerator<Delay> CountLeaks()
        {
            while (true)
            {
                leaks += Input.WasBackReleased || Input.WasPointerPressed ? 1 : 0;
                yield return Delay.NextFrame;
            }
        }
    }

    [Fact]
    public void AFailedDisplayEndsTheRequestWithoutRewardOrCount()
    {
        using var game = Start("adsInterstitialRepeat=1", "adsInterstitialDelay=0");
        // One failure for the video and one for the interstitial.
        game.Ads.DisplaysToFail = 2;
        var events = game.Attributed(() =>
        {
            RequestVideo(Grant);
            game.Step();
            Assert.Equal((0, false), (callbacks, Services.isWatchingAd));
            RequestInterstitial(() => callbacks++);
            game.Step();
        });

        // The one callback is the interstitial's: its caller must go on even when nothing was
        // shown, while a failed video grants nothing.
        Assert.Equal((1, false), (callbacks, Services.isWatchingAd));
        Assert.Empty(events);
        game.WaitForAds();
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndTheButtonDimsUntilARetrySucceeds()
    {
        using var game = Unstarted();
        game.Ads.HasAds = false;
        Launch(game);
        var button = Kit.RawButton(Tone.Video, "Watch", () => { }).With(new ButtonWatchAds());
        Scenes.Add(Kit.Screen(Depth.Menu, button));
        game.Run(2);
        RequestVideo(Grant);
        game.Click("OK");
        Assert.Equal((0, false, 0.35f), (callbacks, button.Interactable, button.Alpha));

        game.Ads.HasAds = true;
        game.Run(3);
        // The two kinds recover separately: three seconds after ads return the interstitial is
        // there, but the rewarded video needs up to two more.
        Assert.Equal((true, false), (Services.IsInterstitialAdAvailable, Services.IsRewardedAdAvailable));
        game.Run(2);
        Assert.Equal((true, 1f), (button.Interactable, button.Alpha));
    }

    /// <param name="script">A request that passes (-), shows an ad (A) or finds none (x); a dot is 31 seconds.</param>
    [Theory]
    [InlineData(OrvController.InterstitialMethod.Counter, "--A--A")]
    [InlineData(OrvController.InterstitialMethod.Counter, "--xA-")]
    [InlineData(OrvController.InterstitialMethod.Timer, "---.-.A-.-.xA")]
    public void InterstitialsArePaced(OrvController.InterstitialMethod method, string script)
    {
        using var game = Start();
        Services.interstitialMethod = method;
        // By counter, two requests pass and the third shows. In "--xA-" the third finds no ad and
        // keeps its turn, so the fourth shows at once and the fifth passes again. By timer, a
        // request after 31 seconds still passes and one after 62 shows, however many were made
        // before.
        foreach (char step in script)
        {
            if (step == '.')
            {
                game.Run(31);
                continue;
            }

            // Waiting first means that a request passes because of the pacing, not because an ad
            // is still loading.
            game.WaitForAds();
            game.Ads.HasAds = step != 'x';
            callbacks = 0;
            RequestInterstitial(() => callbacks++);
            // A request without an ad calls back at once; one with an ad calls back only after it
            // closes.
            Assert.Equal((step == 'A', step == 'A' ? 0 : 1), (game.IsAdShowing, callbacks));
            game.Ads.HasAds = true;
            if (step == 'A')
            {
                game.CloseAd();
                Assert.Equal(1, callbacks);
            }
        }

        Assert.Equal(script.Count('A'), game.JournalEvents("attribution").Count(name => name == "viewInterstitial"));
    }

    [Fact]
    public void AnAppOpenAdWaitsForItsDelayAndIsNoInterstitial()
    {
        using var game = Start();
        Services.ShowAppOpenAd(10);
        Assert.False(game.TryRunUntil(() => game.IsAdShowing, 12));

        Services.ShowAppOpenAd(2);
        Assert.False(game.TryRunUntil(() => game.IsAdShowing, 1.9f));
        // Together with the 1.9 seconds before, this puts the ad between 1.9 and 2.5 seconds after
        // the request.
        Assert.True(game.TryRunUntil(() => game.IsAdShowing, 0.6f));
        game.CloseAd();
        // The interstitial order stays at 0, and the grace period that follows closing is over 2.1
        // seconds later.
        Assert.Equal((0L, true), (Tracker.GetOrder("interstitialOrder"), Services.IsInAdGracePeriod));
        game.Run(2.1f);
        Assert.Equal((true, false), (Services.IsAppOpenAdAvailable, Services.IsInAdGracePeriod));
    }

    [Theory]
    [InlineData(OrvController.BannerAdPosition.Bottom)]
    [InlineData(OrvController.BannerAdPosition.Top)]
    public void TheInterfaceMakesRoomOnlyForABannerThatIsThere(OrvController.BannerAdPosition position)
    {
        using var game = Unstarted();
        game.Ads.HasAds = false;
        Launch(game, new OrvController { bannerAdPosition = position }).ShowBannerAd();
        var stage = Kit.Stage();
        Scenes.Add(new Canvas().Holding(stage));
        game.Run(2);
        Assert.Equal(Screen.Height, stage.ScreenRect.Height, 0.1f);

        game.Ads.HasAds = true;
        // The banner asked for at launch appears by itself once there are ads, with no second
        // call.
        game.Run(10);
        var banner = game.FindButton("adBanner")!.ScreenRect;
        Assert.Equal(Screen.Height, stage.ScreenRect.Height + banner.Height, 0.1f);
        // Shrunk by a hair, so that a shared edge doesn't count as an overlap.
        Assert.False(stage.ScreenRect.Overlaps(banner.Grown(-0.1f)));

        Services.HideBannerAd();
        game.Step(2);
        Assert.Null(game.FindButton("adBanner"));
        Assert.Equal(Screen.Height, stage.ScreenRect.Height, 0.1f);
    }

    [Fact]
    public void ThePromotionWaitsForConsentAndThenFollowsItsFrame()
    {
        using var game = Start("consentState=applies");
        var frame = new Widget().Sized(380, 456).At(-200, 300).With(new PanelCrossPromo());
        Scenes.Add(Kit.Screen(Depth.Menu, frame));
        game.Step(2);
        Assert.Null(Card());

        Services.ConfirmGDPRConsent(analytics: false, ads: false);
        // A tall window, then a wide one: the card must move and resize with its frame.
        foreach (var window in new Vector2[] { new(540, 960), new(1400, 700) })
        {
            game.Runtime.ScreenSize = window;
            game.Step(3);
            Assert.True((Card()!.ScreenRect.Min - frame.ScreenRect.Min).Length()
                + (Card()!.ScreenRect.Max - frame.ScreenRect.Max).Length() < 1);
        }

        frame.Active = false;
        // Checked without a step, so the card must vanish together with its frame.
        Assert.Null(Card());

        Widget? Card() => game.Visible<Widget>().SingleOrDefault(widget => widget.Name == "PromoCard");
    }

    [Theory]
    [InlineData(IPromoNetwork.NoFill, false)]
    [InlineData(500, true)]
    public void TheThumbnailRetriesUnlessItsZoneIsEmpty(int errorCode, bool retries)
    {
        using var game = Start();
        var network = (Platform.Local.LocalPromoNetwork)Application.Service<IPromoNetwork>();
        var thumbnail = Orv.UI.CrossPromo.Thumbnail;
        network.ErrorCode = errorCode;
        thumbnail.Refresh();
        thumbnail.Show(0.25f, 0.5f, 0.5f, 0.25f, 0);
        game.Run(9);
        Assert.False(thumbnail.IsLoaded());

        network.ErrorCode = null;
        // Nobody calls Refresh again, so only the thumbnail's own retry can load it within these
        // two seconds; an empty zone gets none.
        game.Run(2);
        Assert.Equal(retries, thumbnail.IsLoaded());
        var card = game.Visible<Widget>().SingleOrDefault(widget => widget.Name == "PromoCard");
        Assert.Equal(retries, card is not null && Vector2.Distance(card.ScreenRect.Min, new Vector2(135, 240)) < 2);
    }

    /// <summary>
    /// The reward callback for videos: its count shows how often a video paid, and its 25 coins are
    /// the amount expected in the publisher journal.
    /// </summary>
    private RewardRecord? Grant()
    {
        callbacks++;
        return new RewardRecord("prize", Product.Coins(25));
    }
}
