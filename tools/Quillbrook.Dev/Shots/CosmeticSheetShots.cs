/*
 * Paints the whole catalogue of cosmetics into one picture instead of playing to a screen. Each
 * glass, pencil and water is turned into one or more painter actions that draw around the origin,
 * and these are cut into rows. Run then moves the origin to the middle of each cell and calls the
 * cell's action. A cosmetic added to a catalogue list appears on the sheet by itself.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>One sheet of the catalogue: each glass empty, half full and full, then each pencil over its ink, then each water.</summary>
public sealed class CosmeticSheetShots : IShotScript
{
    private const int Columns = 15;
    private const float DropRadius = 8;

    private static readonly Vector2 Cell = new(220, 240);

    public void Run(Studio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        // Each kind is cut into rows separately, so it starts on a new row and its last row may be
        // short: 31 pencils would give rows of 15, 15 and 1. Glasses are flattened first, so the
        // faces of one glass can run on into the next row.
        Action<Painter>[][] rows =
        [
            .. Cosmetics.allGlasses.SelectMany(Moods).Chunk(Columns),
            .. Cosmetics.allPencils.Select(Stroke).Chunk(Columns),
            .. Cosmetics.allWaters.Select(Pouring).Chunk(Columns),
        ];
        var size = Cell * new Vector2(Columns, rows.Length);
        using var sheet = Picture.Paint((int)size.X, (int)size.Y, painter =>
        {
            painter.FillRect(new Rect(Vector2.Zero, size), Theme.Paper);
            foreach (var (row, cells) in rows.Index())
            {
                foreach (var (column, draw) in cells.Index())
                {
                    // The y axis points up, so rows are counted from the top: with 10 rows, row 0
                    // is centred at 9.5 * 240 = 2280 of 2400.
                    painter.Transform = Matrix3x2.CreateTranslation(Cell * new Vector2(column + 0.5f, rows.Length - row - 0.5f));
                    draw(painter);
                }
            }
        });
        studio.Save(sheet, "CosmeticSheet");
    }

    /// <summary>The full glass holds another water each time, because a face must be readable on all of them.</summary>
    private static IEnumerable<Action<Painter>> Moods(CosmeticGlass glass, int index) =>
    [
        Holding(glass, glass.LoadFaceSadSprite(), Cosmetics.allWaters[0], layers: 0),
        Holding(glass, glass.LoadFaceExcitedSprite(), Cosmetics.allWaters[0], layers: 5),
        Holding(glass, glass.LoadFaceHappySprite(), Cosmetics.allWaters[index % Cosmetics.allWaters.Count], layers: 8),
        .. glass.LoadFaceEatingSprites().Select(face => Holding(glass, face, Cosmetics.allWaters[0], layers: 0)),
    ];

    /// <summary>
    /// Each layer has 7 drops and lies 14 higher than the last, with a wider spacing: the outermost
    /// drops are at ±31.5 in layer 0 and at about ±41 in layer 7. No layers means an empty glass.
    /// The water is drawn first, then the glass, then the face, so that the face stays on top.
    /// </summary>
    private static Action<Painter> Holding(CosmeticGlass glass, Sprite face, CosmeticWater water, int layers) => painter =>
    {
        var drops = from layer in Enumerable.Range(0, layers)
                    from place in Enumerable.Range(-3, 7)
                    select new Blob(new Vector2(place * (10.5f + (layer * 0.45f)), -60 + (layer * 14)), DropRadius * 1.2f);
        painter.DrawLiquid([.. drops], water.color);
        DrawCentered(painter, glass.LoadGlassSprite(), glass.color);
        DrawCentered(painter, face, Color.White);
    };

    private static Action<Painter> Stroke(CosmeticPencil pencil) => painter =>
    {
        painter.DrawSegment(new Vector2(-90, -90), new Vector2(70, -90), pencil.inkColor, 7);
        DrawCentered(painter, pencil.LoadSprite(), Color.White);
    };

    private static Action<Painter> Pouring(CosmeticWater water) => painter =>
    {
        // The gaps grow with the square of the index, like falling water: the drops run from y =
        // 90 down to -39.6.
        var stream = Enumerable.Range(0, 10).Select(drop => new Vector2(0, (drop * drop * -1.6f) + 90));
        // Three rows of 13 drops, spaced 12, 9 and 6 apart, make a heap that narrows upwards. Drop
        // 27 is in row 2 at place -5, so it lies at (-30, -64).
        var puddle = Enumerable.Range(0, 39).Select(drop => new Vector2(((drop % 13) - 6) * (12 - (drop / 13 * 3)), -90 + (drop / 13 * 13)));
        painter.DrawLiquid([.. stream.Concat(puddle).Select(position => new Blob(position, DropRadius * 1.2f))], water.color);
    };

    private static void DrawCentered(Painter painter, Sprite sprite, Color tint) =>
        painter.DrawSprite(sprite, Rect.Centered(Vector2.Zero, sprite.Size), tint);
}
