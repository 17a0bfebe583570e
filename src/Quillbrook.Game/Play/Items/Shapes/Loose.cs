namespace Water.Items;

/// <summary>What all loose things share.</summary>
internal static class Loose
{
    /// <summary>The mass of a square unit of wood. A line of two units weighs as much as a glass: 1.</summary>
    private const float Density = 0.8f;

    private const float MinMass = 0.01f;

    /// <summary>Gives the object a body that waits for the simulation and stops when it has fallen out of the level.</summary>
    public static SceneObject Loosened(this SceneObject target, RigidBody body) => target.With(body, new SleepStart(), new Rigidbody2DStopper());

    public static float MassOf(float area, Vector2 scale) => Usable(Density * Math.Abs(area * scale.X * scale.Y));

    /// <summary>The physics cannot move a body that weighs nothing.</summary>
    public static float Usable(float mass) => Math.Max(mass, MinMass);
}
