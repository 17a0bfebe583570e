namespace Quillbrook.Driver;

public sealed partial class TestGame
{
    /// <summary>What a player presses on the way through a result to get on without a video.</summary>
    private static readonly string[] WaysOn =
        ["adClose", "complete_stars_skip", "no_thanks", "continue", "close", "prize_continue", "rateRemind", "tutorial_ok", "OK"];

    /// <summary>What opens a gift that needs no video, in the order its windows come.</summary>
    private static readonly string[] FreeGifts = ["wheel_spin", "gift_open", "use", "ok", "online_claim"];

    /// <summary>What leads from a menu or a result into a level.</summary>
    private static readonly string[] WaysIn = ["tap_to_play", "play", "next_level"];

    /// <summary>A level waits for the player, with nothing over it.</summary>
    public bool IsInPlay
    {
        get
        {
            Runtime.MakeCurrent();
            return Scenes.IsLoaded(GameController.SceneName) && Scenes.Loaded.Count() == 2 && GameController.Current is { IsCompleted: false }
                && !PanelFade.IsVisible && !IsAdShowing && !(NewMenuController.IsInUse && NewMenuController.Current.IsVisible);
        }
    }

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

            PressAny(WaysOn);
            Step(5);
            return false;
        },
        seconds: 30,
        what);

    /// <summary>
    /// Makes its way into a level as a player would, through whatever is open: takes what is free, turns down the rest,
    /// presses play, and presses Back when nothing has been there to press for a second. False when the seconds of game time
    /// run out first.
    /// </summary>
    public bool TryFindPlay(float seconds, Func<bool>? isWanted = null)
    {
        const int Patience = 12;
        int idle = 0;
        return TryRunUntil(
            () =>
            {
                if (IsInPlay && (isWanted?.Invoke() ?? true))
                {
                    return true;
                }

                string[] gifts = FindButton("next_level") is null ? ["free_spin", .. FreeGifts] : FreeGifts;
                bool pressed = IsAdShowing ? PressAny(["adClose"]) : PressAny(gifts) || PressAny(WaysOn) || PressAny(WaysIn);
                idle = pressed || IsAdShowing || PanelFade.IsVisible ? 0 : idle + 1;
                if (idle > Patience)
                {
                    Press(Key.Back);
                    idle = 0;
                }

                Step(4);
                return false;
            },
            seconds);
    }

    private bool PressAny(string[] names)
    {
        if (names.Select(FindButton).FirstOrDefault(button => button is { Scale.X: > 0.9f }) is not { } button)
        {
            return false;
        }

        Click(button);
        return true;
    }
}
