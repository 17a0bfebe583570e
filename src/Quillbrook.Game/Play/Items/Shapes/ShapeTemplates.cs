/*
 * Turns tables of outlines, materials and names into the templates that levels spawn by name.
 * Templates pairs each name with a function that builds a new item on each call, so reading the
 * list creates no items. Entry puts the resource path before the name, and LevelController looks
 * the template up by that path. The single figures must stay above the tables that use them,
 * because static fields are initialised in the order of the text.
 */
using static Water.Items.Outlines;

namespace Water.Items;

/// <summary>Every item that is one fixed outline in one material. docs/levels.md describes them.</summary>
public sealed class ShapeTemplates : ITemplateTable
{
    /// <summary>
    /// Corners are x, y pairs, here (-0.6, -0.5), (0.6, -0.5) and (0, 0.5), and run
    /// counterclockwise.
    /// </summary>
    private static readonly Figure Triangle = Of(-0.6f, -0.5f, 0.6f, -0.5f, 0, 0.5f);
    private static readonly Figure Ramp = Of(-0.5f, -0.5f, 0.5f, -0.5f, -0.5f, 0.5f);
    private static readonly Figure Wedge = Of(-1, -0.35f, 1, -0.35f, -1, 0.35f);
    private static readonly Figure Roof = Of(-1, -0.3f, 1, -0.3f, 0, 0.3f);
    private static readonly Figure Dome = Arc(new(0, -0.4f), 0.8f, 0, 180, steps: 16);
    private static readonly Figure Trapezium = Of(-0.7f, -0.35f, 0.7f, -0.35f, 0.4f, 0.35f, -0.4f, 0.35f);
    /// <summary>
    /// Both arms are 0.3 thick and meet round (-0.45, -0.45), so Pinned moves the figure by 0.45
    /// each way to bring that point to the origin.
    /// </summary>
    private static readonly Figure Elbow = Of(-0.6f, -0.6f, 0.6f, -0.6f, 0.6f, -0.3f, -0.3f, -0.3f, -0.3f, 0.6f, -0.6f, 0.6f);
    /// <summary>
    /// The outer arc runs left to right along the bottom and the inner one runs back, so the
    /// outline does not cross itself; the wall is 1 - 0.8 = 0.2 thick.
    /// </summary>
    private static readonly Figure Bowl = new([.. Arc(new(0, 0.5f), 1, 180, 360, steps: 16), .. Arc(new(0, 0.5f), 0.8f, 360, 180, steps: 16)]);
    private static readonly Figure Chute = new([new(-0.8f, -0.8f), new(0.8f, -0.8f), .. Arc(new(0.8f, 0.8f), 1.4f, 270, 180), new(-0.8f, 0.8f)]);
    /// <summary>
    /// The bar spans y 0.46 to 0.7, and Pinned moves its middle, 0.58, down to the origin.
    /// </summary>
    private static readonly Figure Tee = Of(-0.12f, -0.7f, 0.12f, -0.7f, 0.12f, 0.46f, 0.9f, 0.46f, 0.9f, 0.7f, -0.9f, 0.7f, -0.9f, 0.46f, -0.12f, 0.46f);
    /// <summary>
    /// The floor spans y -0.45 to -0.3, so Pinned lifts it by 0.375.
    /// </summary>
    private static readonly Figure Bucket = Of(-0.5f, -0.45f, 0.5f, -0.45f, 0.7f, 0.45f, 0.55f, 0.45f, 0.38f, -0.3f, -0.38f, -0.3f, -0.55f, 0.45f, -0.7f, 0.45f);

