/*
 * Steers a small body by the water drops around it and turns its motion into a picture.
 * OnPhysicsStep finds the drops, sets the velocity of rb and decides the win; OnLateUpdate reads
 * that velocity to tilt, flip and animate model. Both wait until the level is simulated. After a
 * win the physics step returns early, while the picture keeps moving.
 */
namespace Water.Items;

/// <summary>Falls until it meets water, then swims with it. A second among enough drops saves it.</summary>
[Template("Items/Fish")]
public sealed class Fish : Item
{
    private const float SenseRadius = 0.5f;
    private const int DropsNeeded = 5;
    private const float SecondsNeeded = 1;

    /// <summary>Below this flow it makes for the middle of the water, at this speed.</summary>
    private const float Paddle = 0.5f;

    private const float waterSpeedMult = 0.8f;
    private const float Steering = 0.15f;
    /// <summary>
    /// A step that ends slower than this keeps only 1 - Braking, a twentieth, of its speed. From
    /// rest, one step reaches 0.15 of the wanted speed, so the fish hardly stirs until that is
    /// about 1.33.
    /// </summary>
    private const float RestingSpeed = 0.2f;
    private const float Braking = 0.95f;
    private const float SwimmingSpeed = 0.3f;
    private const float DivingSpeed = 6;
    private const float MaxTilt = 40;
    private const float TiltPerSecond = 60;
    private const float BobHeight = 0.066f;
    private const float ExcitedAnimationSpeed = 5;

    /// <summary>
    /// Reused by each physics step, so a query allocates no array. Its length caps the drops that
    /// are counted at 64.
    /// </summary>
    private readonly Collider[] colliderTemp = new Collider[64];
    private readonly RigidBody rb = new() { Mass = 0.05f, FixedRotation = true };
    private readonly SpriteRenderer body = new();
    private readonly SceneObject model = new("Model");
    private readonly SceneObject tail = new SceneObject("Tail").With(new SpriteRenderer("Art/Items/fish-tail") { SortingOrder = -2 });
    private readonly SceneObject particle = PlayEffects.Celebration(0.5f);
    private float happyTimer;
    private float floatTimer;
    private float animationSpeed;
    private float tailPhase;

    public Fish()
    {
        // It swims through the drops; pushing them aside would keep a glass that it is in from filling.
        var circleCollider = new CircleCollider { Radius = 0.2f, CollidesWith = LayerMask.All.Without(Layers.Water) };
        body.SortingOrder = -1;
        // The tail hangs on model, so it bobs, tilts and flips with the body. The collider and the
        // celebration sit on the root and do none of that.
        AttachTo(new SceneObject().With(circleCollider).Loosened(rb).Holding(model.With(body).Holding(tail.At(0.18f, 0)), particle));
    }

    public enum StateType
    {
        Normal,
        Lose,
        Win,
    }

    public enum Mood
    {
        Sad,
        Happy,
        Excited,
        Lose,
    }

    /// <summary><see cref="StateType.Win"/> once it is saved.</summary>
    public StateType State { get; private set; }

    public Mood mood { get; private set; }

    private static bool IsSimulated => LevelController.Instance is { IsSimulated: true };

    /// <summary>
    /// Changes the look and the sound but not State. Lose shares the sad picture.
    /// </summary>
    public void SetMood(Mood next)
    {
        mood = next;
        body.Sprite = Resources.Sprite("Art/Items/fish-" + next switch { Mood.Happy => "happy", Mood.Excited => "excited", _ => "sad" });
        if (next == Mood.Happy)
        {
            AudioManager.Instance.Play(PlaySounds.Named("fish_happy"));
        }
    }

    protected override void OnStart() => SetMood(Mood.Sad);

