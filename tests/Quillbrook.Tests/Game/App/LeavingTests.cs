/*
 * Loads each listed screen on top of the menu and clicks known ways out until it is gone, so a
 * screen may take several clicks. The menu must then be the one scene left and take input again.
 */
using Orv;

namespace Quillbrook.Tests.Game.App;

public class LeavingTests
{
    /// <summary>What a player who wants to get back to the menu clicks, the first on show.</summary>
    private static readonly string[] WaysOut =
    [
        "close", "back", "home", "later", "tutorial_later", "tutorial_ok", "tos_accept", "complete_stars_skip",
        "no_thanks", "prize_continue", "wheel_spin", "capsule_get",
    ];

    [Theory]
    [InlineData("Settings")]
    [InlineData("Levels")]
    [InlineData("Review")]
    [InlineData("TOS")]
    [InlineData("TutorialStars")]
    [InlineData("TutorialChallenges")]
    [InlineData("CompleteStars")]
    [InlineData("PreviewAnswer")]
    [InlineData("FillBonusReward")]
    [InlineData("Gacha")]
    [InlineData("GachaBall")]
    public void EveryScreenOnTheMenuIsLeftWithTheMouseAlone(string scene)
    {
        using var game = TestGame.As(new SavedPlayer());
        Scenes.LoadOnTop(scene);
        game.AwaitScene(scene);
        // The condition does the work itself: each check clicks at most once and steps the game
        // on.
        game.RunUntil(
            () =>
            {
                // Buttons that are still growing to full size are passed over. The order of
                // ClickableButtons decides which match is clicked, not that of WaysOut.
                if (game.ClickableButtons.FirstOrDefault(button => button.Scale.X > 0.9f && WaysOut.Contains(button.Name)) is { } way)
                {
                    game.Click(way);
                }

                game.Step(5);
                return !Scenes.IsLoaded(scene);
            },
            seconds: 20,
            $"{scene} is left");

        game.Settle();
        Assert.Equal((1, true), (Scenes.Count, OrvController.Instance.IsInputEnabled));
        Assert.NotNull(game.FindButton("play"));
    }
}
