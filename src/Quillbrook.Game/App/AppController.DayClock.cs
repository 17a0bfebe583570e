using System.Text.Json;

namespace Water;

// Daily features count days by the server, so that changing the device's date grants none.
public sealed partial class AppController
{
    /// <summary>An answer that is no older than this is fetched again only by force.</summary>
    private static readonly TimeSpan DayClockFreshness = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan DayClockRetryInterval = TimeSpan.FromSeconds(60);

    private SubscriptionInfoData subscriptionInfoData;
    private Routine? subscriptionFetch;
    private long updateSubscriptionLastUpdated;
    private long updateSubscriptionLastRetried;

    public enum SubscriptionInfoState
    {
        /// <summary>There is no answer yet, or a fetch is running.</summary>
        Update = 0,
        Error = 1,
        Ready = 2,
    }

    public SubscriptionInfoState CurrentSubscriptionInfoState { get; private set; }

    /// <summary>The server's day; 0 before its first answer.</summary>
    public long SubscriptionRedeemDayIndex => subscriptionInfoData.d;

    /// <summary>The time until the server's next day. Hugely negative before its first answer.</summary>
    public TimeSpan SubscriptionNextRedeemDuration => TimeSpan.FromSeconds(subscriptionInfoData.r) - Since(updateSubscriptionLastUpdated);

    public DateTime SubscriptionNextRedeemDate =>
        new DateTime(updateSubscriptionLastUpdated, DateTimeKind.Utc).AddSeconds(subscriptionInfoData.r);

    public void UpdateSubscription(bool force)
    {
        bool isDue = force || Since(updateSubscriptionLastUpdated) > DayClockFreshness || CurrentSubscriptionInfoState == SubscriptionInfoState.Error;
        if (isDue && subscriptionFetch is not { IsRunning: true })
        {
            subscriptionFetch = StartRoutine(FetchDay());
        }
    }

    /// <summary>A clock that was set back to before the moment makes it as good as unknown: long ago.</summary>
    private static TimeSpan Since(long utcTicks) => Time.UtcNow.Ticks - utcTicks is var ticks and >= 0 ? TimeSpan.FromTicks(ticks) : TimeSpan.MaxValue;

    private void WatchDayClock()
    {
        if (CurrentSubscriptionInfoState == SubscriptionInfoState.Error && Since(updateSubscriptionLastRetried) > DayClockRetryInterval)
        {
            UpdateSubscription(force: true);
            updateSubscriptionLastRetried = Time.UtcNow.Ticks;
        }
        else if (CurrentSubscriptionInfoState == SubscriptionInfoState.Ready && SubscriptionNextRedeemDuration < TimeSpan.Zero)
        {
            UpdateSubscription(force: true);
        }
    }

    private IEnumerator<Delay> FetchDay()
    {
        CurrentSubscriptionInfoState = SubscriptionInfoState.Update;
        var answer = Application.Service<IGameServer>().GetDay();
        yield return Wait.Until(() => answer.IsCompleted);
        if (answer.IsCompletedSuccessfully && Read(answer.Result) is { } data)
        {
            subscriptionInfoData = data;
            CurrentSubscriptionInfoState = SubscriptionInfoState.Ready;
            updateSubscriptionLastUpdated = Time.UtcNow.Ticks;
        }
        else
        {
            CurrentSubscriptionInfoState = SubscriptionInfoState.Error;
        }
    }

    /// <returns>None for an answer that cannot be read, which counts as a failed fetch and is tried again.</returns>
    private static SubscriptionInfoData? Read(string answer)
    {
        const long LongestDay = 366 * TimeSpan.SecondsPerDay;

        try
        {
            // No time left would mean a fetch in every frame, and an absurd one a date that cannot be held.
            var data = JsonSerializer.Deserialize<SubscriptionInfoData>(answer);
            return data.d >= 0
                ? data with { r = Math.Clamp(data.r, 1, LongestDay) }
                : throw new JsonException($"the day {data.d} is before the first");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The day clock's answer could not be read: {exception.Message}");
            return null;
        }
    }

    /// <param name="d">The index of the server's day.</param>
    /// <param name="r">The seconds from the answer to the next day.</param>
    public readonly record struct SubscriptionInfoData(long d, long r);
}
