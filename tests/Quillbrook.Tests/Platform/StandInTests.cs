/*
 * Checks the local services that take the place of online ones: remote configuration with its
 * yearly event windows, journals, scheduled notifications and the wallet. Most tests prepare a
 * data folder or a date, use a service, and read back its answer, its file or the log. Several
 * block a path on purpose to show that a failed write leads to a warning and not to a stop.
 */
using System.Globalization;
using Quillbrook.Platform;
using Quillbrook.Platform.Local;

namespace Quillbrook.Tests;

public class StandInTests
{
    /// <summary>
    /// Asks for the service at each use, so it belongs to the game that the test is running.
    /// </summary>
    private static IRemoteConfiguration Remote => Application.Service<IRemoteConfiguration>();

    /// <summary>
    /// Windows return yearly, and winter spans New Year. The clock stands at noon, so on 2027-01-10
    /// the window that finishes that day is already over and the next one is given. The end of
    /// February follows leap years: the 28th in 2027, the 29th in 2028.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10", "winter", "2026-12-10", "2027-01-10")]
    [InlineData("2027-01-09", "winter", "2026-12-10", "2027-01-10")]
    [InlineData("2027-01-10", "winter", "2027-12-10", "2028-01-10")]
    [InlineData("2026-12-30", "snowman", "2027-01-05", "2027-01-10")]
    [InlineData("2026-10-25", "pumpkin", "2026-10-25", "2026-11-03")]
    [InlineData("2027-02-10", "valentine", "2027-02-01", "2027-02-28")]
    [InlineData("2028-02-28", "valentine", "2028-02-01", "2028-02-29")]
    public void AWindowIsAnsweredWithItsCurrentOrNextReturn(string today, string id, string start, string finish)
    {
        using var game = TestGame.Empty(On(today));
        Assert.Equal((start, finish), (Date("Start"), Date("Finish")));

        // The service gives Unix seconds as text. A missing key falls back to "0", which reads as
        // 1970-01-01 and fails the comparison.
        string Date(string key) => DateTimeOffset
            .FromUnixTimeSeconds(long.Parse(Remote.GetValue(id + key, "0"), CultureInfo.InvariantCulture))
            .ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void TheShippedWindowsAreTheBuiltInOnes()
    {
        using var game = TestGame.Empty(On("2019-04-01"));
        ServicesRig.Launch(game);
        var windows = RemoteVars.Ids.Where(id => id.EndsWith("Finish", StringComparison.Ordinal))
            .SelectMany(id => new[] { id, id.Replace("Finish", "Start", StringComparison.Ordinal) }).ToList();
        // Assert.All accepts an empty list, so this guards against a search that finds no windows.
        Assert.NotEmpty(windows);
        // A window whose built-in value is "0" is expected to carry the Halloween dates. The last
        // letter tells the two kinds apart: "Start" ends in t, "Finish" in h.
        Assert.All(windows, id => Assert.Equal(
            RemoteVars.Get<string>(id) is var builtIn and not "0" ? builtIn
                : RemoteVars.Get<string>(id.EndsWith('t') ? "halloweenStart" : "halloweenFinish"),
            Remote.GetValue(id, "missing")));
    }

    [Fact]
    public void TheCommandLineOverridesThePlayersFileWhichOverridesTheShippedOne()
    {
        using var game = ServicesRig.Unstarted("b=line");
        WriteConfiguration(game, """{ "winterStart": 5, "a": true, "b": "file", "consentState": "applies", }""");
        // winterStart replaces a shipped value, true is read as "1", b is set in both places and
        // the command line wins, and c falls back to the caller's default. The file's trailing
        // comma is accepted.
        Assert.Equal(["5", "1", "line", "default"], new[] { "winterStart", "a", "b", "c" }.Select(id => Remote.GetValue(id, "default")));
        Assert.Equal(ConsentState.Applies, Remote.ConsentState);
    }

    [Theory]
    [InlineData("{ \"hintPrice\": 1,\n  \"a\" 2 }", "remote-config.json is ignored: it is broken at line 2, column 7")]
    [InlineData("[]", "line 1")]
    [InlineData("""{ "hintPrice": 1, "winter": { "start": "soon" } }""", "\"winter\" needs")]
    public void ABrokenFileIsReportedOnceAndIgnoredWhole(string contents, string error)
    {
        using var game = ServicesRig.Start();
        game.ExpectError(error);
        game.Relaunch(() => WriteConfiguration(game, contents));
        // Two of the files set hintPrice to 1 in a part that is sound; the price of 100 shows that
        // nothing of a broken file is used.
        Assert.Equal(100, RemoteVars.Get<int>("hint", "price"));
        Assert.True(Events.GetEvent("winter2019").GetStartDate() > Time.UtcNow);
    }

    [Fact]
    public void AJournalIsBoundedKeepsItsNewestLinesAndSurvivesAFailingDisk()
    {
        using var game = TestGame.Empty();
        var journal = new Journal("test");
        string folder = Path.GetDirectoryName(Journal.PathOf(game.DataFolder, "test"))!;
        // A file where the journal's folder belongs makes both writes fail, and the two together
        // may log one warning.
        File.WriteAllText(folder, "in the way");
        journal.Write("lost");
        journal.Write("lost");
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);

        File.Delete(folder);
        // Writes about five times MaxBytes in all, so old lines have to go. What remains must lie
        // between half and twice the limit and end with the newest event.
        for (int i = 1; i <= 100; i++)
        {
            journal.Write($"event{i}", new { filler = new string('x', Journal.MaxBytes / 20) });
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), Journal.MaxBytes / 2, 2 * Journal.MaxBytes);
        Assert.Equal("event100", game.JournalEvents("test")[^1]);
    }

    [Fact]
    public void TheNotificationScheduleOutlivesTheRun()
    {
        using var game = TestGame.Empty();
        var notifications = Open();
        notifications.Schedule(Time.LocalNow.AddHours(1), "Title", "soon");
        notifications.Schedule(Time.LocalNow.AddHours(9), "Title", "late");
        game.Calendar.Advance(TimeSpan.FromHours(2));
        // After two hours "soon" is due and "late" is not. CancelAll removes the pending one and
        // HideAll the one already shown. Each step opens a new instance, so the change must have
        // reached the file.
        Open().CancelAll();
        Assert.Equal("soon", Assert.Single(Open().Scheduled).Text);
        Open().HideAll();
        Assert.Empty(Open().Scheduled);

        static LocalNotifications Open()
        {
            var opened = new LocalNotifications();
            opened.Initialize(handleReceived: false, firstId: 0, incrementalIds: true);
            return opened;
        }
    }

    [Theory]
    [InlineData(LocalNotifications.FileName)]
    [InlineData(LocalWallet.FileName)]
    public void AFileThatCannotBeWrittenIsWarnedOfAndTheGameGoesOn(string fileName)
    {
        using var game = TestGame.Empty();
        // Turns the file's name into a folder that is not empty, so nothing can be written or
        // moved there. Both services write in either case, but the single warning must begin with
        // the blocked name.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, fileName, "in the way"));
        var notifications = new LocalNotifications();
        notifications.Initialize(handleReceived: false, firstId: 0, incrementalIds: true);
        notifications.Schedule(Time.LocalNow.AddHours(1), "Title", "soon");
        ((LocalWallet)Application.Service<IWallet>()).NotePrize("payment", "5");
        Assert.Equal(fileName, Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning).Message.Split(' ')[0]);
    }

    private static GameSetup On(string date) =>
        new() { Calendar = new ManualCalendar(DateTimeOffset.Parse(date + "T12:00Z", CultureInfo.InvariantCulture)) };

    private static void WriteConfiguration(TestGame game, string contents) =>
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfiguration.FileName), contents);
}
