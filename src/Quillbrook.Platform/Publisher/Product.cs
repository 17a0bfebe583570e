namespace Quillbrook.Platform;

/// <summary>Items and virtual currencies that change hands together. Real money never does.</summary>
public sealed record Product(IReadOnlyList<Goods> Items, IReadOnlyList<Goods> VirtualCurrencies)
{
    public static Product Empty { get; } = new([], []);

    public static Product Coins(long amount) => new([], [new Goods("coin", "coin", amount)]);

    public static Product Hints(long amount) => Item("hint", "booster", amount);

    public static Product Item(string name, string type = "item", long amount = 1) => new([new Goods(name, type, amount)], []);
}
