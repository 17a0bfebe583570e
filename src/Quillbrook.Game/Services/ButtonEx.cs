namespace Orv.UI;

/// <summary>The button of all screens.</summary>
public class ButtonEx : Button
{
    public ButtonEx(Action onClick, Sprite? sprite = null)
        : base(sprite)
    {
        Clicked += onClick;
    }
}
