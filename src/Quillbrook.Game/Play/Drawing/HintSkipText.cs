namespace Water;

public sealed class HintSkipText(Label text) : HintSkipLook
{
    protected override void Show(bool isSkip) => text.Text = isSkip ? "SKIP" : "HINT";
}