    /// <summary>The name of the loose kind, that of the fixed kind, and their figure.</summary>
    private static readonly (string? Loose, string? Fixed, Figure Figure)[] Plain =
    [
        ("Ball1", "BallStatic1", Figure.Ball(0.5f)),
        ("Ball2", "BallStatic2", Figure.Ball(0.3f)),
        (null, "BallStatic3", Figure.Ball(0.12f)),
        ("Ellipse1", "EllipseStatic1", Ellipse(1.5f, 0.9f)),
        ("Hexagon1", "HexagonStatic1", Regular(6, 0.6f)),
        ("Hexagon2", "HexagonStatic2", Regular(6, 0.35f)),
        ("Hexagon3", "HexagonStatic3", Of(0.9f, 0, 0.6f, 0.35f, -0.6f, 0.35f, -0.9f, 0, -0.6f, -0.35f, 0.6f, -0.35f)),
        ("Octastar1", "OctastarStatic1", Star(8, 0.6f, 0.46f)),
        ("Octastar2", "OctastarStatic2", Star(8, 0.7f, 0.4f)),
        ("Octastar3", "OctastarStatic3", Star(8, 0.4f, 0.28f)),
        ("Star1", "StarStatic1", Star(5, 0.65f, 0.33f)),
        ("Star2", "StarStatic2", Star(4, 0.65f, 0.27f)),
        ("Triangle1", "TriangleStatic1", Triangle),
        (null, "TriangleStatic2", Roof),
        ("Triangle3", "TriangleStatic3", Ramp),
        ("Triangle4", "TriangleStatic4", Wedge),
        (null, "ShapeStatic1", Dome),
        (null, "ShapeStatic2", Bowl),
        (null, "ShapeStatic3", Chute),
        (null, "ShapeStatic4", Elbow),
        ("Shape5", null, Trapezium),
        ("Shape6", null, Elbow),
        ("Shape7", null, Bucket),
    ];

    /// <summary>Each has its origin where a pin would hold, so that a pivot of zero makes sense.</summary>
    private static readonly Figure[] Pinned =
        [Blades(4, 1, 0.2f), Blades(3, 1, 0.2f), Elbow.Moved(0.45f, 0.45f), Tee.Moved(0, -0.58f), Bucket.Moved(0, 0.375f), Triangle, Dome];

    private static readonly (string Name, Figure Figure)[] Hot =
        [("HotBallStatic1", Figure.Ball(0.5f)), ("HotLoveStatic1", Heart()), ("HotTriangleStatic1", Triangle)];

    /// <summary>
    /// The position gives the name, EasterEgg1 for the first, so an insertion would change the
    /// colours of eggs in existing levels.
    /// </summary>
    private static readonly (uint Fill, uint Highlight)[] EggColors =
        [(0xF2A3B3, 0xFFD6DE), (0x8FD0E8, 0xCDEEFA), (0xF7D267, 0xFFEFB5), (0xA6D38A, 0xD8F0C4), (0xBFA0DC, 0xE4D3F4)];

    /// <summary>
    /// PinShape names also come from positions: Elbow, third in Pinned, is PinShape3.
    /// </summary>
    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates =>
    [
        .. Plain.Where(row => row.Loose is not null).Select(row => Entry(row.Loose!, () => new LooseShape(row.Figure, Material.Wood))),
        .. Plain.Where(row => row.Fixed is not null).Select(row => Entry(row.Fixed!, () => new StaticShape(row.Figure, Material.Stone))),
        .. Pinned.Select((figure, i) => Entry($"PinShape{i + 1}", () => new PinShapeBase(figure))),
        .. Hot.Select(row => Entry(row.Name, () => new HotItem(row.Figure.Build(Material.Hot)))),
        .. EggColors.Select((egg, i) =>
            Entry($"EasterEgg{i + 1}", () => new LooseShape(Egg(0.7f, 0.9f), Material.Of(egg.Fill, egg.Highlight, $"egg-{i + 1}")))),
    ];

    /// <summary>
    /// The object gets the name without the path, since LevelController.Serialize writes that name
    /// and BuildItem adds the path again.
    /// </summary>
    private static (string, Func<SceneObject>) Entry(string name, Func<Item> build) =>
        (AppController.ResourcesItemsPath + name, () => build().Object.Named(name));
}
