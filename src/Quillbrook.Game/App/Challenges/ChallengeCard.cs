namespace Water;

/// <summary>
/// One challenge in the hub: its picture, its name and the player's progress. A challenge that this build cannot play shows
/// a lock and does nothing when pressed.
/// </summary>
public sealed class ChallengeCard
{
    public static readonly Vector2 Size = new(500, 640);

    private readonly Label progressText;
    private readonly Widget completed;

    public ChallengeCard(string levelClass, string picture, Action onClick)
    {
        IsOpen = IsPlayable(levelClass);
        var ink = IsOpen ? Theme.Ink : Theme.FadedInk;
        var card = Kit.Pressable(IsOpen ? onClick : () => { }, Resources.Sprite("Art/Kit/card")).Named(levelClass);
        Widget = card.Sized(Size.X, Size.Y).Holding(
            new Image("Art/App/challenge-" + picture).Sized(300, 323).At(Anchor.Top, 0, -215).Tinted(IsOpen ? Color.White : Theme.Shade),
            Kit.Text("challenge_" + levelClass, Theme.ButtonTextSize).Colored(ink).Sized(440, 90).At(Anchor.Bottom, 0, 160),
            progressText = Kit.RawText("", Theme.TextSize).Colored(Theme.FadedInk).Sized(300, 80).At(Anchor.Bottom, 0, 80),
            completed = Kit.Icon("check", 110).At(Anchor.TopRight, -40, -40).Hidden());
        if (!IsOpen)
        {
            Widget.AddChild(Kit.Icon("lock", 140).At(Anchor.Top, 0, -260));
        }

        Widget.Interactable = IsOpen;
    }

    public Button Widget { get; }

    /// <summary>The build has the rules, the screen and the levels of the challenge.</summary>
    public bool IsOpen { get; }

    public static bool IsPlayable(string levelClass)
    {
        var app = AppController.Instance;
        return app.LoadFlow(levelClass) is not null && app.LoadView(levelClass) is not null
            && Resources.FindText($"{AppController.ResourcesLevelsPath}{levelClass}/count") is not null;
    }

    public void Show(string progress, bool isCompleted)
    {
        progressText.Text = progress;
        completed.Active = isCompleted;
    }
}
