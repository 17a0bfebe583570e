/*
 * Turns pointer input into drawn bodies. Each frame UpdateDrawings reads the pointer, begins a
 * stroke on free ground, samples points as the pointer moves and ends the stroke when it lifts.
 * AddNewLinePoint tests each segment against colliders and, if it is accepted, extends the drawn
 * polyline, the boxes of CurrentLine and InkUsed together. At the end the stroke is released to
 * the physics, or dropped in favour of the hints it touched, and the simulation starts. The
 * level's hints and the tutorial share this state, notably CurrentLine, the pencil and the list of
 * touched hints.
 */
namespace Water;

/// <summary>Follows the pointer, keeps its stroke out of solid things, and turns the stroke into a line when it ends.</summary>
public sealed partial class DrawController : SceneSingleton<DrawController>
{
    /// <summary>The shortest distance between two points of a stroke.</summary>
    public const float LineSegmentLength = 0.05f;

    private const float RefusedOpacity = 0.3f;

    /// <summary>
    /// Hints sit on the IgnoreRaycast layer, so it must be in this mask for a stroke to notice
    /// them. The test for starting a stroke uses Default alone, which lets one begin on top of a
    /// hint.
    /// </summary>
    private static readonly LayerMask addLineMask = LayerMask.Of(Layers.Default, Layers.IgnoreRaycast);

    private readonly List<Line> lines = [];
    private readonly Collider[] drawRaycastHit = new Collider[10];
    private readonly Pencil pencil = new();
    private readonly LineRenderer lineRenderer = new() { Width = Line.Width, SortingLayer = SortingLayers.Line };
    private readonly LineRenderer invalidLineRenderer = new() { Width = Line.Width, SortingLayer = SortingLayers.Effects };
    private Vector2 lastPosition;
    /// <summary>
    /// The last point sampled, whether its segment was accepted or refused; the last accepted point
    /// is the end of lineRenderer's line.
    /// </summary>
    private Vector2 lastValidPosition;
    /// <summary>
    /// Grows with each sampled point, refused ones included. Its centre becomes the origin of the
    /// released line.
    /// </summary>
    private Rect linesBounds;
    private Color inkColor;

    public DrawController()
    {
        AttachTo(new SceneObject("Drawing").With(lineRenderer, invalidLineRenderer).Holding(pencil.Object));
    }

    public event Action? onDrawBegin;

    public event Action? onDrawEnded;

    public enum DrawMode
    {
        Enabled,
        Disabled,

        /// <summary>Every segment is shown as refused.</summary>
        InvalidOnly,
    }

    public DrawMode CurrentDrawMode { get; private set; }

    /// <summary>The pointer is down.</summary>
    public bool IsDrawing { get; private set; }

    /// <summary>The line of the stroke that is under way.</summary>
    public Line? CurrentLine { get; private set; }

    /// <summary>The length of all accepted segments.</summary>
    public float InkUsed { get; private set; }

    /// <summary>
    /// Disabling does not end a stroke under way: CurrentLine stays until UpdateDrawings runs in
    /// another mode and finds the pointer up.
    /// </summary>
    public void SetDrawMode(DrawMode mode)
    {
        CurrentDrawMode = mode;
        if (mode == DrawMode.Disabled && AppController.Instance.IsNewMenuActive)
        {
            pencil.Object.Alpha = 0;
        }
    }

    /// <summary>
    /// Recolours only the stroke's two renderers. Lines already drawn keep their ink, and later
    /// ones take the new colour in NewLine.
    /// </summary>
    public void SetInkColor(Color color)
    {
        inkColor = color;
        ApplyInk(lineRenderer);
        invalidLineRenderer.Color = color.WithAlpha(RefusedOpacity);
    }

    /// <summary>Takes up the equipped pencil.</summary>
    public void UpdatePencil() => UsePencil(Cosmetics.GetUsedPencil());

    /// <summary>Takes up a pencil whether or not the player owns it.</summary>
    public void UsePencil(CosmeticPencil cosmetic)
    {
        SetInkColor(cosmetic.inkColor);
        pencil.Sprite = cosmetic.LoadSprite();
    }

    public void RefillInk() => InkUsed = 0;

    /// <summary>Removes the answer lines too.</summary>
    public void ClearLines()
    {
        // CurrentLine is in this list too, so it is recycled here before ForgetStroke drops the
        // reference. InkUsed is left alone; RefillInk resets it.
        lines.ForEach(line => line.Recycle());
        lines.Clear();
        ForgetStroke();
        ClearHints();
    }

    /// <param name="forceEnd">Ends the stroke as if the pointer had lifted.</param>
    public void UpdateDrawings(bool forceEnd = false)
    {
        if (CurrentDrawMode == DrawMode.Disabled)
        {
            Rest();
            return;
        }

        UpdateTutorial();
        var point = Playfield.Pointer;
        IsDrawing = Input.IsPointerHeld;
        // Tested in every frame of a press, so a pointer that goes down on something solid starts
        // its stroke once it slides onto free ground.
        if (IsDrawing && CurrentLine is null && !Input.IsPointerOverUi && Physics.OverlapPoint(point, LayerMask.Of(Layers.Default)) is null)
        {
            BeginStroke(point);
        }

        MovePencil(point);
        if (CurrentLine is not null && Vector2.Distance(point, lastValidPosition) > LineSegmentLength)
        {
            Sample(point);
        }

        // A stroke whose release came while drawing was disabled must not go on following a lifted pointer.
        if (Input.WasPointerReleased || forceEnd || (CurrentLine is not null && !IsDrawing))
        {
            EndStroke();
            pencil.FadeAway();
        }
    }

