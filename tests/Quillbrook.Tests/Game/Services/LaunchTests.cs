/*
 * Follows the services controller through launches, restarts, absences and clock changes, and
 * checks the notices, saved values, sessions and events that result. Most tests start through
 * ServicesRig, act on the current controller, then relaunch on the same data folder to see what
 * lasted. Handlers that must hear the first notices are attached before Launch. Time is moved by
 * hand: Run and Step pass frames, while Calendar.Advance moves the clock that sessions and
 * playtime are measured with.
 */
using Orv;
using Quillbrook.Platform;
using static Quillbrook.Tests.ServicesRig;

namespace Quillbrook.Tests;

public class LaunchTests
{
    /// <summary>
    /// Looked up at each use, because a relaunch puts a new controller in place of the old one.
    /// </summary>
    private static OrvController Services => OrvController.Instance;

    /// <summary>
    /// The ad service answers almost at once, after 8 of the 10 seconds run, or not at all. In the
    /// last case neither consent, remote values nor the SDK notice may arrive, but the store notice
    /// still does.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "doesNotApply", "store sdk remote sdk")]
    [InlineData(8, "applies", "store sdk consent remote sdk")]
    [InlineData(float.PositiveInfinity, "applies", "store sdk")]
    public void TheNoticesComeInOrderHoweverLateTheAdServiceIs(float latency, string consent, string expected)
    {
        using var game = Unstarted("hintPrice=7", $"consentState={consent}");
        game.Ads.Latency = latency;
        List<string> notices = [];
        var services = new OrvController();
        // A vibration setting that is already on shows that the first-run values were written
        // before this notice went out.
        services.onSecurePrefsInitialized += () => notices.Add(services.IsVibrationEnabled ? "store" : "no first-run values");
        services.onSDKInitialized += () => notices.Add("sdk");
        services.onRemoteVarsUpdated += () => notices.Add("remote");
        services.onShouldShowGDPRConsent += () => notices.Add("consent");
        Launch(game, services);
        game.Run(10);

        bool answered = float.IsFinite(latency);
        Assert.Equal(expected, string.Join(' ', notices));
        // Without an answer the price stays at the built-in 100 although 7 was configured, and no
        // social or attribution event is sent.
        Assert.Equal(answered ? 7 : 100, RemoteVars.Get<int>("hint", "price"));
        Assert.Equal(answered ? ["activateApp"] : [], game.JournalEvents("social"));
        Assert.Equal(answered ? ["start", "af_playsession_1"] : [], game.JournalEvents("attribution").Take(2));
    }

    [Fact]
    public void ASecondControllerStartsNothing()
    {
        using var game = Start();
        int notices = 0;
        var second = new OrvController();
        second.onSecurePrefsInitialized += () => notices++;
        second.onSDKInitialized += () => notices++;
        Launch(game, second);
        game.Run(2);
        // The second controller is no longer alive and raised neither notice; the journal below
        // still holds a single "start".
        Assert.Equal((0, false), (notices, second.IsAlive));
        Assert.Equal(["start"], game.JournalEvents("attribution").Where(name => name == "start"));
    }

    [Fact]
    public void NothingIsLoadedBeforeConsentAndARefusalIsHonouredAndAskedAgain()
    {
        using var game = Start("consentState=applies");
        // Asks for ads before the player has answered; none may be available afterwards.
        Services.RefreshAllAds();
        game.Run(2);
        Assert.Equal((true, false), (Services.IsGDPRApplicable, Services.IsRewardedAdAvailable));

        Services.ConfirmGDPRConsent(analytics: false, ads: false);
        game.WaitForAds();
        // A refusal still allows ads, but they must be requested without user consent, and the
        // four analytics journals stay empty.
        Services.ShowRewardedAd();
        game.WatchAd();
        Assert.False(game.Ads.HasUserConsent);
        Assert.Empty(new[] { "app-analytics", "game-analytics", "tracker", "analytics" }.SelectMany(game.ReadJournal));
        Assert.Equal(1, TimesAskedAtNextStart());

        Services.ConfirmGDPRConsent(analytics: true, ads: true);
        // Full consent turns app analytics on, while engine analytics stays off even then.
        Assert.Equal((true, false),
            (Application.Service<IAppAnalytics>().IsCollectionEnabled, Application.Service<IEngineAnalytics>().IsEnabled));
        Assert.Equal(0, TimesAskedAtNextStart());
        Assert.Equal(1, TimesAskedAtNextStart(force: true));

        int TimesAskedAtNextStart(bool force = false)
        {
            int asked = 0;
            game.Restart();
            // The handler can be attached after Launch, because the consent notice comes during
            // the wait that follows. Once this returns, Services means the relaunched controller,
            // so the next answer goes to that one.
            Launch(game, new OrvController { forceGDPR = force }).onShouldShowGDPRConsent += () => asked++;
            game.WaitForAds();
            return asked;
        }
    }

