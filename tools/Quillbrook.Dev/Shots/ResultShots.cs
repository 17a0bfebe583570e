/*
 * Follows a win down three paths, each with its own game and starting state. FirstLevel begins
 * without a saved player and goes from the first level to the result, FullBottle begins with a
 * saved bonus and a chosen free prize, and Offers begins with a retry count and a remote setting.
 * The steps depend on their order, because each click needs the button that the step before
 * brought up.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>The main play screen, and everything that can follow a win.</summary>
public sealed class ResultShots : IShotScript
{
    public void Run(Studio studio)
    {
        FirstLevel(studio);
        FullBottle(studio);
        Offers(studio);
    }

    private static void FirstLevel(Studio studio)
    {
        using var game = new TestGame(studio.Setup);
        game.AwaitScene(GameController.SceneName);
        studio.ShootAfter(1.5f, game, "PlayFirstLevel");
        game.Win();
        game.RunUntil(() => Scenes.FindAll<Bottle>().Any());
        studio.ShootAfter(1.4f, game, "BottlePouring");
        game.DeclineUntil("fill_bonus_more");
        studio.ShootAfter(0.6f, game, "BottleMeter");
        game.Click("no_thanks");
        game.DeclineUntil("continue");
        studio.Shoot(game, "BottleCoins");
        game.Click("continue");
        // The second delay runs on from the first, so these show the same result 2 and 4 seconds
        // after the click.
        studio.ShootAfter(2, game, "ResultConfetti");
        studio.ShootAfter(2, game, "ResultFirstSpin");
    }

    private static void FullBottle(Studio studio)
    {
        var player = new SavedPlayer
        {
            Level = 3,
            Coins = 240,
            Also = () =>
            {
                // Starting at 70 lets a single win lead to fill_bonus_claim, which the script
                // waits for below.
                SecurePrefs.SetInt(AppController.FillBonusPrefsKey, 70);
                // The prize type is stored as its number in text form, hence the cast before
                // formatting.
                SecurePrefs.SetString(AppController.FreePrizeCyclePrefsKey, $"{(int)AppController.FreePrizeType.CosmeticGlass}");
            },
        };
        using var game = TestGame.As(player, studio.Setup);
        game.Click("play");
        game.AwaitScene(GameController.SceneName);
        game.Win();
        game.DeclineUntil("fill_bonus_claim");
        studio.ShootAfter(3.5f, game, "BottleFull");
        game.Click("fill_bonus_claim");
        game.WatchAd();
        studio.ShootAfter(1, game, "FillBonusReward");
        game.Click("use_it");
        game.DeclineUntil("get_it");
        studio.ShootAfter(2, game, "ResultFreePrize");
        game.DeclineUntil("home");
        studio.ShootAfter(0.5f, game, "Result");
    }

    private static void Offers(Studio studio)
    {
        var setup = studio.Setup with { Arguments = ["--remote", "skipMode=1"] };
        using var game = TestGame.As(new SavedPlayer { Level = 8, Hints = 3, Coins = 1250 }, setup);
        game.OpenLevel(AppController.MainClass, 1, () => MainFlowView.retryCount = 2);
        game.Draw([new(2.6f, 4), new(3.2f, 4), new(3.2f, 2)]);
        // Either sign of a failed try ends the wait, whichever comes first.
        game.RunUntil(() => game.Visible<Countdown>().Any() || GameController.Current.IsRetrying);
        studio.Shoot(game, "PlayRetry");
        // Opens the level afresh, so that the preview does not lie over the failed try.
        game.OpenLevel(AppController.MainClass, 1);
        game.Runtime.Invoke(() => Scenes.LoadOnTop(PreviewAnswerController.SceneName));
        studio.ShootAfter(1, game, "PreviewAnswer");
    }
}
