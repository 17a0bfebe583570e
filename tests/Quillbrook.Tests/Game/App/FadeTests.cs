/*
 * Checks which of the actions given to PanelFade run, and that input comes back after a fade. Two
 * tests call it directly and count frames, while the third clicks menu buttons through it.
 */
using Orv;

namespace Quillbrook.Tests.Game.App;

public class FadeTests
{
    [Fact]
    public void OnlyTheFirstActionOfAnUnbrokenFadeRunsEvenWhileTimeStands()
    {
        using var game = TestGame.As(new SavedPlayer());
        var ran = new List<string>();
        Time.Scale = 0;
        PanelFade.Hide(() => ran.Add("hidden already"));
        PanelFade.Show(() => ran.Add("first"));
        PanelFade.Show(() => ran.Add("second"));
        // The action must run in one of the frames 19 to 22, although Time.Scale is 0.
        game.Step(18);
        Assert.Empty(ran);
        game.Step(4);
        Assert.Equal(["first"], ran);
    }

    [Fact]
    public void ATransitionThatIsCutShortDropsItsActionAndFreesInput()
    {
        using var game = TestGame.As(new SavedPlayer());
        PanelFade.Transition(() => Assert.Fail("It ran."));
        game.Step(5);
        Assert.False(OrvController.Instance.IsInputEnabled);
        // Hiding half way must both drop the action and give back the input that the transition
        // took.
        PanelFade.Hide();
        game.Settle();
        Assert.NotNull(game.FindButton("play"));
    }

    [Theory]
    [InlineData("play", "Game")]
    [InlineData("menu_levels", "Levels")]
    [InlineData("settings", "Settings")]
    public void ClicksThatGoOnThroughTheFadeOpenTheSceneOnceAndLeaveInputFree(string button, string scene)
    {
        using var game = TestGame.As(new SavedPlayer());
        var point = game.FindButton(button)!.ScreenRect.Center;
        // The limit lets a button that never opens its scene fail below instead of looping
        // forever.
        for (int click = 0; click < 60 && !Scenes.IsLoaded(scene); click++)
        {
            game.ClickAt(point);
        }

        game.Settle();
        Assert.Equal(1, Scenes.Loaded.Count(loaded => loaded.Name == scene));
        Assert.True(OrvController.Instance.IsInputEnabled);
        game.Press(Key.Back);
        game.Settle();
        Assert.False(Scenes.IsLoaded(scene));
        Assert.NotNull(game.FindButton("play"));
    }
}
