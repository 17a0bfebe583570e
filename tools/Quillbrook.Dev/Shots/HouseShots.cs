/*
 * Pictures the banner, the ad cards, the notice that no video is available and the rating prompt,
 * over a plain backdrop instead of a played game. Each card must be watched to its end and the
 * next ad loaded before the following one is shown.
 */
using Orv;

namespace Quillbrook.Dev.Shots;

/// <summary>Everything that the local services put on screen.</summary>
public sealed class HouseShots : IShotScript
{
    private const int Tips = 6;

    public void Run(Studio studio)
    {
        using var game = TestGame.Empty(
            studio.Setup with { Arguments = ["--remote", "adsInterstitialDelay=0", "--remote", "adsInterstitialRepeat=1"] });
        var services = OrvController.Instance;
        Scenes.Add(new Canvas(Depth.Scenery).Holding(new Scenery()));
        Scenes.Add(Kit.Screen(Depth.Menu, new Widget().Sized(380, 456).At(Anchor.BottomLeft, 240, 260).With(new PanelCrossPromo())));
        game.WaitForAds();
        services.ShowBannerAd();
        game.Run(0.5f);
        studio.Shoot(game, "HouseBanner");

        for (int tip = 1; tip <= Tips; tip++)
        {
            // Tips 1 to 3 are rewarded ads and 4 to 6 interstitials. Odd ones are caught at 45% of
            // their duration, even ones just after it has run out.
            Action show = tip <= Tips / 2 ? services.ShowRewardedAd : services.ShowInterstitialAd;
            show();
            game.Run(game.Ads.Showing!.Duration * (tip % 2 == 1 ? 0.45f : 1.1f));
            studio.Shoot(game, $"HouseCard{tip}");
            game.WatchAd();
            game.WaitForAds();
        }

        game.Ads.HasAds = false;
        services.ShowRewardedAd();
        game.Run(0.5f);
        studio.Shoot(game, "HouseNoVideo");
        game.Click(Localization.GetText("ok"));

        AppController.Instance.ShowRateUs();
        game.Run(0.5f);
        studio.Shoot(game, "HouseRate");
    }
}
