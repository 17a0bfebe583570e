/*
 * Plays one saved game per season, one after another, under a calendar set to a day in that
 * season. Each pass goes from the challenge's badge through its menu to a level, wins it and
 * pictures the result. All start with a stored stamp progress of 73, and for Mooncake a prize has
 * to be claimed before the result shows.
 */
namespace Quillbrook.Dev.Shots;

/// <summary>Each season's play screen and result, reached from its badge; the festival also on the day of its grand prize.</summary>
public sealed class SeasonShots : IShotScript
{
    private static readonly (string Season, int Month, int Day)[] Seasons =
    [
        ("Valentine", 2, 10),
        ("Easter", 4, 20),
        ("Mooncake", 9, 25),
        ("Winter", 12, 28),
    ];

    public void Run(Studio studio)
    {
        foreach (var (season, month, day) in Seasons)
        {
            // Single throws unless exactly one challenge bears the lower-case name, so the names
            // in Seasons must match the game's.
            var challenge = EventPopups.Challenges.Single(challenge => challenge.Season == season.ToLowerInvariant());
            var calendar = new ManualCalendar(new DateTimeOffset(2027, month, day, 9, 30, 0, TimeSpan.Zero));
            var player = new SavedPlayer
            {
                Level = 3,
                Coins = 1250,
                Also = () => SecurePrefs.SetFloat(EventItem.EventProgressKey(challenge.EventId, "stamp"), 73),
            };
            using var game = TestGame.As(player, studio.Setup with { Calendar = calendar });
            game.WaitForAds();
            game.Click(challenge.SceneName);
            game.AwaitScene(challenge.SceneName);
            game.Click("menu_play");
            game.RunUntil(() => GameController.Instance is not null && !PanelFade.IsVisible);
            studio.ShootAfter(1, game, $"Season{season}Play");
            game.Win();
            if (season == "Mooncake")
            {
                // A button can be found while it is still growing, so the wait lasts until its
                // scale is nearly 1.
                game.RunUntil(() => game.FindButton("claim") is { Scale.X: > 0.99f }, seconds: 12);
                studio.ShootAfter(1, game, "SeasonMooncakeGrandPrize");
                game.Click("claim");
            }

            game.Run(6);
            studio.Shoot(game, $"Season{season}Result");
        }
    }
}
