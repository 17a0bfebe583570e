/*
 * Drives the engine frame by frame through a TestGame to check callback order, scene changes,
 * parenting, pausing and state that belongs to one run. The tests build objects or ask for scenes,
 * step the game so that this takes effect, and then read the recorded calls or the static Scenes,
 * Time and Preferences. xUnit creates a new instance for each test, so game and calls start fresh,
 * and Dispose ends the game.
 */
namespace Quillbrook.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// The second assembly is the one that declares First and Second below, which the tests load by
    /// their Scene names.
    /// </summary>
    internal static readonly GameSetup WithTestScenes = new() { Templates = new(typeof(Boot).Assembly, typeof(SceneTests).Assembly) };

    private static readonly PerRun<int> Counter = new();

    private readonly TestGame game = TestGame.Empty(WithTestScenes);
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void CallbacksRunInOrderAndOnlyInsideAScene()
    {
        var tree = new SceneObject().With(new Probe(calls, "a:")).Holding(new SceneObject().With(new Probe(calls, "b:")));
        Assert.Empty(calls);

        Scenes.Add(tree);
        game.Step();
        tree.Destroy();
        // The child dies together with its parent, at once; the two frames that follow must add no
        // further update.
        Assert.False(tree.Children[0].IsAlive);
        game.Step(2);

        Assert.Equal(
            "a:create b:create a:enable b:enable a:start b:start a:step b:step a:update b:update a:late b:late "
            + "a:disable a:destroy b:disable b:destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        // The throwing probe comes first and notes into a list of its own, so an "update" in calls
        // proves that the second probe was still reached.
        Scenes.Add(new SceneObject().With(new Probe([]) { Updating = () => throw new InvalidOperationException("boom") }, new Probe(calls)));
        Assert.Contains("boom", Assert.Throws<DriverException>(() => game.Step()).Message);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void SceneChangesWaitForTheFramesEndAndKeepTheirOrder()
    {
        Scenes.LoadAlone("First");
        Scenes.LoadOnTop("Second");
        Scenes.LoadOnTop("Second");
        Assert.Equal((false, 2), (Scenes.IsLoaded("Second"), Scenes.Count));
        game.Step();
        var (before, kept, loose) = (Second.Instance!, Scenes.Add(new SceneObject()), Scenes.Add(new SceneObject()));
        kept.KeepAcrossScenes();

        // The order matters here: if the unload were applied after the load, it could take the new
        // instance away too.
        Scenes.Unload("Second");
        Scenes.LoadOnTop("Second");
        game.Step();
        Assert.Equal((false, true, 2), (before.IsAlive, Second.Instance!.IsAlive, Scenes.Count));

        Scenes.LoadAlone("First");
        game.Step();
        Assert.Equal((null, true, false), (Second.Instance, kept.IsAlive, loose.IsAlive));
    }

    [Theory]
    [InlineData("Art/nothing")]
    [InlineData("Art/../Art/icon")]
    public void AMissingResourceIsNamedAndNoNameLeavesItsFolder(string name) =>
        Assert.Contains(name, Assert.Throws<MissingResourceException>(() => Resources.Sprite(name)).Message);

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = Scenes.Add(new SceneObject().At(3, 1).Turned(90).Scaled(2));
        var child = parent.AddChild(new SceneObject().At(1, 0));
        child.SetParent(null);
        // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by (3,
        // 1), which gives (3, 3). The tolerance allows for rounding in the rotation.
        Assert.True(Vector2.Distance(new Vector2(3, 3), child.LocalPosition) < 1e-5f);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));
    }

    [Fact]
    public void PauseStopsTimeAndIsRaisedOnce()
    {
        Scenes.Add(new SceneObject().With(new Probe(calls)));
        game.Step();
        calls.Clear();
        float before = Time.Now;

        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(true);
        game.Step(10);
        game.Runtime.SetPaused(false);

        Assert.Equal(["pause", "resume"], calls);
        Assert.Equal(before, Time.Now);
    }

    [Fact]
    public void StaticStateBelongsToOneRunButTheDataFolderOutlivesIt()
    {
        Counter.Value = 5;
        Preferences.SetString("kept", "yes");
        Preferences.Save();
        using (TestGame.Empty())
        {
            Assert.Equal((0, ""), (Counter.Value, Preferences.GetString("kept")));
        }

        // Once the inner game has ended, the outer run still has its 5. Restart begins a new run,
        // which resets the counter but reads the saved text back.
        game.Step();
        Assert.Equal(5, Counter.Value);
        game.Restart();
        Assert.Equal((0, "yes"), (Counter.Value, Preferences.GetString("kept")));
    }

    [Fact]
    public void AnAwaitedTaskContinuesOnTheMainLoop()
    {
        // Zero means that the task has not resumed yet.
        int resumedOn = 0;
        game.Runtime.Invoke(async () =>
        {
            await Task.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
        });
        game.AwaitUntil(() => resumedOn != 0);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Scene("First")]
    public sealed class First : Component;

    [Scene("Second")]
    public sealed class Second : SceneSingleton<Second>;
}
