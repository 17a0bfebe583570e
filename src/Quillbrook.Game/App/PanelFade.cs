using Orv;

namespace Water;

/// <summary>The overlay that every scene change goes through: one screen fades it in, and the next fades it out.</summary>
public sealed class PanelFade : Singleton<PanelFade>
{
    /// <summary>Opacity per second of real time.</summary>
    private const float Speed = 3;

    private Motion motion;
    private Action? pending;
    private bool holdsInput;

    public PanelFade()
    {
        AttachTo(new Canvas(Depth.Fade).Holding(CanvasGroup = new Box(Theme.Paper) { Alpha = 0 }.Filling().Hidden()));
    }

    private enum Motion
    {
        None,
        In,
        Out,
    }

    public Widget CanvasGroup { get; }

    public bool isFading => motion != Motion.None;

    /// <summary>The screen is covered, or is being covered or uncovered: no time to act on the back key.</summary>
    public static bool IsVisible => Existing is { CanvasGroup.Active: true };

    /// <inheritdoc cref="ShowFade"/>
    public static void Show(Action? action = null) => Instance.ShowFade(action);

    /// <inheritdoc cref="HideFade"/>
    public static void Hide(Action? action = null) => Instance.HideFade(action);

    /// <summary>Blocks input, fades in, unblocks input and runs the action. Input also comes back if the fade is cut short.</summary>
    public static void Transition(Action action)
    {
        Instance.HoldInput(true);
        Show(action);
    }

    /// <summary>Runs the action once the screen is covered. While a fade-in runs, a further action is dropped.</summary>
    public void ShowFade(Action? action)
    {
        CanvasGroup.BlocksPointer = true;
        CanvasGroup.Active = true;
        Begin(Motion.In, action);
        if (CanvasGroup.Alpha >= 1)
        {
            Finish();
        }
    }

    /// <summary>Fades out from opaque, dropping the action of a running fade-in. Does nothing at all while hidden.</summary>
    public void HideFade(Action? action)
    {
        if (CanvasGroup.Active)
        {
            HoldInput(false);
            CanvasGroup.Alpha = 1;
            CanvasGroup.BlocksPointer = false;
            Begin(Motion.Out, action);
        }
    }

    /// <summary>Covers the screen at once.</summary>
    public void Cover()
    {
        CanvasGroup.Alpha = 1;
        ShowFade(null);
    }

    protected override void OnUpdate()
    {
        if (isFading)
        {
            float target = motion == Motion.In ? 1 : 0;
            CanvasGroup.Alpha = Geometry.MoveTowards(CanvasGroup.Alpha, target, Speed * Time.UnscaledDelta);
            if (CanvasGroup.Alpha == target)
            {
                Finish();
            }
        }
    }

    private void Begin(Motion next, Action? action)
    {
        if (motion != next)
        {
            (motion, pending) = (next, action);
        }
    }

    private void Finish()
    {
        var action = pending;
        CanvasGroup.Active = motion == Motion.In;
        (motion, pending) = (Motion.None, null);
        HoldInput(false);
        action?.Invoke();
    }

    private void HoldInput(bool hold)
    {
        if (hold)
        {
            OrvController.Instance.DisableInput();
        }
        else if (holdsInput)
        {
            OrvController.Instance.EnableInput();
        }

        holdsInput = hold;
    }
}
