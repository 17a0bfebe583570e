/*
 * Walks one saved game through the wheel, the capsule machine and the third-star scene, leaving
 * each of the first two by prize_continue before the next opens. The local Shoot lets time pass
 * and then takes the picture, so its delays add up along the way. ShootHintsFlying then starts a
 * second game, because it needs another player and a remote setting.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>The prize wheel, the capsule machine and the offer of the third star.</summary>
public sealed class PrizeShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.As(new SavedPlayer { Coins = 120 }, studio.Setup);
        game.OpenLevel(AppController.MainClass, 1);

        AppController.Instance.NewGacha();
        Shoot("Wheel", after: 1);
        game.Click("wheel_spin");
        // Waiting for the sound ties the next delays to the payout, however long the spin takes:
        // WheelOffer comes 3.4 seconds after it.
        game.RunUntil(() => game.PlayedSounds.Contains("Sounds/reward"));
        Shoot("WheelPaying", after: 0.4f);
        Shoot("WheelOffer", after: 3);
        game.Click("prize_continue");

        AppController.Instance.NewGachaBall();
        Shoot("Capsules", after: 1);
        game.Click("capsule_get");
        Shoot("CapsuleDropped", after: 2.1f);
        Shoot("CapsuleOffer", after: 4);
        game.Click("prize_continue");

        Scenes.LoadOnTop(CompleteStarsController.SceneName);
        Shoot("ThirdStar", after: 2.5f);
        ShootHintsFlying(studio);

        void Shoot(string name, float after)
        {
            game.Run(after);
            studio.Shoot(game, name);
        }
    }

    /// <summary>A first spin, steered to the three hints, while they fly to their counter.</summary>
    private static void ShootHintsFlying(Studio studio)
    {
        // The copy leaves the shared setup as it is for scripts that run at the same time.
        var setup = studio.Setup with { Arguments = [.. studio.Setup.Arguments, "--remote", "tutorialFreePrizePrizeIndex=3"] };
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true }, setup);
        AppController.Instance.NewGacha();
        game.Click("wheel_spin");
        game.RunUntil(() => game.PlayedSounds.Contains("Sounds/reward"));
        studio.ShootAfter(0.35f, game, "WheelPayingHints");
    }
}
