namespace Water;

/// <summary>Celebrations for the interface. Each starts hidden, and plays whenever it is switched on.</summary>
public static class Confetti
{
    private static readonly Color[] Colors = [Theme.Moss, Theme.Terracotta, Theme.Mustard, Theme.Plum, Theme.Brook];
    private static readonly string[] Shapes = ["strip", "leaf", "curl"];

    /// <summary>Scraps of paper and leaves thrown up from a point, or from a line of the given width.</summary>
    public static Widget Burst(int count, float width = 0) => new Widget("Confetti").Hidden().With(new ParticleEmitter
    {
        Sprites = [.. Shapes.Select(shape => Resources.Sprite("Art/Result/confetti-" + shape))],
        Colors = Colors,
        Burst = count,
        Area = new Vector2(width, 0),
        Direction = (15, 165),
        Speed = (500, 1700),
        Gravity = new Vector2(0, -1100),
        Drag = 2.2f,
        Size = (34, 58),
        Spin = (-360, 360),
        Lifetime = (1.4f, 2.8f),
    });

    /// <summary>A ring of golden glints.</summary>
    public static Widget Sparkles() => new Widget("Sparkles").Hidden().With(new ParticleEmitter
    {
        Sprites = [Resources.Sprite("Art/Result/sparkle")],
        Color = Theme.Mustard,
        Burst = 14,
        Speed = (600, 950),
        Drag = 4,
        Size = (40, 84),
        Growth = 0.3f,
        Lifetime = (0.5f, 0.8f),
    });
}
