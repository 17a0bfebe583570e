namespace Water.Items;

/// <summary>
/// The glasses of the precise challenge's stages, from forgiving to exact. Each is drawn from its own outline, and the
/// room between its mark and its rim is what a pour may be off by.
/// </summary>
public sealed class PreciseGlasses : ITemplateTable
{
    /// <summary>Its faces are faces alone, without a cup drawn around them, so they suit any form.</summary>
    private const string PlainFacesGlass = "glass-35";

    private static readonly Material Crystal = Material.Of(0xCFE6EE, 0xF4FBFD, null);

    /// <summary>In the order of the stages.</summary>
    public static IReadOnlyList<GlassForm> Forms { get; } =
    [
        Form(0.02f, 0.65f, new(0.6f, -0.4f), new(0.82f, 0.42f)), // basin
        Form(0.25f, 0.9f, new(0.38f, -0.68f), new(0.52f, 0.8f)), // tumbler
        Form(0.38f, 0.75f, new(0.09f, -0.45f), new(0.72f, 0.62f)), // cone
        // Air caught under a wall that leans in much further stays there, and keeps a sensor dry under a full glass.
        Form(0.32f, 0.75f, new(0.46f, -0.72f), new(0.26f, -0.02f), new(0.5f, 0.7f)), // waist
        Form(0.2f, 0.8f, new(0.2f, -0.34f), new(0.52f, 0.06f), new(0.58f, 0.52f)), // goblet
        Form(0.3f, 0.8f, new(0.5f, -0.6f), new(0.5f, 0.62f)), // mug
        Form(0.48f, 0.7f, new(0.3f, -0.92f), new(0.33f, 0.9f)), // highball
        Form(0.35f, 0.8f, new(0.42f, -0.62f), new(0.6f, 0.02f), new(0.44f, 0.62f)), // barrel
        // The stream spreads about 0.2 to each side by a rim, and a drop that lands on the flat top of a narrow one rests there
        // until another knocks it outside: these two lips flare to turn such a drop in.
        Form(0.42f, 0.8f, new(0.6f, -0.72f), new(0.6f, -0.12f), new(0.24f, 0.3f), new(0.24f, 0.66f), new(0.34f, 0.82f)), // flask
        Form(0.45f, 0.55f, new(0.21f, -0.92f), new(0.21f, 0.76f), new(0.3f, 0.92f)), // tube
    ];

    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates => Forms.Select((form, i) =>
        (Flows.PreciseFlow.GlassTemplate(i + 1), (Func<SceneObject>)(() => Build(form).Object.Named($"PreciseGlass{i + 1}"))));

    /// <summary>Below the origin, where the glass stands.</summary>
    public static float BaseOf(GlassForm form) => form.Profile[0].Y - form.FloorThickness;

    private static Glass Build(GlassForm form)
    {
        var glass = new Glass(form);
        glass.EquipGlass(Cosmetics.allGlasses.First(static cosmetic => cosmetic.id == PlainFacesGlass));
        glass.glass.Enabled = false;
        glass.Object.AddChild(new SceneObject("Body").With(new ShapeRenderer(Crystal, form.Walls()))).SiblingIndex = 0;
        return glass;
    }

    private static GlassForm Form(float mark, float faceScale, params Vector2[] profile) => new(profile, mark)
    {
        FaceScale = faceScale,
        FaceOffset = new Vector2(0, float.Lerp(profile[0].Y, mark, 0.5f)),
    };
}
