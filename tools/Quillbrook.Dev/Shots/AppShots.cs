/*
 * Walks one game, with a player at level 36, through the menu, the quit dialog, the level lists,
 * the settings and the consent screens, and takes a picture at each stop. The steps depend on each
 * other: each click needs the screen that the step before it left open. Screens that aren't
 * reached by clicks are loaded on top and unloaded again, and the debug screen comes last because
 * it needs a restart with another argument.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>The classic menu and the screens that belong to no level.</summary>
public sealed class AppShots : IShotScript
{
    public void Run(Studio studio)
    {
        // Every fourth level has two stars and the others three, so that the level list shows
        // both.
        var player = new SavedPlayer { Level = 36, Stars = level => level % 4 == 0 ? 2 : 3, Coins = 1250, Hints = 3 };
        using var game = TestGame.As(player, studio.Setup);
        Shoot("MenuPouring", after: 0.8f);
        Shoot("Menu", after: 5);

        game.Press(Key.Back);
        Shoot("Quit");
        game.Press(Key.Back);

        // A folder in the way of the new save makes every save fail.
        string obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "save.dat.tmp")).FullName;
        // The error must be announced before the input that provokes the save. The pause further
        // down provokes another and is announced separately.
        game.ExpectError("Error while saving data: ");
        game.Press(Key.Back);
        Shoot("QuitUnsaved");
        game.Press(Key.Back);
        game.ExpectError("Error while saving data: ");
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        Shoot("SaveFailed");
        game.Press(Key.Back);
        // Saves work again from here on, which the rest of the script needs.
        Directory.Delete(obstacle);

        game.Click("menu_levels");
        // Only a few steps, so that the picture catches the change of scenes halfway.
        game.Step(10);
        studio.Shoot(game, "Fade");
        Shoot("LevelChapters");
        game.Click(game.ClickableButtons.Last(button => button.Get<LevelsCategoryItem>() is { chapter: <= 4 }));
        Shoot("LevelList");
        game.Click("back");
        game.Click("home");

        game.Click("settings");
        Shoot("Settings");
        game.Click("cloud");
        Shoot("SettingsCloud");
        game.Click("close");
        game.Click("back");
        game.Settle();

        MainController.Current.ShowGDPR();
        Shoot("ConsentIntro");
        game.Click("gdpr_choose");
        Shoot("ConsentChoice");
        game.Click("gdpr_next");
        game.Click("gdpr_ads");
        Shoot("ConsentSwitches");
        game.Click("gdpr_accept");
        Shoot("ConsentSad");
        game.Click("gdpr_understand");

        foreach (string scene in (string[])["TOS", "Review", "TutorialStars", "TutorialChallenges"])
        {
            Scenes.LoadOnTop(scene);
            Shoot(scene);
            Scenes.Unload(scene);
        }

        game.Restart(setup => setup with { Arguments = ["--debug"] });
        game.Click("debug");
        Shoot("Debug");

        void Shoot(string name, float after = 1)
        {
            game.Run(after);
            studio.Shoot(game, name);
        }
    }
}
