/*
 * Builds the cards in the constructor, each bound to its own play method, and fills in their
 * progress in OnStart, which skips a card that cannot be played. A press ends in Play: InitLevel
 * chooses the level and hands it to GameController, and only then does the fade start, whose
 * callback unloads this scene and reloads the game scene. Home also leaves through a fade, but
 * restarts MainController instead.
 */
using Water.Flows;

namespace Water;

/// <summary>The challenges: a card for each, with the player's progress in it, that starts it where the player left off.</summary>
[Scene(SceneName)]
public sealed class ChallengesController : SceneSingleton<ChallengesController>
{
    public const string SceneName = "Challenges";

    private const string DontDropClass = DontDropFlow.LevelClass;
    private const string FlipClass = FlipFlow.FlipClass;
    private const string PreciseClass = PreciseFlow.PreciseClass;
    private const string TurnOnClass = TurnOnFlow.TurnOnClass;

    private readonly ChallengeCard dontDrop;
    private readonly ChallengeCard flip;
    private readonly ChallengeCard precise;
    private readonly ChallengeCard turnOn;

    public ChallengesController()
    {
        dontDrop = new(DontDropClass, "steady", PlayDontDropMe);
        flip = new(FlipClass, "flip", PlayTopsyTumbler);
        precise = new(PreciseClass, "precise", PlayPrecise);
        turnOn = new(TurnOnClass, "turn-on", PlayTurnMeOn);
        AttachTo(Kit.Page(
            Kit.IconButton(Tone.Plain, "home", Home).At(Anchor.TopLeft, 125, -125),
            Kit.Title("menu_challenges").Sized(700, 130).At(Anchor.Top, 0, -120),
            new Grid(2, ChallengeCard.Size, new Vector2(44)).At(0, -60)
                .Holding(dontDrop.Widget, flip.Widget, precise.Widget, turnOn.Widget))
            .TakingBackKey(Home));
    }

    private static AppController App => AppController.Instance;

    public void PlayDontDropMe() => Play(DontDropClass);

    public void PlayTopsyTumbler() => Play(FlipClass);

    /// <summary>A precise run always starts from its first stage with full lives.</summary>
    public void PlayPrecise()
    {
        // Has to come before Play, whose InitLevel reads the stored level at once.
        PreciseFlow.ResetProgress();
        Play(PreciseClass);
    }

    public void PlayTurnMeOn() => Play(TurnOnClass);

    public void Home()
    {
        // Input is off until the fade calls back, which keeps presses out while this scene is
        // still on show.
        Orv.OrvController.Instance.DisableInput();
        PanelFade.Show(() =>
        {
            Orv.OrvController.Instance.EnableInput();
            Scenes.Unload(SceneName);
            MainController.Current.Start();
        });
    }

    protected override void OnStart()
    {
        PanelFade.Hide();
        if (dontDrop.IsOpen)
        {
            dontDrop.Show(Passed(DontDropClass), App.IsChallengeCompleted(DontDropClass));
        }

        if (precise.IsOpen)
        {
            // The progress is kept as the stars of level 1, so 4 stars with 10 levels show as
            // 4/10.
            precise.Show($"{App.GetLevelStars(PreciseClass, 1)}/{App.GetLevelCount(PreciseClass)}", App.IsChallengeCompleted(PreciseClass));
        }

        if (flip.IsOpen)
        {
            // The stars of level 1 again, here as a bare number with no total.
            flip.Show($"{App.GetLevelStars(FlipClass, 1)}", isCompleted: false);
        }

        if (turnOn.IsOpen)
        {
            turnOn.Show(Passed(TurnOnClass), isCompleted: false);
        }
    }

    /// <summary>The levels passed, of all there are.</summary>
    private static string Passed(string levelClass) => $"{App.GetLevelsPassed(levelClass)}/{App.GetLevelCount(levelClass)}";

    /// <summary>Starts the class over once every level is done.</summary>
    private static void InitLevel(string levelClass)
    {
        // With 20 levels, a stored level of 21 counts as finished and goes back to 1, while 20 is
        // played as it stands.
        if (App.IsLevelSetFinished(levelClass))
        {
            App.ChooseLevel(levelClass, 1);
        }

        // Read after the reset, or a finished class would start on its last level again, because
        // GetLevelCurrent caps at the count.
        GameController.SetGameInfo(levelClass, App.GetLevelCurrent(levelClass));
    }

    private static void Play(string levelClass)
    {
        InitLevel(levelClass);
        PanelFade.Show(() =>
        {
            Scenes.Unload(SceneName);
            MainController.Current.ReloadGameScene();
        });
    }
}
