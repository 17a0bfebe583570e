/*
 * Falls as a body until it touches an object with a Glass, then leaves the physics and is drawn to
 * the mouth by OnUpdate, shrinking on the way. The state leaves Idle once, for Eaten or Fallen,
 * and the object is then deactivated.
 */
namespace Water.Items;

/// <summary>A loose cake that a glass swallows when it touches it.</summary>
[Template("Items/Mooncake")]
public sealed class Mooncake : Item
{
    /// <summary>The share of the way to the mouth that it goes in each frame.</summary>
    private const float Pull = 0.09f;

    private const float EatenScale = 0.05f;
    private const float Floor = -8;

    private readonly RigidBody rb = new() { Mass = 0.2f, AngularDamping = 0.2f };
    private Glass? glass;
    private float startDistance;
    private Vector2 startScale;

    public Mooncake()
    {
        AttachTo(new SceneObject().With(
            new SpriteRenderer("Art/Items/mooncake") { SortingOrder = 1 }, rb, new CircleCollider { Radius = 0.3f }, new SleepStart()));
    }

    public enum State
    {
        Idle,
        Eaten,
        Fallen,
    }

    public State state { get; private set; }

    protected override void OnCollisionEnter(Contact contact)
    {
        // The first glass touched keeps the cake; later contacts change nothing.
        if (glass is null && contact.Other.Object.Get<Glass>() is { } touched)
        {
            glass = touched;
            glass.ForceEating();
            (startDistance, startScale) = (Vector2.Distance(Object.Position, glass.mouthMarker.Position), Object.LocalScale);
            // From here OnUpdate alone sets the position, without gravity or contacts working
            // against it.
            rb.Simulated = false;
        }
    }

    protected override void OnUpdate()
    {
        if (glass is not null)
        {
            var mouth = glass.mouthMarker.Position;
            // Measured before the move, so with a still mouth it runs 1, 0.91, 0.83 and drops
            // below 0.05 on the 33rd update. A start right at the mouth counts as 0, which avoids
            // dividing by zero.
            float share = startDistance > 0 ? Vector2.Distance(Object.Position, mouth) / startDistance : 0;
            Object.Position = Vector2.Lerp(Object.Position, mouth, Pull);
            Object.LocalScale = startScale * share;
            state = share < EatenScale ? State.Eaten : state;
        }

        // Testing for Idle keeps an eaten cake from turning into a fallen one.
        state = state == State.Idle && Object.Position.Y < Floor ? State.Fallen : state;
        Object.Active = state == State.Idle;
    }
}
