namespace Water;

/// <summary>
/// Sends coins and hints flying to their counter, which counts up as they land. Grant them through the ledger first.
/// Positions are in screen pixels, and everything plays on while game time is stopped.
/// </summary>
public sealed class CurrencyEffectController : Singleton<CurrencyEffectController>
{
    /// <summary>In interface units.</summary>
    private const float ScatterRadius = 180;

    private readonly Canvas canvas = new(Depth.Effects) { IgnoresPointer = true };

    public CurrencyEffectController()
    {
        AttachTo(canvas);
    }

    /// <summary>Pixels per interface unit, which follows the portrait picture and not the scenery beside it.</summary>
    public static float scaleFactor => Screen.UiScale;

    public static int IconCount(int count) => count switch
    {
        <= 10 => count,
        <= 100 => 5,
        <= 900 => 9,
        <= 5000 => 15,
        <= 11000 => 20,
        _ => 25,
    };

    /// <param name="color">Of the "+count" label, which shows even without a counter. Ink unless given.</param>
    public void SpawnCoins(int count, Vector2 position, PanelCurrency? target, Color? color = null) =>
        SpawnWithLabel("coin", count, position, target, color);

    /// <inheritdoc cref="SpawnCoins"/>
    public void SpawnHints(int count, Vector2 position, PanelCurrency? target, Color? color = null) =>
        SpawnWithLabel("hint", count, position, target, color);

    /// <param name="icon">The name of one of the kit's icons.</param>
    public void Spawn(string icon, int count, Vector2 position, PanelCurrency? target)
    {
        if (count <= 0 || target is null)
        {
            return;
        }

        int icons = IconCount(count);
        int landed = 0;
        target.valueToBeAdded = count;
        AudioManager.Instance.Play(Resources.Sound("Sounds/reward"));
        for (int i = 0; i < icons; i++)
        {
            var flyer = canvas.AddChild(Kit.Icon(icon, 104));
            flyer.Position = position;
            var scatter = Geometry.Direction(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Value) * ScatterRadius * scaleFactor;
            new Sequence(flyer)
                .Append(flyer.MoveToWorld(position + scatter, 0.3f + (0.05f * i)))
                .Append(flyer.MoveToWorld(target.image.Position, 0.3f + (0.03f * i)).Eased(Ease.InQuad))
                .Unscaled()
                .OnComplete(() => Land(flyer));
        }

        void Land(Widget flyer)
        {
            flyer.Destroy();
            landed++;
            AudioManager.Instance.Play(Resources.Sound("Sounds/coin"));
            if (target.IsAlive)
            {
                target.valueToBeAdded = (long)Math.Round((double)count * (icons - landed) / icons);
                target.image.CompleteTweens();
                target.image.PunchScale(0.2f, 0.15f, vibrato: 1).Unscaled();
            }
        }
    }

    private void SpawnWithLabel(string icon, int count, Vector2 position, PanelCurrency? target, Color? color)
    {
        Spawn(icon, count, position, target);
        var label = canvas.AddChild(Kit.RawText($"+{count}", 110).Colored(color ?? Theme.Ink));
        label.Block.Outline = (label.Color.G < 0.5f ? Theme.Card : Theme.Ink, 0.1f);
        label.Position = position;
        label.ScaleIn(0.2f).Unscaled();
        label.FadeTo(0, 0.5f).After(1).Unscaled().OnComplete(label.Destroy);
    }
}
