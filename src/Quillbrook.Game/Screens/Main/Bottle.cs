using Orv;

namespace Water;

/// <summary>The bottle of the fill bonus: its walls in the world, a camera close to it, and the real drops in it.</summary>
public sealed class Bottle : Component
{
    /// <summary>The camera's zoom, which lets interface art lie exactly over the walls.</summary>
    public const float UiPerUnit = 280;

    /// <summary>World heights.</summary>
    public const float Floor = -0.75f, Full = 1.85f;

    private const int DropsWhenFull = 144;
    private const float DropPitch = 0.15f;
    private const float BodyRowWidth = 1.35f;
    private const float NeckRowWidth = BodyRowWidth * 0.3f;
    private const int BodyRows = 15;
    private const float PourInterval = 0.02f;
    private const float SoundInterval = 0.15f;

    private static readonly Vector2 DropVelocity = new(0, -1);

    /// <summary>The right half, from the middle of the floor up to the rim.</summary>
    private static readonly Vector2[] Wall =
        [new(0.55f, Floor), new(0.68f, -0.69f), new(0.73f, -0.56f), new(0.73f, 1.5f), new(0.62f, 1.73f), new(0.29f, 1.95f), new(0.29f, 2.4f)];

    /// <summary>Unseen. It keeps the stream together on its way to the neck, and leaves a gap for the overflow.</summary>
    private static readonly Vector2[] Chute = [new(0.2f, 2.62f), new(0.3f, 8)];

    private readonly Camera camera = new();
    private readonly AudioSource panelFillBonusAudioSource = new() { Clip = Resources.Sound("Sounds/pour") };

    public Bottle()
    {
        AttachTo(new SceneObject("Bottle").Hidden().With(
            camera,
            panelFillBonusAudioSource,
            new EdgeCollider { Points = [.. Mirrored(Wall).Reverse(), .. Wall] },
            new EdgeCollider { Points = Chute },
            new EdgeCollider { Points = [.. Mirrored(Chute)] }));
    }

    /// <summary>The height from which the water is poured: the top of the picture.</summary>
    public static float SourceHeight => Canvas.DesignSize.Y / 2 / UiPerUnit;

    /// <summary>Places one of the bottle's pictures, on a canvas, over the walls.</summary>
    public static T Layer<T>(T picture)
        where T : Widget => picture.Sized(720, 1000).At(0, 200);

    /// <summary>Stacks up the water that earlier levels left.</summary>
    public static void Prefill(int percent)
    {
        var (position, width, row) = (new Vector2(-0.6f, Floor + 0.1f), BodyRowWidth, 1);
        for (int i = 0; i < Math.Ceiling(percent * DropsWhenFull / 100.0); i++)
        {
            Release(position);
            position.X += DropPitch;
            if (position.X >= width / 2)
            {
                width = ++row > BodyRows ? NeckRowWidth : BodyRowWidth;
                position = new Vector2((DropPitch - width) / 2, position.Y + DropPitch);
            }
        }
    }

    public IEnumerator<Delay> Pour(float drops)
    {
        float interval = 0, soundInterval = 0;
        for (int spawned = 0; spawned < drops;)
        {
            if ((interval += Time.Delta) >= PourInterval)
            {
                interval -= PourInterval;
                spawned++;
                Release(new Vector2(Rng.Range(-0.05f, 0.05f), SourceHeight + Rng.Range(-0.3f, 0.3f)));
            }

            if ((soundInterval += Time.Delta) >= SoundInterval)
            {
                soundInterval -= SoundInterval;
                panelFillBonusAudioSource.Pitch = Rng.Range(0.8f, 1.2f);
                panelFillBonusAudioSource.Mute = OrvController.Instance.IsSFXMuted;
                panelFillBonusAudioSource.Play();
            }

            yield return Wait.ForNextFrame;
        }

        panelFillBonusAudioSource.Stop();
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => camera.OrthographicSize = Screen.Height / 2 / (UiPerUnit * Screen.UiScale);

    private static IEnumerable<Vector2> Mirrored(Vector2[] points) => points.Select(point => point with { X = -point.X });

    private static void Release(Vector2 position) => WaterDrop.Spawn(position, DropVelocity);
}
