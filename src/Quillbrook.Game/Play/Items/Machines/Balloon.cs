using System.Text.Json;

namespace Water.Items;

/// <summary>A loose ball of water that holds its drops until it is popped.</summary>
[Template("Items/Balloon")]
public sealed class Balloon : DataItem<Balloon.Data>
{
    /// <summary>Shipped balloons hold 30 or 40 drops, which already fill the skin.</summary>
    public const int MaxCount = 100;

    private const float Radius = 0.68f;
    private const float InnerRadius = 0.59f;
    private const int SkinPieces = 16;
    private const float FadePerSecond = 3;
    private const float GrowthPerSecond = 1;

    private readonly RigidBody rb = new() { Mass = 0.4f, AngularDamping = 0.3f };

    public Balloon()
    {
        // Solid things meet a smooth ball. Water meets only a ring, so that it can be inside.
        var ball = new CircleCollider { Radius = Radius, Bounciness = 0.15f, CollidesWith = LayerMask.All.Without(Layers.Water) };
        var (outer, inner) = (Outlines.Regular(SkinPieces, Radius), Outlines.Regular(SkinPieces, InnerRadius));
        var ring = Enumerable.Range(0, SkinPieces).Select(i => new PolygonCollider
        {
            Points = [inner[i], outer[i], outer[(i + 1) % SkinPieces], inner[(i + 1) % SkinPieces]],
            CollidesWith = LayerMask.Of(Layers.Water),
        });
        AttachTo(new SceneObject().With([new SpriteRenderer("Art/Items/balloon"), ball, .. ring]).Loosened(rb));
    }

    public bool IsPopping { get; private set; }

    public override void Deserialize(string text)
    {
        base.Deserialize(text);
        if (data.count is < 0 or > MaxCount)
        {
            throw new JsonException($"the count must be from 0 to {MaxCount}, not {data.count}");
        }
    }

    public void Pop()
    {
        if (!IsPopping)
        {
            IsPopping = true;
            AudioManager.Instance.Play(PlaySounds.Named("pop"));
            rb.Simulated = false;
        }
    }

    protected override void OnStart()
    {
        // Laid out like the seeds of a sunflower: drops that are born on one spot can squeeze each other through the skin.
        const float GoldenAngle = 137.508f;
        for (int i = 0; i < data.count; i++)
        {
            float distance = (InnerRadius - WaterDrop.Radius) * MathF.Sqrt((i + 0.5f) / data.count);
            WaterDrop.Spawn(Object.ToWorld(Geometry.Direction(i * GoldenAngle) * distance));
        }
    }

    protected override void OnUpdate()
    {
        if (IsPopping)
        {
            Object.Alpha -= FadePerSecond * Time.Delta;
            Object.LocalScale += new Vector2(GrowthPerSecond * Time.Delta);
            Object.Active = Object.Alpha > 0;
        }
    }

    public sealed record Data
    {
        public int count { get; set; } = 35;
    }
}
