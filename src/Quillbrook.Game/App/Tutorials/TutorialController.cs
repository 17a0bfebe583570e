using Orv;

namespace Water;

/// <summary>Pops a tutorial's content in, and holds input and the skip button back for a moment so that it gets seen.</summary>
/// <param name="skipDelay">Seconds of game time.</param>
public sealed class TutorialController(string sceneName, Widget content, Widget buttonSkip, float skipDelay = 0.5f) : Component
{
    private bool holdsInput;

    public void Skip() => Scenes.Unload(sceneName);

    protected override void OnStart() => StartRoutine(Present());

    protected override void OnDestroy() => ReleaseInput();

    private IEnumerator<Delay> Present()
    {
        OrvController.Instance.DisableInput();
        holdsInput = true;

        // At no size it is hidden, yet keeps its place in the window.
        buttonSkip.Scaled(0);
        content.PopOpen();
        yield return Wait.For(skipDelay);
        buttonSkip.ScaleIn(0.2f);
        ReleaseInput();
    }

    private void ReleaseInput()
    {
        if (holdsInput)
        {
            holdsInput = false;
            OrvController.Existing?.EnableInput();
        }
    }
}
