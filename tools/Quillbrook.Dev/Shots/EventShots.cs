/*
 * Starts one game per season, on a day set by a manual calendar, and pictures the badges on the
 * menu and then the popup behind each badge. Progress in the events is written directly through
 * Win instead of being played. The names in Seasons serve twice, as the button to click and, for
 * most badges, as the name of the picture. Halloween has extra pictures, of the cosmetic packs and
 * of the badges on the other home menu.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>Each season's badges, and the popups that they open.</summary>
public sealed class EventShots : IShotScript
{
    private static readonly (string Season, int Month, int Day, string[] Badges)[] Seasons =
    [
        ("Valentine", 2, 10, ["EventValentine", "EventValentinePack"]),
        ("Easter", 4, 20, ["EventEaster", "EventEasterPack"]),
        ("Mooncake", 9, 25, ["EventMooncake"]),
        ("Halloween", 10, 30, ["EventHalloweenPack", "pack-pumpkin"]),
        ("Winter", 12, 28, ["EventWinter", "pack-rudolph"]),
    ];

    public void Run(Studio studio)
    {
        foreach (var (season, month, day, badges) in Seasons)
        {
            var calendar = new ManualCalendar(new DateTimeOffset(2027, month, day, 9, 30, 0, TimeSpan.Zero));
            using var game = TestGame.As(new SavedPlayer { Level = 3, Coins = 1250 }, studio.Setup with { Calendar = calendar });
            // The same three events get progress in every season. This needs the game to exist
            // already.
            Win("easter2019", levels: 4);
            Win("mooncake2019", levels: 7);
            Win("winter2019", levels: 3);
            Shoot($"Badges{season}", after: 4);
            foreach (string badge in badges)
            {
                game.Click(badge);
                // Pack badges are named by season, so pack-pumpkin gives PackHalloween. The others
                // keep their own name.
                Shoot(badge.StartsWith("pack", StringComparison.Ordinal) ? $"Pack{season}" : badge);
                // Only some popups have this button, so its absence is no error.
                if (game.FindButton("event_days") is { } days)
                {
                    game.Click(days);
                    Shoot(badge + "Days");
                }

                game.Press(Key.Back);
            }

            if (season == "Halloween")
            {
                game.Click("menu_cosmetics");
                Shoot("CosmeticPacks");
                AppController.Instance.ChooseLevel(1);
                game.Restart(setup => setup with { Arguments = ["--remote", "HomeScreen=1"] });
                Shoot("BadgesNewMenu", after: 4);
            }

            void Shoot(string name, float after = 1)
            {
                game.Run(after);
                studio.Shoot(game, name);
            }
        }
    }

    private static void Win(string eventId, int levels)
    {
        var item = Events.GetEvent(eventId);
        item.SetProgress("level", levels, isMainProgress: false);
        item.StartDayWait();
        for (int level = 1; level <= levels; level++)
        {
            // Every third level gets two stars and the others three, and the stamps add up over
            // the levels: 7 levels give 3+3+2+3+3+2+3 = 19.
            int stars = level % 3 == 0 ? 2 : 3;
            item.SetProgressLong($"level_{level}", stars, isMainProgress: false);
            item.IncrementProgress("stamp", stars, isMainProgress: false);
        }
    }
}