    protected override void OnPhysicsStep()
    {
        if (!IsSimulated || State == StateType.Win)
        {
            return;
        }

        var drops = colliderTemp.AsSpan(0, Physics.OverlapCircle(Object.Position, SenseRadius, LayerMask.Of(Layers.Water), colliderTemp));
        // Gravity is still on only before the first contact with water. Afterwards a fish without
        // drops gets past this check, and its wanted velocity of zero brings it to a halt in the
        // air.
        if (rb.GravityScale > 0 && drops.IsEmpty)
        {
            return;
        }

        rb.GravityScale = 0;
        var velocity = Vector2.Lerp(rb.Velocity, WantedVelocity(drops), Steering);
        rb.Velocity = velocity.Length() < RestingSpeed ? velocity * (1 - Braking) : velocity;
        // The time must be unbroken: a single step with fewer than five drops starts it again from
        // 0.
        happyTimer = drops.Length >= DropsNeeded ? happyTimer + Time.Delta : 0;
        if (happyTimer >= SecondsNeeded)
        {
            SetMood(Mood.Happy);
            State = StateType.Win;
            rb.Velocity = Vector2.Zero;
            particle.Active = true;
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsSimulated)
        {
            return;
        }

        // Uses the speed that UpdateMood set in the frame before. Only model bobs, so the collider
        // stays where physics put it.
        if (animationSpeed > 0)
        {
            const float TailDegrees = 14;
            const float TailRate = 5;
            model.LocalPosition = new Vector2(0, BobHeight * MathF.Sin(2 * floatTimer));
            floatTimer += Time.Delta;
            // The phase is summed up, so a change of animationSpeed alters the pace of the tail
            // without making it jump.
            tailPhase += TailRate * animationSpeed * Time.Delta;
            tail.LocalRotation = TailDegrees * MathF.Sin(tailPhase);
        }

        FaceTheWay();
        UpdateMood();
    }

    private Vector2 WantedVelocity(ReadOnlySpan<Collider> drops)
    {
        var (offsets, velocities, distances) = (Vector2.Zero, Vector2.Zero, 0f);
        foreach (var drop in drops)
        {
            var offset = drop.Object.Position - Object.Position;
            offsets += offset;
            velocities += drop.Body?.Velocity ?? Vector2.Zero;
            distances += offset.Length();
        }

        // Dividing by the summed distances makes near drops count as a stronger flow. Five drops
        // at 0.4 that all move at 1 give 5 / 2 = 2.5, and so a wanted speed of 2. Without drops
        // the sum is 0, which must not be divided by.
        var flow = distances > 0 ? velocities / distances : Vector2.Zero;
        return flow.Length() < Paddle ? offsets.NormalizedOrZero() * Paddle : flow * waterSpeedMult;
    }

    /// <summary>The picture looks to the left.</summary>
    private void FaceTheWay()
    {
        var velocity = rb.Velocity;
        bool isSwimming = Math.Abs(velocity.X) > SwimmingSpeed;
        float facing = isSwimming ? -Math.Sign(velocity.X) : model.LocalScale.X;
        // A velocity of (3, 4) gives a facing of -1 and a tilt of 40 * 4 / 5 = 32 degrees; (-3, 4)
        // gives 1 and -32, since the picture is mirrored.
        float tilt = isSwimming ? -facing * MaxTilt * velocity.Y / velocity.Length() : 0;
        // A turn to the other side takes its new tilt at once, as the old angle belongs to the
        // mirrored picture. This has to read the old scale before the next line replaces it.
        model.LocalRotation = facing != model.LocalScale.X ? tilt : Geometry.MoveTowards(model.LocalRotation, tilt, TiltPerSecond * Time.Delta);
        model.LocalScale = new Vector2(facing, 1);
    }

    private void UpdateMood()
    {
        // Tested first, so that a saved fish cannot turn excited again. An excited fish that slows
        // down matches no branch and keeps its mood and its quick tail.
        if (mood == Mood.Happy)
        {
            animationSpeed = 1;
        }
        else if (rb.Simulated && (Math.Abs(rb.Velocity.X) > SwimmingSpeed || Math.Abs(rb.Velocity.Y) > DivingSpeed))
        {
            // A fish that fell out of the level keeps its last velocity, which must not keep the level alive for ever.
            animationSpeed = ExcitedAnimationSpeed;
            GameController.Instance?.TryToResetSimulationTimer();
            if (mood != Mood.Excited)
            {
                SetMood(Mood.Excited);
                AudioManager.Instance.Play(PlaySounds.Named("fish_excited"));
            }
        }
        else if (mood == Mood.Sad)
        {
            animationSpeed = 0;
        }
    }
}
