/*
 * Plays the don't-drop and bonus modes far enough to picture their tutorials, play, results and
 * failures. Run calls four parts that each start a game of their own from the same saved player,
 * so none depends on what another left behind. Within a part the order matters: the script waits
 * for a scene, a condition or an ad before it gives the next input. Taps and drags are given in
 * world coordinates and converted to the screen, so they depend on the layout of the levels that
 * they are played in.
 */
using Water.Flows;

namespace Quillbrook.Dev.Shots;

/// <summary>The challenges hub, the don't-drop challenge, the bonus levels and their offer.</summary>
public sealed class ChallengeShots : IShotScript
{
    private static readonly SavedPlayer Player = new() { Level = 40, Coins = 120 };

    public void Run(Studio studio)
    {
        DontDrop(studio);
        DontDropHint(studio);
        Bonus(studio);
        BonusFish(studio);
    }

    private static void Tap(TestGame game, float x, float y) => game.ClickAt(game.ToScreen(new Vector2(x, y)));

    private static void DontDrop(Studio studio)
    {
        using var game = TestGame.As(Player, studio.Setup);
        game.Click("menu_challenges");
        game.AwaitScene(ChallengesController.SceneName);
        studio.ShootAfter(0.5f, game, "Challenges");
        game.Click(DontDropFlow.LevelClass);
        game.AwaitScene(GameController.SceneName);
        studio.ShootAfter(2.5f, game, "DontDropTutorial");
        Tap(game, 0.8f, -2.4f);
        // The countdown starts when the level decides, so the script waits for it to show instead
        // of a fixed time.
        game.RunUntil(() => game.Visible<Countdown>().Any());
        studio.ShootAfter(0.3f, game, "DontDropCountdown");
        game.DeclineUntil("next_level");
        studio.ShootAfter(0.5f, game, "DontDropResult");
    }

    private static void DontDropHint(Studio studio)
    {
        using var game = TestGame.As(Player, studio.Setup);
        // The hint is paid for with an ad, so one has to be ready before the button is clicked.
        game.WaitForAds();
        game.OpenLevel(DontDropFlow.LevelClass, 2);
        game.Click("hint");
        game.WatchAd();
        studio.ShootAfter(2, game, "DontDropHint");
        Tap(game, 0.8f, -1.7f);
        game.Run(2.5f);
        Tap(game, 1.2f, -2.6f);
        game.DeclineUntil("no_thanks");
        studio.ShootAfter(0.3f, game, "DontDropResultBonus");
        game.OpenLevel(DontDropFlow.LevelClass, 3);
        game.Run(2.5f);
        // This tap is chosen to fail the level, for the picture of the spill.
        Tap(game, -2.28f, -2.95f);
        studio.ShootAfter(0.8f, game, "DontDropSpill");
    }

    private static void Bonus(Studio studio)
    {
        using var game = TestGame.As(Player, studio.Setup);
        game.WaitForAds();
        // Opens the offer directly, without playing until the game would make it.
        game.Runtime.Invoke(() => Scenes.LoadOnTop(BonusLevelOfferController.SceneName));
        studio.ShootAfter(0.5f, game, "BonusLevelOffer");
        game.Click("bonus_offer_play");
        game.WatchAd();
        // Both conditions are needed: the level may already be the current one while the fade
        // still covers it.
        game.RunUntil(() => GameController.Instance is { CurrentGameClass: BonusFlow.LevelClass } && !PanelFade.IsVisible);
        studio.ShootAfter(0.5f, game, "BonusDragTutorial");
        game.Drag(game.ToScreen(new(-1.5f, -3.1f)), game.ToScreen(new(-0.3f, -0.1f)));
        studio.ShootAfter(1.5f, game, "BonusPouring");
        game.RunUntil(() => GameController.Current.IsCompleted);
        game.DeclineUntil("gift_open");
        studio.ShootAfter(0.5f, game, "BonusGift");
        game.Click("gift_open");
        studio.ShootAfter(1, game, "BonusReward");
    }

    private static void BonusFish(Studio studio)
    {
        using var game = TestGame.As(Player, studio.Setup);
        game.OpenLevel(BonusFlow.LevelClass, 2);
        studio.ShootAfter(0.5f, game, "BonusFish");
        // Draws the level's own hint, so this needs no coordinates that would have to follow a
        // change of the level.
        game.TraceHint();
        studio.ShootAfter(2.5f, game, "BonusFishSwimming");
        game.OpenLevel(BonusFlow.LevelClass, 3);
        game.TraceHint();
        studio.ShootAfter(1, game, "BonusBalloons");
        game.OpenLevel(BonusFlow.LevelClass, 4);
        game.Drag(game.ToScreen(new(-1.7f, -3.2f)), game.ToScreen(new(-1.1f, 0.85f)));
        studio.ShootAfter(1.2f, game, "BonusBalloonOnSpike");
    }
}
