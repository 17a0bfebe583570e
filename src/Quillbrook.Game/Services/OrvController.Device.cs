/*
 * Answers questions about the device, converts between pixels and density-independent units, and
 * opens the rating dialog. The Android level comes from the three characters after the first
 * hyphen of the system's name, so "x-034" gives 34 and a name without a hyphen gives 0.
 */
using System.Globalization;
using Water;

namespace Orv;

public sealed partial class OrvController
{
    /// <summary>At this density a density-independent unit is one pixel.</summary>
    private const float BaseDpi = 160;
    private const float TabletInches = 7;

    public float Dpi => Application.Service<IDevice>().Dpi;

    /// <summary>Level 7 is "level_007".</summary>
    public static string GetGameAnalyticsLevelID(long level) => "level_" + level.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>0 on any other system.</summary>
    public static int GetAndroidAPILevel() =>
        Application.Service<IDevice>().OperatingSystem.Split('-', 2) is [_, { Length: >= 3 } rest]
        && int.TryParse(rest.AsSpan(0, 3), CultureInfo.InvariantCulture, out int level)
            ? level
            : 0;

    /// <summary>
    /// At 320 dpi, 100 pixels are 160 / 320 * 100 = 50 units; DpToPx is the inverse.
    /// </summary>
    public float PxToDp(float px) => BaseDpi / Dpi * px;

    public float DpToPx(float dp) => Dpi / BaseDpi * dp;

    /// <summary>The diagonal.</summary>
    public float ScreenSizeInInches() => Screen.Size.Length() / Dpi;

    /// <summary>
    /// A screen of 1600 by 1200 pixels has a diagonal of 2000, which at 250 dpi is 8 inches and
    /// counts as a tablet.
    /// </summary>
    public bool IsTablet() => ScreenSizeInInches() >= TabletInches;

    /// <summary>
    /// Exactly one callback is chosen per answer, and any answer but the three named ones counts as
    /// a dismissal. A null callback is skipped.
    /// </summary>
    public void ShowRateUs(
        string urlOrAppId,
        string title,
        string message,
        string rateUs,
        string decline,
        string remind,
        Action? rateUsCallback,
        Action? declineCallback,
        Action? remindCallback,
        Action? dismissCallback) =>
        Application.Service<IRateDialog>().Show(
            new RateRequest(Links.StorePage(urlOrAppId), title, message, rateUs, decline, remind),
            answer => (answer switch
            {
                RateAnswer.Rate => rateUsCallback,
                RateAnswer.Decline => declineCallback,
                RateAnswer.Remind => remindCallback,
                _ => dismissCallback,
            })?.Invoke());
}
