using Water.Items;

namespace Water;

/// <summary>Reports its body's contacts with hot surfaces.</summary>
public sealed class FlipGlass : Component
{
    public event Action? onCollided;

    /// <summary>Raised on every physics step while the contact lasts.</summary>
    public event Action? onStick;

    protected override void OnCollisionEnter(Contact contact) => Report(contact, onCollided);

    protected override void OnCollisionStay(Contact contact) => Report(contact, onStick);

    private static void Report(Contact contact, Action? notice)
    {
        if (contact.Other.Object.Get<HotItem>() is not null)
        {
            notice?.Invoke();
        }
    }
}
