namespace Water.Items;

/// <summary>The glass. It is excited once water reaches it, and smiles when water covers all its fill sensors.</summary>
[Template("Items/Glass")]
public sealed partial class Glass : DataItem<Glass.Data>
{
    private static readonly LayerMask waterLayerMask = LayerMask.Of(Layers.Water);

    private readonly CircleCollider[] triggers;
    private readonly Collider[] colliders = new Collider[1];
    private int filledCount;

    public Glass()
        : this(GlassForm.Tumbler)
    {
    }

    /// <summary>A form with a body of its own keeps it only while <see cref="Data.disableTheme"/> is set.</summary>
    public Glass(GlassForm form)
    {
        Form = form;
        triggers =
        [
            .. form.Sensors().Select(center =>
                new CircleCollider { Offset = center, Radius = GlassForm.SensorRadius, IsTrigger = true, CollidesWith = default }),
        ];
        var mark = new FillMark(form.FillHeight, form.HalfWidthAt(form.FillHeight)) { Color = Theme.Ink.WithAlpha(0.55f) };
        AttachTo(new SceneObject("Glass")
            .With(new PolygonCollider { Points = form.Walls(), Friction = Material.Friction })
            .Loosened(rb)
            .Holding(
                new SceneObject("Sensors") { Layer = Layers.Sensor }.With(triggers),
                look.With(mark, glass).Holding(
                    new SceneObject("Face").At(form.FaceOffset.X, form.FaceOffset.Y).Scaled(form.FaceScale).With(face, faceOverrider)),
                mouthMarker.At(form.FaceOffset.X, form.FaceOffset.Y - (MouthBelowFace * form.FaceScale)),
                particle.At(0, form.Profile[^1].Y)));
        Wear(Cosmetics.allGlasses[0]);
        if (form.Body is not null)
        {
            (glass.Sprite, glass.Color) = (Resources.Sprite(form.Body), Color.White);
        }
    }

    public GlassForm Form { get; }

    /// <summary>No longer simulated once the glass has fallen out of the level.</summary>
    public RigidBody rb { get; } = new() { Mass = 1 };

    /// <summary>The share of the sensors that water covers. It is frozen while the glass smiles.</summary>
    public float Volume => (float)filledCount / triggers.Length;

    public bool IsSmiling { get; private set; }

    protected override bool IsDataOptional => true;

    /// <summary>Puts a drop on every sensor.</summary>
    public void FillWithWater()
    {
        foreach (var sensor in triggers)
        {
            WaterDrop.Spawn(sensor.Object.ToWorld(sensor.Offset));
        }
    }

    protected override void OnStart()
    {
        if (!data.disableTheme)
        {
            UpdateTheme();
        }

        ResetState();
    }

    protected override void OnUpdate()
    {
        if (IsSmiling)
        {
            return;
        }

        filledCount = 0;
        foreach (var sensor in triggers)
        {
            filledCount += sensor.Overlap(waterLayerMask, colliders);
        }

        if (filledCount > 0 && !data.manualExcited)
        {
            Show(Mood.Excited);
        }

        if (filledCount == triggers.Length && !data.manualSmile)
        {
            ForceSmile();
        }
    }

    public sealed record Data
    {
        /// <summary>It never smiles by itself; the mode's rules decide.</summary>
        public bool manualSmile { get; set; }

        /// <summary>It never turns excited by itself.</summary>
        public bool manualExcited { get; set; }

        /// <summary>It keeps its own look instead of the equipped one.</summary>
        public bool disableTheme { get; set; }
    }
}
