namespace Quillbrook.Driver;

public sealed partial class TestGame
{
    /// <summary>What a player presses on the way through a result to get on without a video.</summary>
    private static readonly string[] WaysOn =
        ["adClose", "complete_stars_skip", "no_thanks", "continue", "close", "prize_continue", "rateRemind", "tutorial_ok"];

    /// <summary>Wins the open level by its answer lines.</summary>
    public void Win()
    {
        TraceHint();
        RunUntil(() => GameController.Current.IsCompleted);
    }

    /// <summary>Turns down every offer until a button can be clicked, and leaves that one alone.</summary>
    public void DeclineUntil(string button) => DeclineUntil(() => FindButton(button) is { Scale.X: > 0.9f }, $"\"{button}\" can be clicked");

    /// <summary>Turns down every offer until the condition holds.</summary>
    public void DeclineUntil(Func<bool> condition, string what) => RunUntil(
        () =>
        {
            if (condition())
            {
                return true;
            }

            if (ClickableButtons.FirstOrDefault(button => button.Scale.X > 0.9f && WaysOn.Contains(button.Name)) is { } way)
            {
                Click(way);
            }

            Step(5);
            return false;
        },
        seconds: 12,
        what);
}
