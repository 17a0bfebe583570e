namespace Water;

/// <summary>The pencil that follows the pointer. Its object's origin is its tip.</summary>
internal sealed class Pencil : Component
{
    private const float Size = 1.5f;

    /// <summary>From the tip to the middle of the picture, as a share of its size.</summary>
    private const float TipToCenter = 0.45f;

    private const float WaggleDegrees = 4;
    private const float WaggleRate = 5;

    /// <summary>The share of the way to its target that the volume goes in each frame.</summary>
    private const float VolumeEase = 0.33f;

    private readonly SpriteRenderer picture = new()
    {
        SortingLayer = SortingLayers.Pencil,
        Size = new Vector2(Size),
        Offset = new Vector2(Size * TipToCenter),
    };

    private readonly AudioSource scratch = new() { Clip = PlaySounds.Named("pencil"), Loop = true, Volume = 0 };
    private float phase;

    public Pencil()
    {
        AttachTo(new SceneObject("Pencil") { Alpha = 0 }.With(picture, scratch));
    }

    public Sprite? Sprite
    {
        set => picture.Sprite = value;
    }

    /// <summary>How fast it waggles; 0 holds it still.</summary>
    public float AnimationSpeed { get; set; }

    public void EaseVolume(float target)
    {
        const float Inaudible = 0.01f;
        scratch.Volume = PlaySounds.AreMuted ? 0 : float.Lerp(scratch.Volume, target, VolumeEase);
        if (scratch.Volume < Inaudible)
        {
            scratch.Stop();
        }
        else if (!scratch.IsPlaying)
        {
            scratch.Play();
        }
    }

    /// <summary>Ends whatever it was doing.</summary>
    public void Show()
    {
        Object.KillTweens();
        Object.Alpha = 1;
    }

    public void FadeAway()
    {
        Object.KillTweens();
        Object.FadeTo(0, 0.25f);
    }

    /// <summary>Shows the player how to draw a line, unless it is busy.</summary>
    public void Demonstrate(Vector2[] path)
    {
        if (!Object.IsTweening())
        {
            Object.Position = path[0];
            new Sequence(Object)
                .Append(Object.MoveAlong(path, 1.25f).Eased(Ease.InOutQuad))
                .Join(Object.FadeTo(1, 0.2f))
                .Append(Object.FadeTo(0, 0.2f));
        }
    }

    protected override void OnUpdate()
    {
        phase += AnimationSpeed * WaggleRate * Time.Delta;
        Object.LocalRotation = WaggleDegrees * MathF.Sin(phase);
    }
}
