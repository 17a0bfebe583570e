/*
 * Takes one prepared player through the new home menu in a single game: chest, daily reward,
 * cosmetics, shop, offers, wheel and the start of a level. Prepare writes the saved values that
 * the opening screens depend on, and each click relies on the screen that the one before it opened
 * or closed. A step that is added or removed therefore affects everything after it. Offers and
 * rewards that play wouldn't bring up here are opened directly.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>The new home menu, and the screens for rewards, cosmetics and offers.</summary>
public sealed class MetaShots : IShotScript
{
    public void Run(Studio studio)
    {
        var setup = studio.Setup with { Arguments = ["--remote", "HomeScreen=1"] };
        var player = new SavedPlayer { Level = 8, Coins = 1250, Also = Prepare };
        using var game = TestGame.As(player, setup);
        Shoot("Chest", after: 2);
        game.Click("gift_open");
        Shoot("ChestOpening", after: 0.6f);
        Shoot("ChestReward");
        game.Click("use");
        Shoot("ChestAgain", after: 3.5f);
        game.Click("no_thanks");

        Shoot("DailyReward");
        game.Click("claim");
        Shoot("Gift", after: 2);
        game.Click("gift_open");
        Shoot("GiftReward", after: 1.5f);
        game.Click("use");
        Shoot("NewMenu");
        game.Click("menu_daily");
        Shoot("DailyRewardClaimed");
        game.Click("close");

        game.Click("menu_cosmetics");
        Shoot("CosmeticWaters");
        game.Click("cosmetic_glasses");
        Shoot("CosmeticGlasses");
        game.TurnWheel(Screen.Size / 2, -8);
        Shoot("CosmeticRewards");
        game.Click("cosmetic_pencils");
        Shoot("CosmeticPencils");
        game.Click("coins");
        Shoot("Shop");
        game.Click("back");
        game.AwaitScene("Cosmetic");
        // The shop and the cosmetics screen both close with a button named back, so the shop must
        // be gone before the second click.
        game.RunUntil(() => !Scenes.IsLoaded("Shop"));
        game.Click("back");
        game.RunUntil(() => !Scenes.IsLoaded("Cosmetic"));

        foreach (string scene in (string[])["BundleStarterPromo", "BundleBrimblePromo", "BundleSuperPromo", "NotEnoughCoins"])
        {
            Scenes.LoadOnTop(scene);
            Shoot(scene);
            game.Click("close");
        }

        DeepLinkRewardController.Open("water-44", "glass-44", "pencil-44");
        Shoot("DeepLinkReward");
        game.Click("close");

        // With every chest reward already owned, the chest has only coins left to give, which is
        // what the next picture shows.
        Array.ForEach([.. Cosmetics.allChestRewards.SelectMany(entry => entry.Items)], item => Cosmetics.UnlockItem(item.type, item.id));
        Scenes.LoadOnTop("UnlockChest");
        game.Click("gift_open");
        Shoot("GiftCoins", after: 1.5f);
        game.Click("ok");
        game.Click("no_thanks");

        game.Click("menu_free_spin");
        game.Click("wheel_spin");
        game.Click("prize_continue");
        // The wheel must have closed, or it would cover the menu in the picture.
        game.RunUntil(() => !Scenes.IsLoaded("Gacha"));
        Shoot("NewMenuSpun");

        // Sets the keys back to one before play starts, whatever the earlier steps left.
        SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, 1);
        game.Click("tap_to_play");
        Shoot("NewMenuPlay", after: 1.5f);

        void Shoot(string name, float after = 1)
        {
            game.Run(after);
            studio.Shoot(game, name);
        }
    }

    /// <summary>
    /// Three collected keys, with the feature unlocked, bring up the chest as soon as the game
    /// starts. The daily reward index puts its screen past the first day, and the extra glass gives
    /// the player something owned besides the defaults.
    /// </summary>
    private static void Prepare()
    {
        SecurePrefs.SetLong("legacy_level", 1);
        SecurePrefs.SetBool(AppController.NewMenuKeyFeatureUnlocked, true);
        SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, 3);
        SecurePrefs.SetInt(AppController.NewMenuDailyRewardIndexPrefsKey, 1);
        Cosmetics.UnlockItem(Cosmetics.Type.Glass, "glass-03");
    }
}
