/*
 * Takes three groups of pictures, each in a game of its own that is disposed of before the next
 * starts. ShootLevel follows the first level by tracing its hint, ShootSurfaces loads the level
 * written out in Surfaces, and ShootItems spawns one item per template into an empty level and
 * lays them out as a grid. The first two go through Studio.Shoot, which also reports labels that
 * overflow, while the sheet is painted here and goes straight to Studio.Save, without that check.
 */
using Quillbrook.Desktop;
using Water.Items;

namespace Quillbrook.Dev.Shots;

/// <summary>A level from its tutorial to its win, water on hot and freezing things, and every item kind on one sheet.</summary>
public sealed class PlayShots : IShotScript
{
    /// <summary>
    /// One item per line: its kind, a place that starts with x and y, and its JSON data, parted by
    /// bars. Pinwheel and Glass leave the data empty.
    /// </summary>
    private const string Surfaces = """
        Pipe|-2 3 0 1 1|{"direction":2,"velocity":2,"spawnRadius":0.05,"waterInterval":0.035,"waterCount":70}|
        Pipe|2.3 3 0 1 1|{"direction":3,"velocity":2,"spawnRadius":0.05,"waterInterval":0.035,"waterCount":70}|
        Pinwheel|-1.55 1.3 0 1 1||
        HotBoardStatic|-2.1 -1 0 1 1|{"size":{"x":2.6,"y":0.3}}|
        FreezeBoardStatic|1.2 0.6 0 1 1|{"size":{"x":1.6,"y":0.3}}|
        Glass|0 -2.6 0 1 1||
        BoardStatic|0 -3.6 0 1 1|{"size":{"x":2,"y":0.36}}
        """;

    /// <summary>It suits every kind, because each reads only the fields that it knows.</summary>
    private const string AnyData =
        """{"size":{"x":1.8,"y":0.5},"length":1.7,"speed":2,"mass":1,"direction":2,"count":35,"pivot":{"x":0,"y":0}}""";

    private const int Columns = 11;
    private const float PixelsPerUnit = 80;

    /// <summary>
    /// In world units. The caption sits 1.05 below the middle of a cell, so a height much under 2.5
    /// would push it into the row beneath.
    /// </summary>
    private static readonly Vector2 Cell = new(2.2f, 2.5f);

    public void Run(Studio studio)
    {
        ShootLevel(studio);
        ShootSurfaces(studio);
        ShootItems(studio);
    }

    private static void ShootLevel(Studio studio)
    {
        using var game = new TestGame(studio.Setup);
        game.OpenLevel(AppController.MainClass, 1);
        game.Run(0.3f);
        studio.Shoot(game, "play-tutorial");
        game.TraceHint();
        game.Run(1.7f);
        studio.Shoot(game, "play-pour");
        game.RunUntil(() => GameController.Current.IsCompleted);
        game.Run(0.25f);
        studio.Shoot(game, "play-smile");
    }

    private static void ShootSurfaces(Studio studio)
    {
        using var game = TestGame.InLevel(Surfaces, studio.Setup);
        game.Draw([new(3, -3)]);
        game.Run(1.4f);
        // The pointer goes down and moves on through two points, and the picture is taken with no
        // release asked for, so it shows a stroke under way.
        game.PressAt(game.ToScreen(new(2.6f, -1.2f)));
        game.MoveTo(game.ToScreen(new(1.4f, -2.4f)));
        game.MoveTo(game.ToScreen(new(0.1f, -2.6f)));
        studio.Shoot(game, "play-surfaces");
    }

    private static void ShootItems(Studio studio)
    {
        string[] kinds =
        [
            .. Installation.Templates.Names.Where(name => name.StartsWith(AppController.ResourcesItemsPath, StringComparison.Ordinal))
                .Select(name => name[AppController.ResourcesItemsPath.Length..])
                .Except([nameof(Metadata)])
                .Order(StringComparer.Ordinal),
        ];
        // Rows are rounded up so that a part-filled last one gets its full height: 25 kinds would
        // take 3 rows, 24.2 by 7.5 units, or 1936 by 600 pixels.
        var size = Cell * new Vector2(Columns, MathF.Ceiling((float)kinds.Length / Columns));
        using var game = TestGame.InLevel(TestGame.EmptyLevel, studio.Setup);
        game.Runtime.Invoke(() =>
        {
            foreach (var (index, kind) in kinds.Index())
            {
                // Adding half of (Cell - size) centres the grid on the origin: column 0 lands at x
                // = -11 and column 10 at 11. The last factor flips y, because rows count downwards
                // while world y grows upwards.
                var place = ((new Vector2(index % Columns, index / Columns) * Cell) + ((Cell - size) / 2)) * new Vector2(1, -1);
                var item = LevelController.Current.SpawnItem(kind, $"{place.X} {place.Y + 0.15f} 0 1 1", AnyData);
                item.Object.Scaled(item is TutorialMooncake1 ? 0.4f : 1);
                (item as Water.Items.Label)?.text.Text = "1";
                Scenes.Add(new SceneObject().At(place.X, place.Y - 1.05f))
                    .Add(new TextRenderer { Text = kind, Color = Theme.FadedInk, Block = { FontSize = 20 } });
            }
        });
        game.Step();
        game.Items<Water.Items.Key>().ForEach(key => key.Object.Active = true);
        game.Run(0.5f);

        var pixels = size * PixelsPerUnit;
        using var items = Camera.Main.Capture((int)pixels.X, (int)pixels.Y, size.Y / 2);
        using var sheet = Picture.Paint((int)pixels.X, (int)pixels.Y, painter =>
        {
            // The paper goes first, since it would cover the items if it were painted after them.
            painter.FillRect(new Rect(Vector2.Zero, pixels), Theme.Paper);
            painter.DrawSprite(items, new Rect(Vector2.Zero, pixels), Color.White);
        });
        studio.Save(sheet, "items");
    }
}
