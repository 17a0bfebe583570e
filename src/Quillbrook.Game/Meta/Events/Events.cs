namespace Water;

/// <summary>The seasonal events. An unknown id reads as an event that never runs, and nothing is stored for it.</summary>
public static class Events
{
    private static readonly PerRun<OrderedDictionary<string, EventItem>> eventsDict = new(() => []);

    /// <summary>The dummy event first.</summary>
    public static IReadOnlyList<EventItem> allEvents => eventsDict.Value.Values;

    /// <summary>Once per launch. A later edition of an event needs a new id, because nothing resets progress.</summary>
    public static void Init()
    {
        EventItem[] table =
        [
            new("dummy_event"),
            new("valentine2020", "valentine", targetValue: 14, Midnight(2020, 2, 1), Midnight(2020, 2, 29)),
            new("easter2019", "easter", targetValue: 14, Midnight(2019, 4, 17), Midnight(2019, 4, 30)),
            new("mooncake2019", "mooncake", targetValue: 75, Midnight(2019, 9, 12), Midnight(2019, 10, 12)),
            new("halloween2019", "halloween", targetValue: 0, Midnight(2019, 10, 25), Midnight(2019, 11, 3)),
            new("winter2019", "winter", targetValue: 10, Midnight(2019, 12, 10), Midnight(2020, 1, 10)),
        ];
        foreach (var item in table)
        {
            item.SetupRemoteVars();
            eventsDict.Value.Add(item.id, item);
        }
    }

    public static EventItem GetEvent(string id) => Find(id) ?? allEvents[0];

    public static float GetProgress(string id, string variableName) => Find(id)?.GetProgress(variableName) ?? 0;

    public static float IncrementProgress(string id, string variableName, float progress, bool isMainProgress) =>
        Find(id)?.IncrementProgress(variableName, progress, isMainProgress) ?? 0;

    public static void CompleteEvent(string id) => Find(id)?.Complete();

    public static bool IsCompleted(string id) => Find(id)?.IsCompleted() ?? false;

    public static string EventKey(string id) => "event_" + id;

    private static EventItem? Find(string id) => eventsDict.Value.GetValueOrDefault(id);

    private static long Midnight(int year, int month, int day) => new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Utc).UnixSeconds();
}
