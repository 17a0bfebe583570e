using System.Globalization;

namespace Quillbrook.Engine;

/// <summary>
/// One running engine. It owns every piece of state that game code reaches through a static member, so a new
/// runtime is a new process as far as the game can tell, and runtimes on different threads never meet.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly MainLoopContext mainLoop = new();
    private object?[] slots = new object?[128];

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Culture = options.Culture;
        ScreenSize = options.ScreenSize;
        Random = new Random(options.Seed);
        EffectsRandom = new Random(~options.Seed);
        MakeCurrent();
    }

    /// <summary>The runtime that static members act on, on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public RuntimeOptions Options { get; }

    /// <summary>Where the host program puts pointer and key events. They take effect at the next frame.</summary>
    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; internal set; }

    /// <summary>A text field has the focus, so the host should deliver typed text.</summary>
    public bool WantsTextInput => Ui.Focused is not null;

    /// <summary>The pointer rests on something that a click would press.</summary>
    public bool IsPointerOnControl => Ui.Hovered is not null;

    internal CultureInfo Culture { get; set; }

    internal Random Random { get; }

    /// <summary>Particles draw from a stream of their own, so that restyling an effect never changes how a level plays.</summary>
    internal Random EffectsRandom { get; }

    internal Clock Clock { get; } = new();

    internal SceneGraph Scenes { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal FrameRenderer Renderer { get; } = new();

    internal FontSet Fonts { get; } = new();

    /// <summary>Points this thread's static members at this runtime.</summary>
    public void MakeCurrent()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, Culture))
        {
            CultureInfo.CurrentCulture = Culture;
        }
    }

    /// <summary>Runs one frame of 1/60 s. Does nothing while paused.</summary>
    public void Step()
    {
        if (IsPaused)
        {
            return;
        }

        using var scope = Enter();
        Clock.Advance();
        Input.BeginFrame(Ui.ExclusiveCanvas is not null);
        mainLoop.RunPosted();
        Components.StartPending();

        if (Clock.Delta > 0)
        {
            Components.Run(Hooks.PhysicsStep);
            Physics.Step(Clock.Delta);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Ui.DispatchInput(Input);
        Components.Run(Hooks.Update);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance(Clock.Delta);
        Components.Run(Hooks.LateUpdate);
        Routines.Resume(RoutinePhase.EndOfFrame);

        // Starting here, and not in the next frame, means that nothing is ever drawn before it was started.
        Scenes.ApplyPendingChanges();
        Components.StartPending();
        Ui.Update();
        Mixer.EndFrame();
    }

    /// <summary>Runs game code between frames, with its task continuations bound to the main loop.</summary>
    public void Invoke(Action action)
    {
        using var scope = Enter();
        action();
    }

    /// <summary>Stops or resumes game time and sound, and raises the pause notice when the state changes.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        using var scope = Enter();
        IsPaused = paused;
        Mixer.IsPaused = paused;
        if (paused)
        {
            Input.CancelPointer();
        }

        Components.NotifyPause(paused);
    }

    /// <summary>Draws the current state on a memory surface.</summary>
    public Picture TakePicture()
    {
        MakeCurrent();
        return Picture.Render((int)ScreenSize.X, (int)ScreenSize.Y, Renderer.DrawScreen);
    }

    /// <summary>Ends the run as a process ends: no destruction callbacks, only the release of what is held.</summary>
    public void Dispose()
    {
        Options.Services.Dispose();
        Renderer.Dispose();
        Fonts.Dispose();
        if (current == this)
        {
            current = null;
        }
    }

    internal void Post(Action action) => mainLoop.Post(static state => ((Action)state!)(), action);

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        return ref slots[index];
    }

    private MainLoopContext.Scope Enter()
    {
        MakeCurrent();
        return mainLoop.Install();
    }
}
