/*
 * Lays two knob images over each other in one pressable widget and shows one at a time. The
 * visible knob is itself the state, so there is no separate flag to keep in step.
 */
namespace Water;

/// <summary>A switch of two states. Place its <see cref="Widget"/>.</summary>
public sealed class ToggleSetting : Component
{
    private readonly Image knobOn = new("Art/App/switch-on");
    private readonly Image knobOff = new("Art/App/switch-off");

    public ToggleSetting(bool isOn = false)
    {
        AttachTo(Widget = Kit.Pressable(OnClick).Sized(knobOn.Size.X, knobOn.Size.Y).Holding(knobOff, knobOn));
        SetState(isOn, invokeEvent: false);
    }

    public event Action<bool>? onToggleChanged;

    public Widget Widget { get; }

    public bool IsOn => knobOn.Active;

    /// <summary>
    /// Does not compare with the old state: with invokeEvent, listeners are called even if nothing
    /// changed. The constructor passes false.
    /// </summary>
    public void SetState(bool isOn, bool invokeEvent)
    {
        (knobOn.Active, knobOff.Active) = (isOn, !isOn);
        if (invokeEvent)
        {
            onToggleChanged?.Invoke(isOn);
        }
    }

    public void OnClick() => SetState(!IsOn, invokeEvent: true);
}
