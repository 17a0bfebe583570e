/*
 * Builds a popup with three sample cards and two ways out: on to the challenges, or later. The
 * TutorialController attached to the popup animates it, holds input back at first and unloads the
 * scene. Both exits end in its Skip method, but only the refusal raises onSkip.
 */
namespace Water;

/// <summary>Announces the challenges, and offers to go there from the level just won.</summary>
[Scene(SceneName)]
public sealed class TutorialChallengesController : SceneSingleton<TutorialChallengesController>
{
    public const string SceneName = "TutorialChallenges";

    private readonly TutorialController tutorialController;

    public TutorialChallengesController()
    {
        var buttonSkip = Kit.Button(Tone.Plain, "tutorial_later", Skip);
        var content = Dialog.Window(
            "tutorial_challenges_title",
            new Stack(Axis.Horizontal, 14).Holding(Sample("steady"), Sample("flip"), Sample("precise")),
            Dialog.Paragraph(Kit.Text("tutorial_challenges", 54)),
            Kit.Button(Tone.Go, "tutorial_challenges_play", PlayChallenges, "trophy"),
            buttonSkip);
        AttachTo(Kit.Popup(content).TakingBackKey(Skip).With(tutorialController = new TutorialController(SceneName, content, buttonSkip)));
    }

    public event Action? onSkip;

    public void PlayChallenges()
    {
        // Leaves the level just won and has the main screen choose the challenges before this
        // popup closes. It bypasses this class's own Skip, so listeners of onSkip are not told.
        Scenes.Unload(MainController.GameScene);
        MainController.Current.ChooseChallenges();
        tutorialController.Skip();
    }

    public void Skip()
    {
        // The unload is requested before the listeners run, so they should not count on this popup
        // staying open.
        tutorialController.Skip();
        onSkip?.Invoke();
    }

    private static Image Sample(string mode) => Kit.Card(284, 420).Holding(
        new Image("Art/App/challenge-" + mode).Sized(240, 260).At(Anchor.Top, 0, -166),
        Kit.Text("tutorial_challenges_" + mode, 48).Sized(240, 70).At(Anchor.Bottom, 0, 72));
}
