namespace Water.Items;

/// <summary>Builds things that turn about their object's origin.</summary>
internal static class Pin
{
    /// <summary>Lets a swing die away within a few seconds.</summary>
    private const float Damping = 0.8f;

    public static RigidBody NewBody(float mass = 1) => new() { Mass = mass, AngularDamping = Damping };

    /// <param name="head">The picture of the pin, in Art/Items.</param>
    public static SceneObject Through(SceneObject shape, RigidBody body, string head = "pin") => new SceneObject()
        .With(body, new HingeJoint(), new SleepStart())
        .Holding(shape, new SceneObject("Pin").With(new SpriteRenderer("Art/Items/" + head)));
}
