/*
 * Pictures the flip, precise and turn-on modes, each in a game of its own with a player at level
 * 12. Levels are opened directly by class and number, and then played with fixed input that is
 * known to lead to a success or a failure. Where the outcome takes an uncertain time, the script
 * waits for a button, a text or the completed level before it takes the picture.
 */
using Water.Flows;

namespace Quillbrook.Dev.Shots;

/// <summary>The flip, precise and turn-on modes in play and at their results.</summary>
public sealed class ModeShots : IShotScript
{
    public void Run(Studio studio)
    {
        Flip(studio);
        Precise(studio);
        TurnOn(studio);
    }

    private static void Flip(Studio studio)
    {
        using var game = new TestGame(studio.Setup with { Player = new SavedPlayer { Level = 12 } });
        game.OpenLevel(FlipFlow.FlipClass, 1);
        studio.ShootAfter(1, game, "FlipTutorial");
        game.Drag(game.ToScreen(new(0, -2)), game.ToScreen(new(0.2f, -0.3f)), 9);
        studio.ShootAfter(0.45f, game, "FlipInAir");
        game.Run(2);
        // Shorter and further to the side than the first drag, so that the throw fails and the
        // revive offer appears.
        game.Drag(game.ToScreen(new(0, -2)), game.ToScreen(new(0.5f, -1)), 6);
        game.RunUntil(() => game.FindButton("revive") is not null);
        studio.ShootAfter(0.5f, game, "FlipRevive");
    }

    private static void Precise(Studio studio)
    {
        using var game = new TestGame(studio.Setup with { Player = new SavedPlayer { Level = 12 } });
        game.OpenLevel(PreciseFlow.PreciseClass, 1);
        studio.ShootAfter(0.5f, game, "PreciseTutorial");
        // The callback sets the mode's static progress as the level is opened, which gives the
        // third step without playing the first two.
        game.OpenLevel(PreciseFlow.PreciseClass, 1, () => PreciseFlow.currentLevel = 3);
        game.PressAt(game.ToScreen(new(2, 0)));
        // How long the press is held decides the result: 1.6 s passes here, while 0.3 s further
        // down is too short.
        game.Run(1.6f);
        game.Release();
        game.RunUntil(() => game.VisibleTexts.Contains("2"));
        studio.Shoot(game, "PreciseCountdown");
        game.RunUntil(() => GameController.Current.IsCompleted);
        studio.ShootAfter(0.6f, game, "PrecisePassed");

        // With a single life left, one failed try is enough for the revive offer.
        game.OpenLevel(PreciseFlow.PreciseClass, 1, () => (PreciseFlow.currentLevel, PreciseFlow.currentLives) = (10, 1));
        game.PressAt(game.ToScreen(new(2, 0)));
        game.Run(0.3f);
        game.Release();
        game.RunUntil(() => game.FindButton("revive") is not null);
        studio.ShootAfter(0.5f, game, "PreciseRevive");
    }

    private static void TurnOn(Studio studio)
    {
        using var game = new TestGame(studio.Setup with { Player = new SavedPlayer { Level = 12 } });
        game.OpenLevel(TurnOnFlow.TurnOnClass, 3);
        studio.ShootAfter(0.5f, game, "TurnOnLevel");
        game.TraceHint();
        studio.ShootAfter(2.5f, game, "TurnOnPowering");
        game.RunUntil(() => GameController.Current.IsCompleted);
        game.DeclineUntil("next_level");
        studio.Shoot(game, "TurnOnResult");
    }
}
