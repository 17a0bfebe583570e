/*
 * Writes the player's progress, purchases and use of videos into a dictionary of text properties.
 * Fill takes current values from AppController and running counts from SecurePrefs, and its local
 * functions add the common "user." prefix and format the numbers. Existing entries with the same
 * names are overwritten.
 */
using System.Globalization;
using static Water.AppController;

namespace Water;

/// <summary>What the tracker is told about the player.</summary>
internal static class UserProperties
{
    /// <summary>How often a video's button was offered, pressed, and watched to its reward. Some are never counted as offered.</summary>
    private static readonly (string Name, string? Icon, string Push, string Watch)[] PrizeVideos =
    [
        ("spinwheelsVideo", TkSpinWheelIcon, TkSpinWheelPush, TkSpinWheelWatch),
        ("spinwheelsAgainVideo", null, TkSpinWheelAgainPush, TkSpinWheelAgainWatch),
        ("gachaVideo", TkGachaIcon, TkGachaPush, TkGachaWatch),
        ("gachaAgainVideo", null, TkGachaAgainPush, TkGachaAgainWatch),
        ("collectStarVideo", TkCollectStarIcon, TkCollectStarPush, TkCollectStarWatch),
        ("pencilPrizeVideo", TkPencilPrizeIcon, TkPencilPrizePush, TkPencilPrizeWatch),
        ("waterPrizeVideo", TkWaterPrizeIcon, TkWaterPrizePush, TkWaterPrizeWatch),
        ("glassPrizeVideo", TkGlassPrizeIcon, TkGlassPrizePush, TkGlassPrizeWatch),
        ("storeVideo", TkStoreVideoIcon, TkStoreVideoPush, TkStoreVideoWatch),
    ];

    public static void Fill(IDictionary<string, string> properties)
    {
        var app = AppController.Instance;
        Number("level", app.CurrentLevel);
        Number("coinCurrent", app.Coins);
        Counter("coinSpend", TkCoinSpend);
        Counter("coinFromSpin", TkCoinFromSpin);
        Counter("coinFromVideoStore", TkCoinFromVideoStore);
        Number("hint", app.Hints);
        Counter("hintUsage", TkHintUsage);
        Counter("hintFromSpin", TkHintFromSpin);
        Number("totalStar", app.CurrentStars);
        Counter("clickNoAds", TkClickNoAds);
        Counter("ui.openStore", TkOpenStore);
        // Written directly because it is text. The helpers below handle numbers only, so the
        // prefix is spelled out here.
        properties["user.segmentClass"] = SecurePrefs.GetString(PlayerClassPrefsKey);
        foreach (var (name, icon, push, watch) in PrizeVideos)
        {
            Video(name, icon, push, watch);
        }

        Counter("ui.homePage", TkHomePush);
        Counter("ui.collectionIcon", TkCollectionPush);
        // A flag, not a count: 1 once the player holds all the stars of all levels. With 3 stars
        // per level and 100 levels, it would turn from 0 to 1 at 300.
        Number("maxStar", app.CurrentStars >= StarsPerLevel * app.LevelCount ? 1 : 0);
        Video("skipLevel", null, TkSkipLevelPush, TkSkipLevelWatch);
        Video("hint", null, TkHintPush, TkHintWatch);

        // The invariant culture keeps the digits and the minus sign the same whatever language the
        // device uses.
        void Number(string name, long value) => properties["user." + name] = value.ToString(CultureInfo.InvariantCulture);

        void Counter(string name, string key) => Number(name, SecurePrefs.GetLong(key));

        void Video(string name, string? icon, string push, string watch)
        {
            // Without an icon key the property is left out, not sent as 0. "gachaAgainVideo" thus
            // yields just user.ui.gachaAgainVideo.pushIcon and user.ui.gachaAgainVideo.watchVideo.
            if (icon is not null)
            {
                Counter($"ui.{name}.icon", icon);
            }

            Counter($"ui.{name}.pushIcon", push);
            Counter($"ui.{name}.watchVideo", watch);
        }
    }
}
