/*
 * Checks that a coin counter keeps pace with the flying coins, and that coins in flight cope with
 * the removal of the counter they head for.
 */
namespace Quillbrook.Tests.Game.Meta;

public class CurrencyTests
{
    [Theory]
    [InlineData(100, "7 27 47 67 87 107")]
    [InlineData(3, "7 8 9 10")]
    public void ACounterRisesAsTheCoinsLand(int coins, string steps)
    {
        using var game = TestGame.As(new SavedPlayer { Coins = 7 });
        var counter = PanelCoins.Instance!;
        // Adding the coins must not move the counter by itself. It waits for them to land: 100
        // arrive in five steps of 20, and 3 in three steps of 1.
        AppController.Instance.AddCoins(coins, "test");
        CurrencyEffectController.Instance.SpawnCoins(coins, Screen.Size / 2, counter);
        var shown = new List<string>();
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            shown.Add(counter.Widget.All<Label>().First().Text);
        }

        Assert.Equal(steps, string.Join(' ', shown.Distinct()));
    }

    [Fact]
    public void CoinsGoToTheTopmostCounterAndOutliveIt()
    {
        using var game = TestGame.As(new SavedPlayer());
        var menu = PanelCoins.Instance;
        var popup = Scenes.Add(Kit.Popup(new PanelCoins().Widget));
        Assert.True(PanelCoins.Instance!.Widget.IsWithin(popup));
        CurrencyEffectController.Instance.SpawnCoins(5001, Screen.Size / 2, PanelCoins.Instance);
        // The target goes while its coins are still flying. Afterwards the menu's counter is
        // current again and no effect object is left behind.
        popup.Destroy();
        game.Run(3);
        Assert.Same(menu, PanelCoins.Instance);
        Assert.Empty(CurrencyEffectController.Instance.Object.Children);
    }
}