    /// <summary>Extends the stroke to a point, unless something solid is in the way.</summary>
    public void AddNewLinePoint(Vector2 point)
    {
        if (CurrentLine is not { } line)
        {
            return;
        }

        // Measured from the last accepted point, not the last sampled one. After a refusal the
        // stroke resumes as soon as the straight way from there to the pointer is clear.
        var from = lineRenderer.Line.Points[^1];
        bool isAccepted = CurrentDrawMode == DrawMode.Enabled;
        foreach (var hit in drawRaycastHit.AsSpan(0, Physics.Raycast(from, point, addLineMask, drawRaycastHit)))
        {
            if (hit.Object.Tag == Tags.Hint)
            {
                // Noted even if the segment is then refused, so a blocked stroke can still trace a
                // hint.
                NoteTouched(hit.Object.Require<Hint>());
            }
            else
            {
                isAccepted = false;
            }
        }

        if (!isAccepted)
        {
            invalidLineRenderer.Line.Set(from, point);
            return;
        }

        invalidLineRenderer.Line.Clear();
        lineRenderer.Line.Add(point);
        line.AddSegment(from, point);
        InkUsed += Vector2.Distance(from, point);
    }

    protected override void OnStart() => UpdatePencil();

    protected override void OnUpdate() => UpdateDrawings();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearLines();
        onDrawBegin = onDrawEnded = null;
    }

    /// <summary>
    /// Runs in every disabled frame, so the scratching fades instead of cutting off. The tutorial
    /// is advanced here because UpdateDrawings returns before its own call.
    /// </summary>
    private void Rest()
    {
        pencil.EaseVolume(0);
        if (AppController.Instance.IsNewMenuActive)
        {
            pencil.Object.Alpha = 0;
            UpdateTutorial();
        }
    }

    private void MovePencil(Vector2 point)
    {
        const float WagglePerUnit = 50;
        const float MaxWaggle = 4;
        if (Input.WasPointerPressed && !Input.IsPointerOverUi)
        {
            pencil.Show();
        }

        // Must come before lastPosition is overwritten. A move of 0.05 in a frame gives 2.5; from
        // 0.08 on, the cap of 4 holds.
        pencil.AnimationSpeed = IsDrawing ? Math.Min(WagglePerUnit * Vector2.Distance(point, lastPosition), MaxWaggle) : 0;
        if (IsDrawing)
        {
            pencil.Object.Position = lastPosition = point;
        }

        pencil.EaseVolume(IsDrawing && pencil.Object.Alpha > 0 ? 1 : 0);
    }

    private void BeginStroke(Vector2 point)
    {
        CurrentLine = NewLine();
        linesBounds = new Rect(point, Vector2.Zero);
        // AddNewLinePoint reads the last point of this line, so it needs one before the first
        // sample. That sample has no length, yet AddSegment makes its box Line.Width long, so an
        // accepted tap leaves a dot.
        lineRenderer.Line.Set(point);
        lastPosition = point;
        pencil.Show();
        Sample(point);
        onDrawBegin?.Invoke();
    }

    private void Sample(Vector2 point)
    {
        AddNewLinePoint(point);
        lastValidPosition = point;
        linesBounds = linesBounds.Including(point);
    }

    /// <summary>
    /// The polyline and touched hints must be used before ForgetStroke empties them, and
    /// EndTutorial comes last because it destroys the remaining hints. Ink spent on a stroke that
    /// gives way to hints stays spent.
    /// </summary>
    private void EndStroke()
    {
        if (CurrentLine is not { } line)
        {
            return;
        }

        if (hintsToBeSpawned.Count == 0)
        {
            line.Release(lineRenderer.Line, linesBounds.Center);
        }
        else
        {
            line.Recycle();
            hintsToBeSpawned.ForEach(Trace);
        }

        ForgetStroke();
        onDrawEnded?.Invoke();
        LevelController.Instance?.StartSimulation();
        EndTutorial();
    }

    /// <summary>
    /// Leaves the body of CurrentLine as it is, so callers release or recycle it first.
    /// </summary>
    private void ForgetStroke()
    {
        lineRenderer.Line.Clear();
        invalidLineRenderer.Line.Clear();
        hintsToBeSpawned.Clear();
        CurrentLine = null;
    }

    /// <summary>
    /// Serves both strokes and traced hints, and leaves CurrentLine to the caller. Init clears the
    /// position and motion that a pooled line may carry over; the line stays out of the simulation
    /// until Release.
    /// </summary>
    private Line NewLine()
    {
        var line = Pools.Spawn(Pools.Line).Require<Line>();
        line.Init();
        ApplyInk(line.lineRenderer);
        lines.Add(line);
        return line;
    }

    /// <summary>A pale ink gets a dark edge, or it would vanish on the paper.</summary>
    private void ApplyInk(LineRenderer renderer)
    {
        const float PaleLuminance = 0.6f;
        const float EdgeWidth = 0.016f;
        // With channels from 0 to 1, pure yellow scores 0.89 and is pale, while pure red scores
        // 0.3 and is not.
        bool isPale = (0.3f * inkColor.R) + (0.59f * inkColor.G) + (0.11f * inkColor.B) > PaleLuminance;
        renderer.Color = inkColor;
        // Width and outline are set in both cases, because a reused renderer may still have the
        // edge of a pale ink.
        renderer.Width = Line.Width + (isPale ? EdgeWidth : 0);
        renderer.Outline = isPale ? (Theme.Ink, EdgeWidth) : default;
    }
}
