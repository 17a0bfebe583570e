/*
 * Holds the scheduled notifications in memory and rewrites their file after each change.
 * Initialize loads what an earlier run left and sets how ids are given out; it must come before
 * Schedule, whose save would otherwise overwrite that file. CancelAll drops the entries still to
 * come, and HideAll those whose time has passed.
 */
using System.Text.Json;

namespace Quillbrook.Platform.Local;

/// <summary>Keeps the schedule in the data folder. A desktop shows none of it, so nothing is ever received.</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private List<Entry> schedule = [];
    private int nextId;
    private bool countsIds;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<Entry> Scheduled => schedule;

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    public void Initialize(bool handleReceived, int firstId, bool incrementalIds)
    {
        (IsInitialized, nextId, countsIds) = (true, firstId, incrementalIds);
        // A file that cannot be read leaves the list as it was, and null elements are skipped.
        DataFile.Guard(FileName, () => schedule = File.Exists(FilePath)
            ? [.. (JsonSerializer.Deserialize<Entry?[]>(File.ReadAllBytes(FilePath), Format) ?? []).OfType<Entry>()]
            : []);
    }

    /// <summary>Replaces the notification that had the same id in an earlier run.</summary>
    public void Schedule(DateTime localTime, string title, string text)
    {
        // With counting, a first id of 10 gives 10, 11, 12; without it each call uses 10 and
        // replaces the one before.
        int id = countsIds ? nextId++ : nextId;
        schedule.RemoveAll(entry => entry.Id == id);
        schedule.Add(new Entry(id, localTime, title, text));
        Save();
    }

    public void CancelAll() => Remove(entry => entry.Time > Time.LocalNow);

    public void HideAll() => Remove(entry => entry.Time <= Time.LocalNow);

    private void Remove(Predicate<Entry> which)
    {
        if (schedule.RemoveAll(which) > 0)
        {
            Save();
        }
    }

    private void Save() => DataFile.Guard(FileName, () => AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(schedule, Format)));

    public sealed record Entry(int Id, DateTime Time, string Title, string Text);
}
