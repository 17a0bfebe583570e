/*
 * Tells the season screen what to pay and draw for a level.
 */
namespace Water;

/// <summary>What a won level of a season pays.</summary>
public readonly record struct SeasonReward(SeasonReward.Kind Type, int Amount)
{
    public enum Kind
    {
        Coins,
        Hints,
        GrandPrize,
    }

    /// <summary>
    /// Takes the coin path with 0, which is neither held for show nor reported.
    /// </summary>
    public static SeasonReward None { get; } = new(Kind.Coins, 0);

    public static SeasonReward Coins(int amount) => new(Kind.Coins, amount);

    public static SeasonReward Hints(int amount) => new(Kind.Hints, amount);
}
