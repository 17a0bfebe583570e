using Water.Flows;

namespace Quillbrook.Tests.Game.Screens;

/// <summary>A result pays what it shows as won in the save that keeps its progress, so no way of leaving it loses any.</summary>
public sealed class WonResultTests
{
    private static AppController App => AppController.Instance;

    /// <summary>
    /// The save written on the frame of the win is kept, the result is left by the back key part way, and then the game
    /// starts again from the kept save, as after a crash there: both times the progress and the coins are there together.
    /// </summary>
    [Theory]
    [InlineData(AppController.MainClass)]
    [InlineData(DontDropFlow.LevelClass)]
    public void TheWinsSaveHoldsItsProgressAndCoinsAndTheBackKeyPartWayLosesNone(string mode)
    {
        using var levels = new EasyLevels();
        bool isMain = mode == AppController.MainClass;
        using var game = isMain ? levels.Play(new SavedPlayer { Level = 7 }) : TestGame.As(new SavedPlayer { Level = 40 });
        if (isMain)
        {
            EasyLevels.Win(game);
        }
        else
        {
            game.OpenLevel(DontDropFlow.LevelClass, 1);
            game.Run(2);
            game.ClickAt(game.ToScreen(new Vector2(0.8f, -2.4f)));
            game.RunUntil(() => GameController.Current.IsCompleted);
        }

        string save = Path.Combine(game.DataFolder, "save.dat");
        byte[] atTheWin = File.ReadAllBytes(save);
        var won = (Coins: isMain ? RemoteVars.Get<int>("game", "main_reward") : DontDropFlowView.Reward, Progress: Progress());
        Assert.True(won.Progress > 0);

        // The bottle pours in the main result, and the don't-drop result waits for its button.
        game.RunUntil(() => game.VisibleTexts.Contains(isMain ? "0%" : Localization.GetText("next_level")));
        game.RunUntil(() =>
        {
            game.Press(Key.Back);
            game.Step(6);
            return GameController.Instance is null;
        });
        game.Settle();
        Assert.Equal(won, (App.Coins, Progress()));

        game.Restart(whileClosed: () => File.WriteAllBytes(save, atTheWin));
        Assert.Equal(won, (App.Coins, Progress()));

        long Progress() => isMain ? App.GetLevelStars(7) * 100 + SecurePrefs.GetInt(AppController.FillBonusPrefsKey) : App.GetLevelStars(mode, 1);
    }
}
