namespace Water;

public sealed class HintSkipIcon(Image image) : HintSkipLook
{
    protected override void Show(bool isSkip) => image.Sprite = Resources.Sprite(isSkip ? "Art/Icons/skip" : "Art/Icons/hint");
}
