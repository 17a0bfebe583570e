using System.Runtime.InteropServices;

namespace Quillbrook.Engine;

/// <summary>Sprites that fly, turn and fade in their object's space. It starts afresh whenever it is switched on.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>The share of its life over which a particle grows in.</summary>
    private const float GrowIn = 0.08f;

    /// <summary>The share of its life over which a particle fades out.</summary>
    private const float FadeOut = 0.35f;

    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Each particle takes one at random.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle takes one at random, multiplied by <see cref="Renderer.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles released at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles released per second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>Degrees; 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; } = 1;

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>Its size at the end of its life, against its size at the start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees per second. Particles that spin also start at a random angle.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Something else calls <see cref="Simulate"/>; the emitter does not follow game time.</summary>
    public bool IsDrivenByHand { get; set; }

    public int Count => particles.Count;

    public void Simulate(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            Emit();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + (Gravity * seconds)) / (1 + (Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void OnEnable()
    {
        particles.Clear();
        owed = Burst;
    }

    protected internal override void OnUpdate()
    {
        if (!IsDrivenByHand)
        {
            Simulate(Time.Delta);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var (transform, alpha) = (painter.Transform, painter.Alpha);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // All particles share the largest size and are scaled from it, so that they share their bitmaps too.
            float scale = particle.Size / Size.Max * float.Lerp(1, Growth, particle.Age) * Math.Min(1, particle.Age / GrowIn);
            painter.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position) * transform;
            painter.Alpha = alpha * Math.Min(1, (1 - particle.Age) / FadeOut);
            var (sprite, tint) = (particle.Sprite, particle.Tint);
            var shade = new Color(tint.R * Color.R, tint.G * Color.G, tint.B * Color.B, tint.A * Color.A);
            painter.DrawSprite(sprite, Rect.Centered(Vector2.Zero, sprite.Size * Size.Max / sprite.Size.X), shade);
        }
    }

    private void Emit()
    {
        var random = Runtime.Current.EffectsRandom;
        particles.Add(new Particle
        {
            Sprite = Sprites[random.Next(Sprites.Count)],
            Tint = Colors[random.Next(Colors.Count)],
            Position = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Area,
            Velocity = Geometry.Direction(Direction.Draw()) * Speed.Draw(),
            Angle = Spin == default ? 0 : random.NextSingle() * 360,
            Spin = Spin.Draw(),
            Size = Size.Draw(),
            Lifetime = Lifetime.Draw(),
        });
    }

    private record struct Particle(
        Sprite Sprite, Color Tint, Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Lifetime, float Age);
}
