namespace Water;

/// <summary>A bar in the bottle that rises and falls between two dotted lines until it is stopped.</summary>
public sealed class FillBonusRVController : Component
{
    /// <summary>Whole swings, up or down, per second.</summary>
    private const float Speed = 1.2f;

    private const float LinePositionLower = Bottle.Floor * Bottle.UiPerUnit;
    private const float MaskScaleFull = (Bottle.Full - Bottle.Floor) * Bottle.UiPerUnit;

    private readonly Image dottedLineLower = new("Art/Result/dotted-line");
    private readonly Image dottedLineUpper = new("Art/Result/dotted-line");
    private readonly Box fill = new Box(Theme.Brook).Pivoted(Anchor.Bottom);
    private int direction = 1;
    private float diff;
    private bool isStopped;

    public FillBonusRVController()
    {
        var mask = Bottle.Layer(new Widget { Mask = Resources.Sprite("Art/Result/bottle-inside") });
        AttachTo(new Widget("Meter").Holding(
            mask.Holding(new Widget().At(0, -mask.LocalPosition.Y).Holding(fill)), dottedLineLower, dottedLineUpper));
    }

    /// <summary>0 at the lower line, 1 at the upper.</summary>
    public float Lerp { get; private set; }

    /// <summary>Both in shares of a full bottle.</summary>
    public void Initialize(float start, float end)
    {
        fill.Color = Cosmetics.GetUsedWater().color;
        diff = end - start;
        dottedLineLower.At(0, LineHeight(start));
        dottedLineUpper.At(0, LineHeight(end));
        fill.At(0, LineHeight(start)).Sized(dottedLineLower.Size.X, 0);
    }

    public void Stop() => isStopped = true;

    /// <summary>Leaves only the bar, as water that has been won.</summary>
    public void Settle() => dottedLineLower.Active = dottedLineUpper.Active = false;

    protected override void OnUpdate()
    {
        if (!isStopped)
        {
            Lerp = Math.Clamp(Lerp + (Speed * direction * Time.Delta), 0, 1);
            fill.Size = fill.Size with { Y = MaskScaleFull * diff * Lerp };
            direction = Lerp is 0 or 1 ? -direction : direction;
        }
    }

    private static float LineHeight(float share) => LinePositionLower + (MaskScaleFull * Math.Clamp(share, 0, 1));
}