    [Fact]
    public void SettingsOutliveARestartAndAFailedSaveLeavesTheLastOneWhole()
    {
        using var game = Start();
        Services.ToggleMuteMusic();
        Services.SaveProgress();
        Services.ToggleMuteSFX();
        // A folder under the name of the temporary file makes the save at closing fail. It is
        // removed while the game is closed. The music setting comes from the earlier save and
        // survives; the sound effects setting was never written and is lost.
        string obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "save.dat.tmp")).FullName;
        game.ExpectError("Error while saving data: ");
        game.Relaunch(() => Directory.Delete(obstacle));
        Assert.Equal((true, false), (AudioManager.Instance.IsMusicMuted, AudioManager.Instance.IsSFXMuted));
    }

    [Fact]
    public void EveryUnreadableSaveIsKept()
    {
        using var game = Start();
        string save = Path.Combine(game.DataFolder, "save.dat");
        string[] damage = ["not a save", ""];
        foreach (string contents in damage)
        {
            SecurePrefs.SetInt("progress", 5);
            game.ExpectError("Error parsing save file: ");
            // The damage is done after the closing save, which would otherwise overwrite it. An
            // empty file counts as unreadable too.
            game.Relaunch(() => File.WriteAllText(save, contents));
            Assert.False(SecurePrefs.HasKey("progress"));
        }

        // One more start with a good save must leave both kept files alone. Their ordinal name
        // order has to match the order in which they were damaged.
        game.Relaunch();
        Assert.Equal(damage,
            Directory.GetFiles(game.DataFolder, "save.dat.unreadable*").Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }

    [Fact]
    public void ADamagedSaveKeepsWhatCanStillBeRead()
    {
        using var game = Start();
        string save = Path.Combine(game.DataFolder, "save.dat");
        Enumerable.Range(1, 20).ToList().ForEach(level => SecurePrefs.SetInt($"level_main_{level}", 3));
        Services.SaveProgress();
        int keys = SecurePrefs.Keys.Count;

        game.ExpectError("Error parsing save file: ");
        // Flips a single bit in the middle of the file, and at most two keys may be lost.
        game.Relaunch(() => Damage(save, bytes => bytes[bytes.Length / 2] ^= 0x20));
        Assert.InRange(SecurePrefs.Keys.Count, keys - 2, keys);
        // The levels are counted by name as well, since a bit flipped inside a key could leave the
        // number of keys unchanged and still lose a level.
        Assert.True(Enumerable.Range(1, 20).Count(level => SecurePrefs.GetInt($"level_main_{level}") == 3) >= 18);

        // What was kept is saved whole, and the damaged file stays beside it.
        game.Relaunch();
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.dat.unreadable*"));

        static void Damage(string file, Action<byte[]> damage)
        {
            byte[] bytes = File.ReadAllBytes(file);
            damage(bytes);
            File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>
    /// A named folder wins even if the remembered one exists. Without a name the remembered folder
    /// is used, unless it is gone; then the game's own folder is.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TheRememberedFolderYieldsToOneThatIsNamed(bool isNamed, bool oldFolderExists, bool usesOld)
    {
        using var game = Unstarted();
        using var runtime = new Runtime(game.Runtime.Options with { IsDataFolderExplicit = isNamed });
        using var elsewhere = new TemporaryFolder();
        string old = oldFolderExists ? elsewhere.Path : Path.Combine(elsewhere.Path, "gone");
        Preferences.SetString("persistentDataPath", old);
        Assert.Equal(usesOld ? old : game.DataFolder, new OrvController().PersistentDataPath);
    }

    [Fact]
    public void ALaunchIsOneSessionAndOnlyALongAbsenceThatIsNoAdEndsIt()
    {
        const int first = 1;
        using var game = Start();
        Assert.Equal(first, Session());
        game.StayAway(TimeSpan.FromMinutes(2));
        // Two minutes away stay in the session and count as active time.
        Assert.Equal((first, 2), (Session(), ActiveMinutes()));

        game.StayAway(TimeSpan.FromMinutes(4));
        // Four minutes away begin a new session and add nothing to active time, so the total stays
        // at 2.
        Assert.Equal((first + 1, 2), (Session(), ActiveMinutes()));

        game.Run(2);
        Services.ShowRewardedAd();
        game.Step();
        // Ten minutes would end the session, but here they are spent in a rewarded ad and the
        // grace period covers them. The relaunch afterwards does count as a new session.
        game.StayAway(TimeSpan.FromMinutes(10));
        Assert.Equal((first + 1, true), (Session(), Services.IsInAdGracePeriod));
        game.Relaunch();
        Assert.Equal(first + 2, Session());

        static int Session() => SecurePrefs.GetInt(OrvController.PrefsUserSessionIndex);

        // Whole minutes, rounded down, so the seconds that the test itself runs do not show.
        static long ActiveMinutes() => Tracker.PlayTimeActive / TimeSpan.TicksPerMinute;
    }

    [Fact]
    public void AClockSetBackMakesNoTimePassRatherThanTimeRunBackwards()
    {
        using var game = Start();
        game.Calendar.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(30, ActiveMinutes());
        game.Calendar.Advance(TimeSpan.FromHours(-2));
        // Setting the clock back two hours takes nothing from the 30 minutes and leaves the
        // current stretch at 0. Counting goes on from the new time, so one more minute makes 31.
        Assert.Equal((30, 0), (ActiveMinutes(), Tracker.CurrentPlayTimeActive));
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(31, ActiveMinutes());

        Services.ShowRewardedAd();
        game.Step();
        game.StayAway(TimeSpan.FromMinutes(1));
        Assert.True(Services.IsInAdGracePeriod);
        game.Calendar.Advance(TimeSpan.FromHours(-1));
        // A clock set back during the grace period ends it, instead of stretching it by the hour.
        Assert.False(Services.IsInAdGracePeriod);

        static long ActiveMinutes() => Tracker.PlayTimeActive / TimeSpan.TicksPerMinute;
    }

    [Fact]
    public void MilestonesAreSentOnceEach()
    {
        using var game = Start();
        Assert.Equal(["af_day_1_retained", "af_days_retained"], StartAfter(hours: 26));
        Assert.Empty(StartAfter(hours: 1));
        // 26, 1 and 96 hours make 123, which is day 5. No event is named for that day, so the
        // general one goes out alone.
        Assert.Equal(["af_days_retained"], StartAfter(hours: 96));

        game.Calendar.Advance(TimeSpan.FromMinutes(65));
        // 65 minutes pass three marks at once, and each must be sent, lowest first. The next mark,
        // 120, is not reached.
        Assert.Equal(["af_playtime_5minutes", "af_playtime_30minutes", "af_playtime_60minutes"], game.Attributed(() => game.Run(21)));

        // A start causes other attribution events too, so the list is narrowed to the retention
        // names.
        List<string> StartAfter(int hours) => game.Attributed(() => game.Relaunch(() => game.Calendar.Advance(TimeSpan.FromHours(hours))))
            .FindAll(name => name.EndsWith("retained", StringComparison.Ordinal));
    }

    [Fact]
    public void NoMilestoneIsLostWhileTheServiceIsNotUpYet()
    {
        using var game = Start();
        game.Restart(whileClosed: () => game.Calendar.Advance(TimeSpan.FromHours(30)));
        game.Ads.Latency = 15;
        Launch(game);
        game.Run(1);
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Calendar.Advance(TimeSpan.FromMinutes(6));
        // With the seconds before, 12 of the 15 seconds of latency have now passed. The answer
        // falls into the next 10, so the events recorded there must have been held back until
        // then.
        game.Run(11);
        Assert.Equal(["af_day_1_retained", "af_days_retained", "af_playtime_5minutes"],
            game.Attributed(() => game.Run(10)).FindAll(name => name.StartsWith("af_", StringComparison.Ordinal)));
    }

    [Fact]
    public void AQueuedEventKeepsItsValuesAndALaterPayloadWins()
    {
        using var game = Unstarted();
        List<string> heard = [];
        Tracker.onEventLogged += (name, data) =>
            heard.Add($"{name} {data["sendTrackEventOrder"]} {data["playtimeTotal"]} {data["playtimeActive"]}");
        Launch(game);
        // The later dictionary replaces playtimeActive from the basic payload. The event waits in
        // a queue while 90 minutes pass, yet reports playtimeTotal as 0.00, its value when logged.
        // The second event reports 1.50 hours.
        Tracker.Log("early", Tracker.PayloadBasic(), new Dictionary<string, object> { ["playtimeActive"] = "mine" });
        game.Calendar.Advance(TimeSpan.FromMinutes(90));
        Assert.Empty(heard);
        game.Run(0.5f);
        Tracker.Log("late", Tracker.PayloadBasic());
        Assert.Equal(["early 1 0.00 mine", "late 2 1.50 1.50"], heard);
    }

    [Fact]
    public void EveryNamedAttributionEventHasATokenOfItsOwn()
    {
        using var game = Start();
        // Reflection finds the parameterless Track methods, so a new one is covered without
        // touching this test. The counts differ if two wrappers record the same name or one
        // records nothing.
        var wrappers = typeof(AttributionExtension).GetMethods()
            .Where(method => method.Name.StartsWith("Track", StringComparison.Ordinal) && method.GetParameters().Length == 0).ToList();
        var sent = game.Attributed(() => wrappers.ForEach(wrapper => wrapper.Invoke(null, null)));
        Assert.Equal(wrappers.Count, sent.Distinct().Count());

        // The names that the game builds or sends without a wrapper.
        int[] counts = [1, 5, 10, 15, 20, 30, 40, 50];
        // Lists 44 names: nine for each of the two ad kinds, such as "watchVideo" and
        // "watchVideo.1times", and 26 others. They must come back unchanged and in this order.
        string[] direct =
        [
            .. new[] { "watchVideo", "viewInterstitial" }.SelectMany(name => counts.Select(n => $"{name}.{n}times").Prepend(name)),
            .. new[] { 1, 10, 25, 50, 100 }.Select(n => $"af_playsession_{n}"),
            .. new[] { 1, 3, 7, 14, 21, 30 }.Select(n => $"af_day_{n}_retained"),
            .. new[] { 5, 30, 60, 120, 180 }.Select(n => $"af_playtime_{n}minutes"),
            .. new[] { 1, 10, 50, 100, 150, 500 }.Select(n => $"unlockLevel.{n}"),
            "af_item_usage", "reward_collected", "fill_increment", "fill_complete",
        ];
        Assert.Equal(direct, game.Attributed(() => Array.ForEach(direct, name => AttributionExtension.TrackEvent(name))));
        // Names are matched without regard to case and recorded in the registered spelling.
        Assert.Equal(["af_invite"], game.Attributed(() => AttributionExtension.TrackEvent("AF_INVITE")));

        game.ExpectError("Event nonsense does not registered properly");
        Assert.Empty(game.Attributed(() => AttributionExtension.TrackEvent("nonsense")));
    }
}
