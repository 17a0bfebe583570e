using System.Globalization;

namespace Orv;

// An order counts its events over the player's lifetime. It advances when its payload is built, even if the event then waits.
public sealed partial class Tracker
{
    public const string TrackerPrefix = "TR_";
    public const string WatchVideoOrder = "watchVideoOrder";
    public const string InterstitialOrder = "interstitialOrder";

    /// <summary>Listeners may add entries.</summary>
    public static event Action<Dictionary<string, object>>? onPayloadBasicCreated
    {
        add => State.PayloadBasicCreated += value;
        remove => State.PayloadBasicCreated -= value;
    }

    public static long GetOrder(string key) => SecurePrefs.GetLong(TrackerPrefix + key);

    /// <returns>The new value.</returns>
    public static long AddOrder(string key, long amount) => SecurePrefs.AddLong(TrackerPrefix + key, amount);

    public static string Decimal(double v) => v.ToString("0.00", CultureInfo.CurrentCulture);

    public static string Decimal3(double v) => v.ToString("0.000", CultureInfo.CurrentCulture);

    public static Dictionary<string, object> PayloadBasic()
    {
        var payload = Ordered(
            "sendTrackEventOrder", new() { ["playtimeActive"] = Hours(PlayTimeActive), ["playtimeTotal"] = Hours(PlayTimeTotal) });
        State.PayloadBasicCreated?.Invoke(payload);
        return payload;

        static string Hours(long ticks) => Decimal((float)ticks / TimeSpan.TicksPerHour);
    }

    public static Dictionary<string, object> PayloadWatchVideo(string source) =>
        Ordered(WatchVideoOrder, new() { ["watchVideoSource"] = source });

    public static Dictionary<string, object> PayloadInterstitial() => Ordered(InterstitialOrder, []);

    public static Dictionary<string, object> PayloadRequestInterstitial() => Ordered("interstitialRequestOrder", []);

    /// <summary>Advances an order, and adds it to a payload under its own name.</summary>
    public static Dictionary<string, object> Ordered(string order, Dictionary<string, object> payload)
    {
        payload[order] = AddOrder(order, 1);
        return payload;
    }
}
