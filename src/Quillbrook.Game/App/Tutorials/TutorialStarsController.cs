/*
 * Builds a popup of three example rows, from a short line with much ink left to a long one with
 * little, and a button to close it. The attached TutorialController pops the window in, delays the
 * button and unloads the scene.
 */
namespace Water;

/// <summary>Shows that less ink earns more stars.</summary>
[Scene(SceneName)]
public sealed class TutorialStarsController : Component
{
    public const string SceneName = "TutorialStars";

    private readonly TutorialController tutorialController;

    public TutorialStarsController()
    {
        var buttonSkip = Kit.Button(Tone.Go, "tutorial_ok", Skip);
        var content = Dialog.Window(
            "tutorial_stars_title",
            new Stack(Axis.Vertical, 16).Holding(Example("short", 0.85f, 3), Example("middle", 0.5f, 2), Example("long", 0.15f, 1)),
            Dialog.Paragraph(Kit.Text("tutorial_stars", 54)),
            buttonSkip);
        AttachTo(Kit.Popup(content).TakingBackKey(Skip).With(tutorialController = new TutorialController(SceneName, content, buttonSkip)));
    }

    /// <summary>
    /// The ink share and the stars are fixed samples handed in by the caller. Neither is worked out
    /// from the other, so a change to the rules for earning stars has to be repeated here.
    /// </summary>
    private static Image Example(string line, float inkLeft, int stars)
    {
        var ink = Kit.Bar(Theme.Brook).Sized(380, 48);
        ink.Value = inkLeft;
        return Kit.Card(Dialog.ContentWidth, 240).Holding(
            new Image("Art/App/line-" + line).At(Anchor.Left, 220, 6),
            new StarRow(108) { Stars = stars }.At(Anchor.Right, -240, 42),
            ink.At(Anchor.Right, -240, -54));
    }

    private void Skip() => tutorialController.Skip();
}
