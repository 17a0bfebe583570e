namespace Water.Items;

/// <summary>A spout. Its object's origin is its mouth.</summary>
[Template("Items/Pipe")]
public sealed class Pipe : DataItem<Pipe.Data>
{
    public const int Endless = -1;

    private const float SoundSeconds = 0.25f;

    /// <summary>Keeps an interval of a whole number of frames from running one frame over through rounding.</summary>
    private const float Tolerance = 1e-5f;

    private readonly AudioSource audioSource = new();
    private readonly Sound pour = PlaySounds.Named("pour");
    private readonly SceneObject tank = new SceneObject("Tank").At(0, -0.66f).With(
        new SpriteRenderer("Art/Items/spout-tank") { SortingOrder = 1 }, new CircleCollider { Radius = 0.4f });

    /// <summary>Points up until it is turned.</summary>
    private readonly SceneObject spout = new SceneObject("Spout").With(
        new SpriteRenderer("Art/Items/spout-nozzle") { Offset = new Vector2(0, -0.12f), SortingOrder = 1 },
        new BoxCollider
        {
            Size = new Vector2(0.5f, 0.46f),
            Offset = new Vector2(0, -0.09f),

            // The drops are born inside the nozzle.
            CollidesWith = LayerMask.All.Without(Layers.Water),
        });

    private Vector2 directionVector = Vector2.UnitY;
    private int? remaining;
    private float interval;
    private float soundInterval;

    public Pipe()
    {
        AttachTo(new SceneObject("Pipe").With(audioSource).Holding(spout.Holding(tank)));
    }

    public enum Direction
    {
        Top,
        Right,
        Bottom,
        Left,
    }

    /// <summary>The parent of all drops.</summary>
    public static SceneObject WaterContainer => WaterDrop.Container.Root;

    /// <summary>The drops still to come, or <see cref="Endless"/>. It starts at the count in the data.</summary>
    public int waterCount
    {
        get => remaining ?? data.waterCount;
        set => remaining = value;
    }

    public bool isOpened { get; private set; }

    public bool HasWaterLeft => waterCount is > 0 or Endless;

    /// <summary>Returns every drop to its pool.</summary>
    public static void ClearWaters() => WaterDrop.Container.Clear();

    public void Open() => isOpened = true;

    public void Close() => isOpened = false;

    public void UpdatePipeData()
    {
        directionVector = data.direction switch
        {
            Direction.Top => Vector2.UnitY,
            Direction.Right => Vector2.UnitX,
            Direction.Bottom => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            _ => directionVector,
        };
        spout.Turned(directionVector.Angle() - 90).Active = Enum.IsDefined(data.direction);
        tank.Rotation = 0;
    }

    public override void OnDataUpdatedInEditor() => UpdatePipeData();

    protected override void OnUpdate()
    {
        if (!isOpened || !HasWaterLeft)
        {
            return;
        }

        interval += Time.Delta;
        if (interval + Tolerance >= data.waterInterval)
        {
            interval -= data.waterInterval;
            var scatter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * data.spawnRadius;
            WaterDrop.Spawn(Object.Position + scatter, directionVector * data.velocity);
            waterCount -= waterCount > 0 ? 1 : 0;
        }

        soundInterval += Time.Delta;
        if (soundInterval >= SoundSeconds)
        {
            soundInterval -= SoundSeconds;
            audioSource.PlayVaried(pour);
        }
    }

    public sealed record Data
    {
        public Direction direction { get; set; }

        /// <summary>World units per second.</summary>
        public float velocity { get; set; }

        /// <summary>Half the side of the square in which drops appear.</summary>
        public float spawnRadius { get; set; }

        /// <summary>Seconds between two drops. There is never more than one in a frame.</summary>
        public float waterInterval { get; set; }

        public int waterCount { get; set; }
    }
}
