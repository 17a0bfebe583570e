/*
 * Checks cosmetic art by painting it off screen and measuring pixels at fixed coordinates. The
 * glass and pencil tests stack sprites with Draw, then ask Cover for the mean opacity of boxes and
 * IsCutOff for paint on the edges. Waters take another path: AssertStandsOut paints the liquid on
 * the paper colour and compares luminances. One test walks a whole list of items, so the messages
 * carry the id of the item that failed.
 */
namespace Quillbrook.Tests.Game.Meta;

public sealed class CosmeticArtTests
{
    [Fact]
    public void EveryGlassStandsOnTheSharedBaseAndShowsItsWater()
    {
        using var game = TestGame.Empty();
        Assert.All(Cosmetics.allGlasses, glass =>
        {
            Sprite[] faces = [glass.LoadFaceSadSprite(), glass.LoadFaceExcitedSprite(), glass.LoadFaceHappySprite()];
            // The face is painted over the glass, so each face is checked with it: a large one
            // could hide the water or touch an edge.
            foreach (var face in faces.Concat(glass.LoadFaceEatingSprites()))
            {
                using var picture = Draw(new Vector2(220, 240), glass.LoadGlassSprite(), face);
                // Rows count up from the bottom. Rows 0 to 34 must be empty and rows 40 and 41
                // solid in the middle, so the foot ends between them. The last box is rows 212 to
                // 239, the top of the picture.
                Assert.True(Cover(picture, 85, 40, 50, 2) > 0.99f, $"{glass.id} does not reach the base");
                Assert.True(Cover(picture, 0, 0, 220, 35) == 0, $"{glass.id} sinks into the ground");
                Assert.True(Cover(picture, 70, 55, 80, 110) < 0.85f, $"{glass.id} hides its water");
                Assert.True(Cover(picture, 75, 212, 70, 28) < 0.1f, $"{glass.id} looks closed");
                Assert.False(IsCutOff(picture), $"{glass.id} is cut off");
            }
        });
    }

    [Fact]
    public void EveryPencilHasItsTipWhereTheLineIsDrawn()
    {
        using var game = TestGame.Empty();
        Assert.All(Cosmetics.allPencils, pencil =>
        {
            using var picture = Draw(new Vector2(200), pencil.LoadSprite());
            // The tip must fill pixels 10 to 13 both ways while pixels 0 to 6 stay empty, which
            // pins it near the corner.
            Assert.True(Cover(picture, 10, 10, 4, 4) > 0.8f && Cover(picture, 0, 0, 7, 7) == 0, $"{pencil.id} points elsewhere");
            Assert.False(IsCutOff(picture), $"{pencil.id} is cut off");
        });
    }

    [Fact]
    public void EveryWaterStandsOutFromThePaper()
    {
        using var game = TestGame.Empty();
        Assert.All(Cosmetics.allWaters, water => AssertStandsOut(
            water.id, painter => painter.DrawLiquid([new Blob(new Vector2(20), 8), new Blob(new Vector2(20, 30), 8)], water.color)));
    }

    [Fact]
    public void AGlassShowsTheEffectsThatItNames()
    {
        using var game = TestGame.Empty();
        var glass = new CosmeticGlass("glass", 0, "", default) { fxIdle = "twinkle", fxHappy = "hearts" };
        ParticleEmitter[] effects = [glass.LoadFXIdle()!.Create<ParticleEmitter>(), glass.LoadFXHappy()!.Create<ParticleEmitter>()];
        game.Run(1);
        Assert.All(effects, effect => Assert.True(effect.Count > 0));
        Assert.Null(Cosmetics.allGlasses[0].LoadFXIdle());
    }

    /// <summary>Somewhere across it, it must reach the contrast of 3 to 1 that accessibility guidelines ask of graphics.</summary>
    private static void AssertStandsOut(string id, Action<Painter> draw)
    {
        const int Side = 40;
        using var picture = Picture.Paint(Side, Side, painter =>
        {
            painter.FillRect(new Rect(Vector2.Zero, new Vector2(Side)), Theme.Paper);
            draw(painter);
        });
        // Pixel 85 is x 5, y 2. Taking the minimum means that only water darker than the paper can
        // pass: on paper of luminance 1 it would need 0.3 or less, as 1.05 / 0.35 is 3.
        float darkest = Enumerable.Range(0, Side * Side).Min(pixel => Luminance(picture.PixelAt(pixel % Side, pixel / Side)));
        float contrast = (Luminance(Theme.Paper) + 0.05f) / (darkest + 0.05f);
        Assert.True(contrast >= 3, $"{id} has a contrast of {contrast:f1}");
    }

    private static float Luminance(Color color) =>
        (0.2126f * MathF.Pow(color.R, 2.2f)) + (0.7152f * MathF.Pow(color.G, 2.2f)) + (0.0722f * MathF.Pow(color.B, 2.2f));

    private static Picture Draw(Vector2 size, params Sprite[] layers) => Picture.Paint((int)size.X, (int)size.Y, painter =>
    {
        foreach (var layer in layers)
        {
            // The boxes are in picture pixels, so a layer of another size would be measured in the
            // wrong places.
            Assert.Equal(size, layer.Size);
            painter.DrawSprite(layer, new Rect(Vector2.Zero, size), Color.White);
        }
    });

    /// <summary>
    /// Adds up the mean opacity of the left, right and top edges; row height - 1 is the top one.
    /// </summary>
    private static bool IsCutOff(Picture picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        return Cover(picture, 0, 0, 1, height) + Cover(picture, width - 1, 0, 1, height) + Cover(picture, 0, height - 1, width, 1) > 0.01f;
    }

    /// <summary>The mean opacity of a box, counted from the bottom left corner.</summary>
    private static float Cover(Picture picture, int x, int y, int width, int height) =>
        Enumerable.Range(0, width * height).Average(pixel => picture.PixelAt(x + (pixel % width), y + (pixel / width)).A);
}
