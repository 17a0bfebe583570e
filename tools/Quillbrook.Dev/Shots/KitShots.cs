/*
 * Shows an alert and then a canvas with samples of the kit's icons, buttons, counter, window and
 * bar, without playing the game. The sampler is built from the icon files and the values of Tone,
 * so a new icon or tone appears in the picture with no change here.
 */
using Orv;

namespace Quillbrook.Dev.Shots;

/// <summary>The alert, and a sampler of the kit that screens are made from.</summary>
public sealed class KitShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        _ = OrvController.Instance; // reads the save and so chooses the language, as at start-up
        Scenes.Add(new Canvas(Depth.Scenery).Holding(new Scenery()));
        var alert = PopupAlert.Create(Localization.GetText("quit"), Localization.GetText("quit_confirm"))
            .AddAction(Localization.GetText("no").ToUpperInvariant(), null)
            .AddAction(Localization.GetText("yes").ToUpperInvariant(), Application.Quit)
            .Show();
        game.Run(0.5f);
        studio.Shoot(game, "Alert");

        // The alert would otherwise still be on screen in the next picture.
        alert.Close();
        Scenes.Add(Sampler());
        game.Run(0.5f);
        studio.Shoot(game, "Kit");
    }

    private static Canvas Sampler()
    {
        // The file system promises no order, so the names are sorted by ordinal value to keep each
        // icon in the same place from run to run.
        var icons = Directory.GetFiles(Path.Combine(Runtime.Current.Options.Content.Roots[0], "Art", "Icons"))
            .Order(StringComparer.Ordinal)
            .Select(file => Kit.Icon(Path.GetFileNameWithoutExtension(file), 100));
        // The buttons do nothing, as they are only looked at. Only the Video tone passes an icon.
        var buttons = Enum.GetValues<Tone>()
            .Select(tone => Kit.RawButton(tone, tone.ToString(), () => { }, tone == Tone.Video ? "video" : null).Sized(380, 160));
        var bar = Kit.Bar(Theme.Brook).Sized(800, 56);
        bar.Value = 0.6f;
        return Kit.Screen(
            Depth.Menu,
            Kit.BackButton(() => { }),
            Kit.Counter("coin", out _).At(Anchor.TopRight, -210, -125),
            Kit.Window(1120, 1180).At(0, 200).Holding(
                Kit.Ribbon(Kit.Title("reward")).At(Anchor.Top, 0, -20),
                Kit.CloseButton(() => { }),
                new Grid(8, new Vector2(110), new Vector2(12)).At(0, 20).Holding(icons),
                bar.At(Anchor.Bottom, 0, 110)),
            new Grid(3, new Vector2(380, 160), new Vector2(16)).At(0, -620).Holding(buttons));
    }
}
