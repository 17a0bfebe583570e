namespace Orv.UI;

/// <summary>The button of all screens: it clicks, and tells the services controller, before it acts.</summary>
public class ButtonEx : Button
{
    public ButtonEx(Action onClick, Sprite? sprite = null)
        : base(sprite)
    {
        Clicked += onClick;
    }

    protected override void OnClick(Vector2 point)
    {
        OrvController.Existing?.NotifyButtonClicked(this);
        base.OnClick(point);
    }
}
