/*
 * Puts six blades on a hinge with a light, damped body; PinwheelPower1 calls the same Build with
 * its own material and hub picture.
 */
namespace Water.Items;

/// <summary>A light wheel that water turns.</summary>
[Template("Items/Pinwheel")]
public sealed class Pinwheel : Item
{
    private const float Mass = 0.2f;

    private static readonly Figure Wheel = Outlines.Blades(6, 0.7f, 0.15f);

    public Pinwheel()
    {
        AttachTo(Build(Material.Of(0x6FA35B, 0xA9CF8E, null), "pin"));
    }

    internal static SceneObject Build(Material material, string hub) => Pin.Through(Wheel.Build(material), Pin.NewBody(Mass), hub);
}
