namespace Water;

/// <summary>
/// The themed pieces that screens are declared from. A method takes a text id and follows the language; its Raw twin
/// takes the text itself. Icons are named after their files in Art/Icons.
/// </summary>
public static class Kit
{
    /// <summary>A canvas whose children are placed in the portrait picture, clear of the banner.</summary>
    public static Canvas Screen(int depth, params IEnumerable<SceneObject> children) => new Canvas(depth).Holding(Stage(children));

    /// <summary>A screen on scenery of its own, which hides and blocks whatever lies below.</summary>
    public static Canvas Page(params IEnumerable<SceneObject> children) =>
        new Canvas(Depth.Overlay).Holding(new Scenery().Blocking(), Stage(children));

    /// <summary>A screen over a dimmed and blocked view of whatever lies below.</summary>
    public static Canvas Popup(params IEnumerable<SceneObject> children) => new Canvas(Depth.Overlay).Holding(Dim(), Stage(children));

    /// <summary>The portrait picture, clear of the banner. Its parent must cover the window.</summary>
    public static Widget Stage(params IEnumerable<SceneObject> children) => new Widget("Stage").With(new SafeArea()).Holding(children);

    /// <summary>Dims and blocks its whole parent.</summary>
    public static Box Dim(float strength = 0.62f) => new Box(Theme.Dusk.WithAlpha(strength)).Filling().Blocking();

    /// <summary>A notebook page. Keep its contents 70 units from its edges.</summary>
    public static Image Window(float width, float height) => new Image("Art/Kit/window").Sized(width, height).Blocking();

    /// <summary>A small outlined panel for an entry of a list or a grid.</summary>
    public static Image Card(float width, float height) => new Image("Art/Kit/card").Sized(width, height);

    /// <summary>A recessed area inside a window.</summary>
    public static Box Well(float width, float height) => new Box(Theme.Shade) { CornerRadius = 36 }.Sized(width, height);

    public static Image Divider() => new("Art/Kit/divider");

    public static Image Icon(string name, float size = 110) => new Image("Art/Icons/" + name).Sized(size, size);

    /// <summary>A banner with a heading, to sit across the top edge of a window or at the top of a page.</summary>
    public static Image Ribbon(Label heading, float width = 860) =>
        new Image("Art/Kit/ribbon").Sized(width, 200).Holding(heading.Outlined().Filling(150, 22, 150, 62));

    public static Label Title(string id) => Text(id, Theme.TitleSize);

    public static Label Text(string id, float fontSize = Theme.TextSize) => RawText("", fontSize).Named(id).With(new LocalizedText(id));

    public static Label RawText(string text, float fontSize = Theme.TextSize) =>
        new Label { Text = text, FontSize = fontSize, Color = Theme.Ink }.Sized(860, fontSize * 1.4f);

    /// <summary>Named after its text id, which is how tests find it.</summary>
    public static KitButton Button(Tone tone, string id, Action onClick, string? icon = null) =>
        new KitButton(tone, Text(id, Theme.ButtonTextSize), icon, onClick).Named(id);

    public static KitButton RawButton(Tone tone, string text, Action onClick, string? icon = null) =>
        new(tone, RawText(text, Theme.ButtonTextSize), icon, onClick);

    /// <summary>A square button, named after its icon.</summary>
    public static KitButton IconButton(Tone tone, string icon, Action onClick, float size = 160) =>
        RawButton(tone, "", onClick, icon).Sized(size, size).Named(icon);

    /// <summary>For the top right corner of a window.</summary>
    public static KitButton CloseButton(Action onClick) => IconButton(Tone.Stop, "close", onClick, 140).At(Anchor.TopRight, -40, -40);

    /// <summary>For the top left corner of a page.</summary>
    public static KitButton BackButton(Action onClick) => IconButton(Tone.Plain, "back", onClick).At(Anchor.TopLeft, 125, -125);

    /// <summary>A button that looks like whatever it is given to hold.</summary>
    public static Button Pressable(Action onClick, Sprite? sprite = null) => new Orv.UI.ButtonEx(onClick, sprite);

    /// <summary>An icon and a number on a pill.</summary>
    public static Image Counter(string icon, out Label value) => Card(330, 112).Holding(
        Icon(icon, 124).At(Anchor.Left, 38, 3),
        value = RawText("0").Filling(104, 8, 28, 14));

    /// <summary>A gauge. Give it a size.</summary>
    public static Slider Bar(Color color)
    {
        const float Round = 1000;
        var bar = new Slider(new Box(color) { CornerRadius = Round }.Filling(2));
        bar.AddChild(new Box(Theme.Shade) { CornerRadius = Round }.Filling(2)).SiblingIndex = 0;
        return bar.Holding(new Box(Color.Clear) { CornerRadius = Round, Outline = (Theme.Ink, Theme.Stroke) }.Filling());
    }

    /// <summary>A box to type in.</summary>
    public static Image Field(float width, out TextField field) =>
        Card(width, 140).Holding(field = new TextField { FontSize = Theme.TextSize, Color = Theme.Ink }.Filling(36, 20, 36, 26));

    /// <summary>Turning rays for the back of a prize.</summary>
    public static SpinningLight Rays(float size) =>
        new SpinningLight { Color = Theme.Mustard, SegmentCount = 14, LightFactor = 0.24f, Intro = true }.Sized(size, size);
}
