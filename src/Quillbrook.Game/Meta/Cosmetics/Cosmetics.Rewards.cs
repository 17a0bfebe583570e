/*
 * Says which limited items are given by bonus levels, by daily rewards and by chests. Entries hold
 * ids, not items, so the tables can be built without the item lists; Items looks the ids up each
 * time it is read. CosmeticItem searches the same tables to tell whether an item is a reward,
 * which affects its visibility.
 */
namespace Water;

public static partial class Cosmetics
{
    /// <summary>
    /// Items with one number need not share a table: pencil and water 37 are here, while glass 37
    /// is a chest reward.
    /// </summary>
    public static IReadOnlyList<SpecialReward> allBonusLevelRewards { get; } =
    [
        new(glass: "glass-32"), new(pencil: "pencil-32"), new(water: "water-32"),
        new(glass: "glass-35"), new(pencil: "pencil-35"), new(water: "water-35"),
        new(glass: "glass-38"), new(pencil: "pencil-38"), new(water: "water-38"),
        new(glass: "glass-39"), new(pencil: "pencil-39"), new(water: "water-39"),
        new(glass: "glass-40"), new(pencil: "pencil-40"), new(water: "water-40"),
        new(glass: "glass-41"), new(pencil: "pencil-41"), new(water: "water-41"),
        new(pencil: "pencil-37"), new(water: "water-37"),
    ];

    public static IReadOnlyList<SpecialReward> allDailyRewards { get; } =
    [
        new(glass: "glass-33"), new(pencil: "pencil-33"), new(water: "water-33"),
        new(glass: "glass-34"), new(pencil: "pencil-34"), new(water: "water-34"),
        new(glass: "glass-42"), new(pencil: "pencil-42"), new(water: "water-42"),
        new(glass: "glass-43"), new(pencil: "pencil-43"), new(water: "water-43"),
    ];

    /// <summary>
    /// An id moved between tables also changes which of the item's reward flags is true.
    /// </summary>
    public static IReadOnlyList<SpecialReward> allChestRewards { get; } =
    [
        new(glass: "glass-36"), new(pencil: "pencil-36"), new(water: "water-36"),
        new(glass: "glass-37"),
    ];

    /// <summary>The ids of what a reward gives. Each entry of the tables names exactly one.</summary>
    public readonly record struct SpecialReward(string? water = null, string? glass = null, string? pencil = null)
    {
        /// <summary>In the order in which they are shown and put on.</summary>
        public CosmeticItem[] Items => [.. new[] { glass, water, pencil }.Where(id => !string.IsNullOrEmpty(id)).Select(id => Get(id!))];
    }
}
