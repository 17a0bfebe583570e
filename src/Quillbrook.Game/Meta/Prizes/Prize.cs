namespace Water;

/// <summary>What a prize machine pays: coins or hints.</summary>
public readonly record struct Prize(int coins = 0, int hints = 0)
{
    /// <summary>By the remote prize type, and within a table by the wheel's segment.</summary>
    private static readonly Prize[][] Tables =
    [
        [new(hints: 1), new(coins: 150), new(coins: 50), new(hints: 3), new(coins: 250), new(coins: 100), new(coins: 25)],
        [new(hints: 1), new(coins: 90), new(coins: 50), new(coins: 30), new(coins: 20), new(coins: 100), new(coins: 5)],
    ];

    /// <summary>The prizes on offer, each as likely as any other.</summary>
    public static IReadOnlyList<Prize> Table => Tables[RemoteVars.Get<int>("free_prize", "prize_type") == 1 ? 1 : 0];

    /// <summary>The name of its currency, in reports and among the icons.</summary>
    public string Resource => coins > 0 ? "coin" : "hint";

    public int Quantity => coins > 0 ? coins : hints;

    /// <summary>Its amount over a heap of icons that grows with it.</summary>
    public Widget Picture()
    {
        Vector2[] heap = (coins, hints) switch
        {
            ( >= 150, _) or (_, >= 3) => [new(-42, 12), new(42, 12), new(0, -14)],
            ( >= 50, _) => [new(-24, 8), new(24, -8)],
            _ => [Vector2.Zero],
        };
        string icon = Resource;
        return new Widget("Prize")
            .Holding(heap.Select(place => Kit.Icon(icon, 112).At(place.X, place.Y - 56)))
            .Holding(Kit.RawText($"{Quantity}", 96).Outlined().Sized(260, 130).At(0, 66));
    }
}
