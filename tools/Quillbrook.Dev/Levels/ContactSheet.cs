/*
 * Turns the pictures that the attempts left on their levels into PNG sheets. Write groups the
 * levels by class and tens and handles the groups in parallel; Compose works out the grid of cells
 * and paints each picture with its caption; DrawPaper lays the background beneath it. Levels
 * without pictures are left out beforehand, so each sheet has a first picture to take its cell
 * size from.
 */
namespace Quillbrook.Dev.Levels;

/// <summary>Lays the pictures of levels out side by side, on a grid of world units.</summary>
internal static class ContactSheet
{
    public const int OverviewPixelsPerUnit = 40;
    public const int CloseUpPixelsPerUnit = 60;

    /// <summary>
    /// Also the divisor of the grouping: levels 1 to 10 share a sheet, and 11 starts the next.
    /// </summary>
    private const int LevelsPerSheet = 10;
    private const int PicturesPerLevel = 3;
    private const int CaptionHeight = 34;
    private const int Gap = 6;

    /// <summary>The part of the world that a picture shows.</summary>
    public static Rect Shown => Rect.Centered(Vector2.Zero, new Vector2(Playfield.View.Width, 2 * Playfield.Clear.Top));

    /// <summary>One file for every ten levels of a class, named after the class and the first of them.</summary>
    public static void Write(string folder, IEnumerable<LevelCase> levels)
    {
        Directory.CreateDirectory(folder);
        var sheets = levels.Where(level => level.Pictures.Count > 0).GroupBy(level => (level.Class, (level.Number - 1) / LevelsPerSheet));
        Parallel.ForEach(sheets, sheet =>
        {
            // Each parallel sheet has a game of its own, which stays open until the file is
            // written.
            using var fonts = TestGame.Empty();
            var first = sheet.First();
            string file = Path.Combine(folder, first.IsCloseUp ? $"{first.Class}-level-{first.Number}.png" : $"{first.Class}-{first.Number:000}.png");
            using var picture = Compose([.. sheet]);
            File.WriteAllBytes(file, picture.EncodePng());
        });
    }

    private static Picture Compose(LevelCase[] levels)
    {
        // Each level gets the same number of cells, so one with fewer pictures leaves blanks and
        // the next still starts in its place.
        int perLevel = Math.Max(PicturesPerLevel, levels.Max(level => level.Pictures.Count));
        // Two levels side by side, or up to four pictures in a row for a single level.
        int columns = levels.Length > 1 ? 2 * perLevel : Math.Min(perLevel, 4);
        // Rounds up: ten levels of three pictures in six columns make (30 + 5) / 6 = 5 rows.
        int rows = ((levels.Length * perLevel) + columns - 1) / columns;
        // The first picture sets the size of all frames, and the others are drawn to fit it.
        var size = levels[0].Pictures[0].Picture.Size;
        var cell = size + new Vector2(Gap, Gap + CaptionHeight);
        return Picture.Paint((int)cell.X * columns, (int)cell.Y * rows, painter =>
        {
            painter.FillRect(new Rect(0, 0, cell.X * columns, cell.Y * rows), Theme.Shade);
            foreach (var (levelIndex, level) in levels.Index())
            {
                foreach (var (index, (caption, picture)) in level.Pictures.Index())
                {
                    // With three cells to a level and six columns, picture 1 of level index 3 is
                    // cell 10, so row 1, column 4.
                    var (row, column) = Math.DivRem((levelIndex * perLevel) + index, columns);
                    // Y grows upwards, so rows are counted from the bottom to put the first level
                    // at the top. The caption goes in the strip above the frame.
                    var frame = new Rect(new Vector2(column, rows - 1 - row) * cell, size);
                    DrawPaper(painter, frame, withGrid: level.IsCloseUp);
                    painter.DrawSprite(picture, frame, Color.White);
                    new TextBlock { Text = index == 0 ? $"{level}" : caption, FontSize = index == 0 ? 24 : 17 }.Draw(
                        painter, new Rect(frame.X, frame.Top, size.X, CaptionHeight), level.Faults.Count > 0 ? Theme.Terracotta : Theme.Ink);
                }
            }
        });
    }

    private static void DrawPaper(Painter painter, Rect frame, bool withGrid)
    {
        painter.FillRect(frame, Theme.Paper);
        // Pixels to a world unit, from the width that the picture really has on the sheet.
        float unit = frame.Width / Shown.Width;
        // One line for each whole unit. The frame's center is the world's origin, because the
        // shown part is centered on zero, and the lines through it are the strongest.
        for (int i = (int)Shown.Y; withGrid && i <= Shown.Top; i++)
        {
            var (at, color) = (frame.Center + new Vector2(i * unit), Theme.Brook.WithAlpha(i == 0 ? 0.7f : 0.25f));
            painter.DrawSegment(new Vector2(frame.X, at.Y), new Vector2(frame.Right, at.Y), color, 1);
            // The view's height sets the range of the loop, so upright lines beyond its sides are
            // skipped.
            if (Math.Abs(i) <= Shown.Right)
            {
                painter.DrawSegment(new Vector2(at.X, frame.Y), new Vector2(at.X, frame.Top), color, 1);
            }
        }
    }
}
