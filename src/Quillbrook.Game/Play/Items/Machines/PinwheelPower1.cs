namespace Water.Items;

/// <summary>A wheel whose power is the degrees that it has turned, either way.</summary>
[Template("Items/PinwheelPower1")]
public sealed class PinwheelPower1 : PowerGenerator
{
    private float lastRotation;

    public PinwheelPower1()
    {
        AttachTo(Pinwheel.Build(Material.Of(0xF2B93B, 0xFFE29A, null), "dynamo"));
    }

    protected override void OnStart() => lastRotation = Object.Rotation;

    protected override void OnUpdate()
    {
        AddPower(Math.Abs(Geometry.Wrap180(Object.Rotation - lastRotation)));
        lastRotation = Object.Rotation;
    }
}
