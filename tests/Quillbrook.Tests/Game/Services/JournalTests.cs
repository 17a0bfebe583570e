/*
 * Checks what the journals hold after ads and analytics calls. One test plays a rewarded video and
 * an interstitial through the controller and compares the tracker and analytics lines; the other
 * calls AnalyticsFacade directly with empty values. Both flatten the JSON lines with Describe, so
 * field order is compared along with names and values.
 */
using System.Text.Json.Nodes;
using static Quillbrook.Tests.ServicesRig;

namespace Quillbrook.Tests;

public class JournalTests
{
    [Fact]
    public void TheTrackerAndTheCatalogueRecordAdsInOrderWithTheirFields()
    {
        using var game = Start("adsInterstitialRepeat=1", "adsInterstitialDelay=0");
        game.WaitForAds();
        // The launch has already written tracker lines, so the later read is cut at this count.
        // Their numbering carries on, which is why the first line expected below has
        // sendTrackEventOrder=3.
        int tracked = game.ReadJournal("tracker").Count;
        RequestVideo(() => null);
        game.WatchAd();
        game.WaitForAds();
        RequestInterstitial(() => { });
        game.CloseAd();
        game.Run(10);
        game.StayAway(TimeSpan.FromMinutes(1));

        // Playtimes are hours with two decimals, so the seconds that the ads take still show as
        // 0.00.
        const string Basic = "playtimeActive=0.00 playtimeTotal=0.00";
        var tracker = game.ReadJournal("tracker")[tracked..].Select(Describe).ToList();
        Assert.Equal(
            [
                $"player.watchVideo {Basic} sendTrackEventOrder=3 level=1 currentTotalStar=0 watchVideoSource=hint watchVideoOrder=1",
                $"player.interstitial {Basic} sendTrackEventOrder=4 level=1 currentTotalStar=0 interstitialOrder=1",
                $"player.requestInterstitial {Basic} sendTrackEventOrder=5 level=1 currentTotalStar=0 interstitialRequestOrder=3",
            ],
            tracker[..^1]);
        // The last line is compared by its beginning, which leaves the properties after user.level
        // free to change.
        Assert.StartsWith(
            $"userProperties user.installBuildVersion={Application.Version} user.currentBuildVersion={Application.Version} "
                + "user.playtimeFirstSession=0 user.level=1",
            tracker[^1]);
        Assert.Equal(
            [
                "rewarded_video level_id=10007 video_reason=hint is_ad_view_fail=false resource_name=hint resource_quantity=1",
                "rewarded_video_complete level_id=10007 video_reason=hint",
                "interstitial_video level_id=10007 is_ad_view_fail=false video_reason=next",
                "interstitial_video_complete level_id=10007 video_reason=next",
            ],
            game.ReadJournal("analytics").Select(Describe));
    }

    [Fact]
    public void TheCatalogueLeavesOutWhatItIsNotGiven()
    {
        using var game = Start();
        // Empty level, resource name and zero quantity drop out of the line, but an empty
        // video_reason stays. The completed video differs: there an empty level becomes
        // level_id=0.
        AnalyticsFacade.TrackRewardedVideo("", "", isFail: true, "", 0);
        AnalyticsFacade.TrackInterstitialVideo(null, "", isFail: true);
        AnalyticsFacade.TrackRewardedVideoComplete("", "hint");
        AnalyticsFacade.TrackOptions("Music", value: false);
        Assert.Equal(
            [
                "rewarded_video video_reason= is_ad_view_fail=true",
                "interstitial_video is_ad_view_fail=true video_reason=",
                "rewarded_video_complete level_id=0 video_reason=hint",
                "options optionName=Music changeValue=false action=change",
            ],
            game.ReadJournal("analytics").Select(Describe));
    }

    /// <summary>
    /// Drops the time stamp, prints the event name bare and the rest as key=value in the order
    /// written, for example "options optionName=Music changeValue=false action=change".
    /// </summary>
    private static string Describe(JsonObject line) => string.Join(' ', line.Where(field => field.Key != "time")
        .Select(field => field.Key == "event" ? $"{field.Value}" : $"{field.Key}={field.Value}"));
}
