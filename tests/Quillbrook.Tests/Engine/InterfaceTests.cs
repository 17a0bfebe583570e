/*
 * Drives widgets through a windowless game with simulated pointer, wheel and keys, then checks
 * clicks, text, scrolling and drawn pixels. xUnit builds a new instance for each test case, so the
 * game, the button and its click count start fresh. Most tests put their widget up through Show,
 * act through the game's input helpers and read the widget's state. The drawing-order test instead
 * uses a renderer that notes its name when drawn.
 */
namespace Quillbrook.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Button button = new Button().Sized(400, 200);
    private int clicks;

    public InterfaceTests()
    {
        button.Clicked += () => clicks++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickNeedsItsPressAndItsReleaseOnTheButton()
    {
        Show(button);
        // The off point is one pixel from the window's corner, well outside the centred button.
        var (on, off) = (button.ScreenRect.Center, Vector2.One);
        game.Drag(on, off);
        game.Drag(off, on);
        game.PressAt(on);
        // Pausing must drop the press that is still held, or the count below would not be zero.
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Step();
        Assert.Equal(0, clicks);

        // Two whole clicks between two frames.
        for (int i = 0; i < 2; i++)
        {
            // Goes to the input itself so that no frame passes between the calls. The pointer
            // still rests on the button from the press above.
            game.Runtime.Input.PressPointer();
            game.Runtime.Input.ReleasePointer();
        }

        game.Step(4);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("shrunk")]
    [InlineData("clipped")]
    public void AButtonOutOfReachIsNotClicked(string how)
    {
        // A clip radius of 0 still clips, while null does not clip at all. The button is 400 wide
        // and sits 300 to the side, so it starts at 100, beyond the group's edge at 50.
        var group = new Widget { Interactable = how != "disabled", ClipRadius = how == "clipped" ? 0 : null }.Sized(100, 100);
        Show(group.Holding(button.At(300, 0).Scaled(how == "shrunk" ? 0 : 1)));
        // This canvas is added in every case but is active only for "covered", where its touchable
        // fills the layer above the button.
        Scenes.Add(new Canvas(1) { Active = how == "covered" }.Holding(new Touchable().Filling()));
        game.Click(button);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AnExclusiveCanvasLiftsPlaysPointerAndTakesTheBackKey()
    {
        int backs = 0;
        game.PressAt(Vector2.One);
        Assert.True(Input.IsPointerHeld);

        Scenes.Add(new Canvas { IsExclusive = true, OnBack = () => backs++ });
        game.Press(Key.Back);
        // The hold ends as a release, so play can finish what the press began. The Back key
        // reaches the canvas once and is hidden from play.
        Assert.Equal((false, true, false, 1), (Input.IsPointerHeld, Input.WasPointerReleased, Input.WasBackReleased, backs));
    }

    [Fact]
    public void AScrollViewFollowsDragAndWheelAndADragClicksNothing()
    {
        // The content is 400 + 200 + 2400 = 3000 high in a view of 1000, so the offset can reach
        // 2000 at most.
        var view = new ScrollView(new Stack(Axis.Vertical, 0).Holding(new Widget().Sized(1, 400), button, new Widget().Sized(1, 2400)));
        Show(view.Sized(800, 1000));
        var start = button.ScreenRect.Center;

        game.PressAt(start);
        // The pointer moves in screen pixels and the offset counts interface units, hence the
        // scale. The drag starts on the button, which must not take it as a click.
        game.MoveTo(start + new Vector2(0, 200 * Screen.UiScale));
        Assert.Equal(200, view.Offset, 0.1f);
        game.Release();
        // Turns far more than the content allows, so the offset has to stop at its limit of 2000.
        game.TurnWheel(start, -100);
        game.Run(2);
        Assert.Equal((2000, 0), (view.Offset, clicks));
    }

    [Fact]
    public void TextWrapsThenShrinksAndItsLinksCanBeClicked()
    {
        var label = Kit.RawText("one two three four five six", 60).Sized(400, 400);
        Show(label);
        // At size 60 a line is 72 high, and the six words wrap into two lines at this width.
        Assert.Equal(2 * 72, label.Block.Measure(label.Size).Y, 0.1f);
        // Two full lines need 144, so fitting into 50 shows that the text shrank. At a width of
        // 100, shrinking no longer suffices.
        Assert.False(label.Sized(400, 50).Overflows);
        Assert.True(label.Sized(100, 50).Overflows);

        List<string> opened = [];
        label.LinkClicked += opened.Add;
        label.Sized(800, 100).Text = "<link=\"https://example.org\">terms</link>";
        game.Click(label);
        // The click before this opens nothing, as links count only once this is set. That is why
        // one address is expected from two clicks.
        label.Block.HasLinks = true;
        game.Click(label);
        Assert.Equal(["https://example.org"], opened);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersWithinItsLength()
    {
        Show(Kit.Field(600, out var field));
        field.MaxLength = 5;
        game.Type("ignored");
        // Typing before this click is ignored, since the field has no focus yet.
        game.Click(field);
        game.Type("a😀c");
        game.Press(Key.Left);
        // Removes the emoji as one character although it takes two UTF-16 units, leaving "ac" with
        // the caret between the letters.
        game.Press(Key.Backspace);
        game.Type("b\n");
        // The field holds "abc" with the caret before the c, so only "lo" fits within five. The
        // line break before it neither entered the text nor ended the editing.
        game.Type("long");
        Assert.Equal(("abloc", true), (field.Text, game.Runtime.WantsTextInput));
    }

    /// <summary>A field of 20, as the name panel has, takes what fits of a longer text and never half a character.</summary>
    [Theory]
    [InlineData("Kingfisher of the brook", "Kingfisher of the br")]
    [InlineData("Kingfisher of the b😀", "Kingfisher of the b")]
    [InlineData("Kingfisher of the e\u0301x", "Kingfisher of the e\u0301")]
    [InlineData("Kingfisher of the be\u0301", "Kingfisher of the b")]
    [InlineData("Kingfisher of 👍🏽👍🏽", "Kingfisher of 👍🏽")]
    [InlineData("물총새물총새물총새물총새물총새물총새물총새", "물총새물총새물총새물총새물총새물총새물총")]
    public void ATextTooLongForAFieldIsCutAfterItsLastWholeCharacterThatFits(string typed, string kept)
    {
        Show(Kit.Field(600, out var field));
        // The limit counts UTF-16 units. "Kingfisher of the b" has 19, so an emoji of two units
        // would make 21 and is dropped whole. A thumb with its skin tone takes four: 14 + 4 fits,
        // a second one does not.
        field.MaxLength = 20;
        game.Click(field);
        game.Type(typed);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void APictureShowsTheWorldBetweenTheCanvasesAndACaptureTheWorldAlone()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var line = new LineRenderer { Color = green, Width = 2 };
        line.Line.Set(new(0, -3), new(0, 3));
        Scenes.Add(new SceneObject().With(new Camera(), line));
        Scenes.Add(new Canvas(-1).Holding(new Box(red).Filling()));
        Show(new Widget { Mask = Resources.Sprite("Art/Icons/coin") }.Sized(400, 400).At(0, 500).Holding(new Box(blue).Filling()));

        using var screen = game.TakePicture();
        using var world = Camera.Main.Capture(100, 100, 5);
        // Red is seen where only the lowest canvas reaches, green where the world's line covers
        // it, and blue where the masked box covers the line.
        Assert.Equal([red, green, blue, green], new[] { screen.PixelAt(5, 5), screen.PixelAt(270, 300), screen.PixelAt(270, 700), screen.PixelAt(190, 620) });
        // The corner is clear instead of red because a capture leaves out the canvases.
        Assert.Equal([Color.Clear, green], new[] { world.PixelAt(5, 5), world.PixelAt(50, 75) });
        // A PNG cut off after 500 bytes must decode to null instead of throwing.
        Assert.Null(Picture.Decode(screen.EncodePng().AsSpan(..500)));
    }

    [Fact]
    public void AnOpaqueWidgetOverTheWholeWindowSparesDrawingWhatLiesBehindIt()
    {
        var drawn = new List<string>();
        var cover = new Box(Color.White).Filling();
        Scenes.Add(new SceneObject().With(new Camera(), new Noted(drawn, "world")));
        Scenes.Add(new Canvas(-1).Holding(Noting(drawn, "scenery")));
        // "inside" is a child of the cover and is drawn on top of it, while "before" is an earlier
        // sibling and lies behind.
        Scenes.Add(new Canvas(1).Holding(Noting(drawn, "before"), cover.Holding(Noting(drawn, "inside")), Noting(drawn, "after")));
        Scenes.Add(new Canvas(2).Holding(Noting(drawn, "front")));
        game.Step();
        string everything = "scenery world before inside after front";
        // The first case leaves the cover opaque and whole. Each later one spoils a single
        // condition by a little, such as an inset of 1 or a slight rotation, and everything must
        // be drawn again.
        var cases = new (Action Change, string Drawn)[]
        {
            (() => { }, "inside after front"),
            (() => cover.Alpha = 0.99f, everything),
            (() => cover.Color = Color.White.WithAlpha(0.99f), everything),
            (() => cover.CornerRadius = 10, everything),
            (() => cover.Filling(0, 0, 1, 0), everything),
            (() => cover.LocalRotation = 1, everything),
        };

        foreach (var (change, expected) in cases)
        {
            (cover.Alpha, cover.Color, cover.CornerRadius, cover.LocalRotation) = (1, Color.White, 0, 0);
            // Undoes the inset of an earlier case, as the assignment above does for the other
            // properties, so only the current change is in force.
            cover.Filling();
            change();
            drawn.Clear();
            game.TakePicture().Dispose();
            Assert.Equal(expected, string.Join(' ', drawn));
        }
    }

    private static Widget Noting(List<string> drawn, string name) => new Widget().Sized(100, 100).With(new Noted(drawn, name));

    private void Show(Widget widget)
    {
        // The frame stepped after adding lets callers read screen positions straight away.
        Scenes.Add(Kit.Screen(0, widget));
        game.Step();
    }

    private sealed class Noted(List<string> drawn, string name) : Renderer
    {
        protected override void Draw(Painter painter) => drawn.Add(name);
    }
}
