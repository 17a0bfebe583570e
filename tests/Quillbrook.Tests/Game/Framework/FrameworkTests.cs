/*
 * Tests the building blocks under the game, such as singletons, localization, audio, queues, lists
 * and stacked scenes, mostly by stepping frames and comparing what was recorded. The test
 * framework creates a new instance of the class for each test, so each one gets its own empty
 * game, which Dispose ends. Several blocks are reached through static instances or events, and
 * they act on the game that is running. An error that a test provokes has to be announced with
 * ExpectError before the call that logs it.
 */
using Quarn.Module;
using Quillbrook.Tests.Engine;

namespace Quillbrook.Tests.Game.Framework;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty(SceneTests.WithTestScenes);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstSingletonStaysAndOutlivesItsScene()
    {
        Scenes.LoadAlone("Second");
        game.Step();
        var (manager, controller) = (AudioManager.Instance, SceneTests.Second.Instance);

        // A second scene singleton is an error, whereas a second AudioManager quietly has its
        // object destroyed. In both cases the first instance stays in place.
        game.ExpectError("Only one scene singleton instance can exist.");
        Scenes.Add(new SceneObject().With(new SceneTests.Second()));
        Assert.False(Scenes.Add(new AudioManager().Object).IsAlive);
        Assert.Same(controller, SceneTests.Second.Instance);

        Scenes.LoadAlone("First");
        game.Step();
        // Loading another scene alone removes the controller of "Second" and clears its Instance,
        // but the AudioManager persists.
        Assert.Equal((manager, null), (AudioManager.Instance, SceneTests.Second.Instance));
    }

    [Fact]
    public void APersistentSingletonComesFromItsTemplateOnceOrElseOnABareObject()
    {
        // Reading Instance is what creates each object. The reads after the scene change must
        // return the same two, and the searches by type prove that no duplicates arose.
        var (templated, bare) = (Templated.Instance, Bare.Instance);
        Scenes.LoadAlone("First");
        game.Step();

        Assert.Equal((templated, bare), (Templated.Instance, Bare.Instance));
        Assert.Equal(["kept"], Scenes.FindAll<Templated>().Select(found => found.Object.Name));
        Assert.Equal(nameof(Bare), Assert.Single(Scenes.FindAll<Bare>()).Object.Name);
    }

    [Fact]
    public void LabelsFollowTheLanguageWithPlaceholdersAndScale()
    {
        new Localization(
        [
            new("EN", ["Fonts/Fredoka"], [new("gain", "{{count}} coins{{none}}")]),
            new("FR", ["Fonts/Fredoka"], [new("gain", "{{count}} pièces", 1.2f)]),
        ]).Enable();
        // The label has data for count but not for none. In its text the unknown placeholder
        // vanishes, while GetText, which is given no data, returns both placeholders untouched.
        var label = Scenes.Add(new Label { FontSize = 30 }.With(new LocalizedText("gain") { Data = { ["count"] = "5" } }));

        Localization.ChangeLanguage("FR");
        // The French entry carries a scale of 1.2, so the size becomes 30 * 1.2 = 36. It must go
        // back to 30 in English and not build up over the changes.
        Assert.Equal(("5 pièces", 36), (label.Text, label.FontSize));
        Localization.NextLanguage();
        Assert.Equal(("5 coins", 30), (label.Text, label.FontSize));
        // French is chosen again so that the unknown XX has something to fall back from; otherwise
        // EN could simply have stayed.
        Localization.ChangeLanguage("FR");
        Localization.ChangeLanguage("XX");
        Assert.Equal("EN", Localization.GetCurrentLanguageName());
        Assert.Equal("{{count}} coins{{none}}", Localization.GetText("gain"));

        game.ExpectError("String with ID lost does not exist.");
        // A missing text shows its own ID and logs an error.
        Assert.Equal("lost", Localization.GetText("lost"));
    }

    [Fact]
    public void TheSpawnerReusesTheLastReturnedAndNeverADestroyedOne()
    {
        var spawner = Scenes.Add(new SceneObject()).Add(new Spawner(new Spawner.SpawnInfo("thing", new Template(() => new SceneObject()), 1)));
        var (first, second, third) = (spawner.Spawn("thing")!, spawner.Spawn("thing")!, spawner.Spawn("thing")!);
        third.Destroy();
        // Second is handed back twice and third after its destruction. If either were kept, the
        // next calls would give second twice or a dead object, in place of second and then first.
        Array.ForEach([first, second, second, third], spawner.UnSpawn);

        Assert.False(first.Active);
        Assert.Equal((second, first, null), (spawner.Spawn("thing"), spawner.Spawn("thing"), spawner.Spawn("other")));
    }

    [Fact]
    public void MusicChangesWaitForEachOthersFades()
    {
        var (first, second) = (MixerTests.SteadyHalf("first"), MixerTests.SteadyHalf("second"));
        // Asking for the music that is already requested must not start it again, and the second
        // piece has to wait until the first has faded. The eleven frames end before that change
        // and the twelve after them complete it.
        Array.ForEach([first, first, second], AudioManager.Instance.PlayMusic);
        game.Step(11);
        Assert.Equal(["first"], game.PlayedSounds);
        game.Step(12);
        Assert.Equal(["first", "second"], game.PlayedSounds);
        Assert.Equal(1, AudioManager.Instance.Object.Require<AudioSource>().Volume);
    }

    [Fact]
    public void TheLauncherReportsEveryFrameUntilAllAreReady()
    {
        List<float> reports = [];
        var (ready, slow) = (new Service { Progress = 1 }, new Service());
        // The handler stays subscribed through both launches, so the list holds the first launch's
        // single 1 as well as the second's reports.
        EzLauncher.onProgress += reports.Add;
        EzLauncher.Launch(ready);
        game.Step(3);
        EzLauncher.Launch(ready, slow);
        // One service at 1 and one at 0 average to 0.5, reported in each of the two frames. Once
        // both are ready a last 1 follows, and the further frames add nothing.
        game.Step(2);
        slow.Progress = 1;
        game.Step(3);
        Assert.Equal([1, 0.5f, 0.5f, 1], reports);
    }

    [Fact]
    public void AlertsStackAndEachActionRunsOnce()
    {
        int runs = 0;
        // An alert that is closed before it was shown must neither appear later nor count.
        PopupAlert.Create("Never", "shown").Close();
        PopupAlert.Create("Title", "Message")
            .AddAction("A", null)
            .AddAction("B", () => PopupAlert.Tell("whoops", "Again", () => runs++))
            .AddAction("C", () => runs = 100)
            .Show();
        game.Step();
        Assert.Equal(2, game.ClickableButtons.Count());

        game.Click("B");
        // Pressing B closes its alert and opens the one from Tell, which leaves a count of one.
        Assert.Equal(1, PopupAlert.Counter);
        game.Press(Key.Back);
        // The second Back finds no alert, so the callback must still have run only once.
        game.Press(Key.Back);
        Assert.Equal((1, 0), (runs, PopupAlert.Counter));
    }

    [Fact]
    public void AQueuedStepThatIsPushedBackStartsAgain()
    {
        List<string> calls = [];
        var queue = new ActionQueue();
        // Completed waits for four calls, so the step cannot finish on its first start and update;
        // it needs a second pair.
        queue.Enqueue(new() { Start = () => calls.Add("start"), Update = () => calls.Add("update"), Completed = () => calls.Count == 4 });
        queue.Update();
        queue.Update();
        // The new step goes ahead of the one under way and is done at once. The displaced step
        // then has to run its Start again before its Update.
        queue.Insert(0, new() { Completed = () => true });
        for (int i = 0; i < 4; i++)
        {
            queue.Update();
        }

        Assert.Equal(["start", "update", "start", "update"], calls);
        Assert.True(queue.IsEmpty);
    }

    /// <summary>
    /// 90061 seconds are 86400 + 3600 + 60 + 1: one day, hour, minute and second, of which the last
    /// is left out.
    /// </summary>
    [Theory]
    [InlineData(0, "0h 0m 0s")]
    [InlineData(86399, "23h 59m 59s")]
    [InlineData(90061, "1d 1h 1m")]
    public void TimersDropTheSecondsFromADayOn(long seconds, string text) => Assert.Equal(text, seconds.ToTimer());

    /// <summary>
    /// 1.5 goes up to 2 and 2.5 goes down to 2, since both halves choose the even neighbour; one
    /// millisecond more gives 3.
    /// </summary>
    [Theory]
    [InlineData(1500, 2)]
    [InlineData(2500, 2)]
    [InlineData(2501, 3)]
    public void UnixSecondsRoundHalvesToEven(int milliseconds, long seconds) =>
        Assert.Equal(seconds, DateTime.UnixEpoch.AddMilliseconds(milliseconds).UnixSeconds());

    [Fact]
    public void MaskedNumbersCalculateLikePlainOnes()
    {
        // (5 - 12) / 2 is -3, as whole numbers are cut towards zero. The default value has run no
        // constructor and must still read as 0.
        Assert.Equal((-3, int.MaxValue, 0), (((new SecureInt(5) - 12) / new SecureInt(2)).Value, new SecureInt(int.MaxValue).Value, default(SecureInt).Value));
        Assert.Equal(0.3f, (new SecureFloat(0.1f) * 3).Value, 0.001f);
    }

    [Fact]
    public void RandomChoicesHonourWeightsAndNeverRepeatASlot()
    {
        var randomizer = new Randomizer<string>();
        Assert.Null(randomizer.Get());
        randomizer.AddItem("rare", 1);
        randomizer.AddItem("gone", 50);
        randomizer.AddItem("common", 3);
        randomizer.RemoveItem("gone");
        // Weights of 1 and 3 make "rare" a quarter of the draws, about 1000 of 4000. Had the
        // removed weight of 50 still counted, it would be 1 in 54, or about 74.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => randomizer.Get() == "rare"), 900, 1100);

        var grid = new Blueprint<string>(3, 2);
        grid.Set(2, 1, "taken", enabled: false);
        // The grid has 3 * 2 = 6 slots, one of them disabled, and no two of the six results may be
        // equal.
        Assert.Equal(6, Enumerable.Range(0, 6).Select(_ => grid.RetainRandomSlot()).Distinct().Count());
        grid.Clear();
        // Clear wipes the data, enables the taken slot and makes slots available to draw again.
        Assert.Equal((null, true, true), (grid.Get(2, 1).Data, grid.Get(2, 1).Enabled, grid.RetainRandomSlot().Enabled));
    }

    [Fact]
    public void ALongListShowsOnlyTheRowsInView()
    {
        var list = new SeamlessList { ItemHeight = 100, Spacing = 10, PaddingTop = 20, PaddingBottom = 30 };
        var view = new ScrollView(list).Sized(500, 350);
        Scenes.Add(Kit.Screen(0, view));
        Fill(100);
        view.Offset = 110;
        game.Step();
        // The height counts all rows, even those not built: 20 + 100 * 100 + 99 * 10 + 30 = 11040.
        Assert.Equal(11040, list.Size.Y);
        Assert.Equal(["1", "2", "3", "4", "5", "6"], game.VisibleTexts.Order());

        // Three rows are only 20 + 300 + 20 + 30 = 370 high in a view of 350, so the offset of 110
        // now lies beyond the end, and the rows must show nonetheless.
        Fill(3);
        game.Step();
        Assert.Equal(["0", "1", "2"], game.VisibleTexts.Order());

        void Fill(int rows)
        {
            // Rows are made by the second argument, filled by the third and removed by the last.
            // The step afterwards lets the list take its new size before a test scrolls it.
            list.Parse([.. Enumerable.Range(0, rows)], () => new Label(), (row, number) => row.Text = $"{number}", row => row.Destroy());
            game.Step();
        }
    }

    [Fact]
    public void StackedScenesCloseLastFirstAndReportAnEarlyCloseOrAFailedLoad()
    {
        List<bool> reports = [];
        var manager = AdditiveSceneManager.Instance;
        manager.ShowScene("Second", (isOpen, _) => reports.Add(isOpen));
        // The scene is closed before a frame could finish loading it, so its callback reports
        // false, as does the one of the scene that does not exist.
        manager.DestroyScene("Second");
        game.ExpectError("The scene Nowhere cannot be shown");
        manager.ShowScene("Nowhere", (isOpen, _) => reports.Add(isOpen));
        game.Step(2);
        Assert.False(manager.IsSceneLoaded("Nowhere"));
        manager.ShowScene("First", (isOpen, _) => reports.Add(isOpen));
        manager.ShowScene("Second", (isOpen, _) => reports.Add(isOpen));
        game.Step(2);
        Assert.Equal([false, false, true, true], reports);

        Assert.True(manager.Back());
        game.Step();
        Assert.Equal(["First"], Scenes.Loaded.Select(scene => scene.Name));
        // This goes past the manager, which must notice that its last scene is gone and have
        // nothing left for Back.
        Scenes.Unload("First");
        game.Step();
        Assert.False(manager.Back());
    }

    [Fact]
    public void TheSafeAreaIsThePortraitPictureLessItsPadding()
    {
        var stage = Kit.Stage();
        Scenes.Add(new Canvas().Holding(stage));
        game.Runtime.ScreenSize = new Vector2(1280, 720);
        SafeArea.globalSafeAreaPadding = new Rect(0, 50, 0, -50);
        game.Step();
        // A 9:16 picture in 720 of height is 720 * 9 / 16 = 405 wide and starts at (1280 - 405) /
        // 2 = 437.5. The padding moves the lower edge up by 50 and takes 50 off the height,
        // leaving 670.
        Assert.True(Vector2.Distance(new Vector2(437.5f, 50), stage.ScreenRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(405, 670), stage.ScreenRect.Size) < 0.01f);
    }

    [Fact]
    public void OnlyAnUnscaledLightTurnsWhileGameTimeStands()
    {
        var (normal, unscaled) = (new SpinningLight { Velocity = 30 }, new SpinningLight { Velocity = 30, Timing = SpinningLight.UpdateType.UnscaledTime });
        Scenes.Add(Kit.Screen(0, normal.Sized(100, 100), unscaled.Sized(100, 100)));
        Time.Scale = 0;
        game.Run(1);
        Assert.Equal(0, normal.LocalRotation);
        // One second at 30 degrees per second, give or take about a frame's turn.
        Assert.Equal(30, unscaled.LocalRotation, 0.6f);
    }

    [Fact]
    public void SettingsAreLookedUpByTypeAndTheLaterOfTwoNamesakesCounts()
    {
        var settings = new Settings(ints: [new Settings.IntItem("lives", 3), new Settings.IntItem("lives", 5)]);
        // The later "lives" wins with 5. Asked for as another type, the same name is unknown and
        // gives 0 or null.
        Assert.Equal((5, 0, null), (settings.GetInt("lives"), settings.GetFloat("lives"), settings.GetString("lives")));
    }

    /// <summary>
    /// A launch service whose progress the test sets by hand, so that it decides the frame in which
    /// loading ends.
    /// </summary>
    private sealed class Service : ILauncher
    {
        public float Progress { get; set; }

        public float GetProgress() => Progress;

        public void Launch(SceneObject host)
        {
        }
    }

    /// <summary>
    /// The path has to end in the type's full name as the runtime writes it, with a plus sign
    /// before a nested class, because the singleton is looked up by that name.
    /// </summary>
    [Template(Singleton<Templated>.ResourcesPath + "Quillbrook.Tests.Game.Framework." + nameof(FrameworkTests) + "+" + nameof(Templated))]
    public sealed class Templated : Singleton<Templated>
    {
        public Templated()
        {
            // The object's name tells the test that the instance came from here and not from the
            // bare fallback, which uses the type's name.
            AttachTo(new SceneObject("kept"));
        }
    }

    public sealed class Bare : Singleton<Bare>;
}
