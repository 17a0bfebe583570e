namespace Water;

/// <summary>The word on the hint button, which follows the same remote choice as <see cref="HintSkipIcon"/>.</summary>
public sealed class HintSkipText(Label text) : Component
{
    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    /// <summary>A mode that is neither leaves the word as it is.</summary>
    private void Refresh()
    {
        if (HintSkipIcon.IsSkip is { } isSkip)
        {
            text.Text = Localization.GetText(isSkip ? "skip_button" : "hint_button");
        }
    }
}
