/*
 * Lists the waters of the catalogue, each little more than an id, a price and a colour. The
 * ordinary ones are written out, and LimitedWater builds those that come from rewards or packs. A
 * pack's title is kept on its water, as the matching helpers for glasses and pencils take none.
 */
namespace Water;

public static partial class Cosmetics
{
    /// <summary>
    /// The first entry must stay the default water, because CosmeticPicture fills a glass with it
    /// when no other is given. Its price of 0 also keeps it out of the remote prices. Waters 32 to
    /// 43 are named by id in the reward tables, so their ids must match there.
    /// </summary>
    public static IReadOnlyList<CosmeticWater> allWaters { get; } =
    [
        new("water-01", 0, "#52aeeb"),
        new("water-02", 1000, "#94d242") { isRewardedVideo = true },
        new("water-03", 1000, "#ffff00"),
        new("water-04", 1000, "#fdb13c"),
        new("water-05", 1000, "#fd553c"),
        new("water-06", 1000, "#b2b3b2"),
        new("water-07", 1000, "#343334"),
        new("water-08", 1000, "#c64cc3"),
        new("water-09", 1000, "#ff599f"),
        new("water-10", 1000, "#b56e29"),
        new("water-11", 1000, "#4f50ff"),
        new("water-12", 1000, "#00d4c6"),
        new("water-13", 1000, "#009e55"),
        new("water-14", 1000, "#9f7aff"),
        new("water-15", 1000, "#ec4f63"),
        LimitedWater("water-dracula", "#fb553b", pack: "dracula", title: "Vampy Pack"),
        LimitedWater("water-frankenstein", "#009245", pack: "frankenstein", title: "Franky Pack"),
        LimitedWater("water-pumpkin", "#ff8e1f", pack: "pumpkin", title: "Pumpkin Pack"),
        LimitedWater("water-gingerbread", "#d13e07", pack: "gingerbread", title: "Gingerbread Pack"),
        LimitedWater("water-grinch", "#7df224", pack: "grinch", title: "Grinch Pack"),
        LimitedWater("water-rudolph", "#de6d16", pack: "rudolph", title: "Rudolph Pack"),
        LimitedWater("water-santa", "#ff9a4d", pack: "santa", title: "Santa Pack"),
        LimitedWater("water-snowman", "#c4e6f5", pack: "snowman", title: "Snowman Pack"),
        LimitedWater("water-cupid", "#fc5376"),
        LimitedWater("water-valentine", "#ed5cc2"),
        LimitedWater("water-chicken", "#fcee21"),
        LimitedWater("water-rabbitblack", "#4d4d4d"),
        LimitedWater("water-rabbitwhite", "#ff75ba"),
        LimitedWater("water-mooncake-boy", "#59cbff"),
        LimitedWater("water-mooncake-girl", "#ffc44d"),
        LimitedWater("water-mooncake-goddess", "#ff90df"),
        LimitedWater("water-32", "#8e827e"),
        LimitedWater("water-33", "#574aff"),
        LimitedWater("water-34", "#fbb03b"),
        LimitedWater("water-35", "#ff80d8"),
        LimitedWater("water-36", "#e02b2b"),
        LimitedWater("water-37", "#f7aeff"),
        LimitedWater("water-38", "#ff9a4d"),
        LimitedWater("water-39", "#c15f1e"),
        LimitedWater("water-40", "#fff000"),
        LimitedWater("water-41", "#ff6e6e"),
        LimitedWater("water-42", "#75d6ff"),
        LimitedWater("water-43", "#ffd400"),
        LimitedWater("water-44", "#095ace"),
        LimitedWater("water-45", "#69b8ff"),
    ];

    /// <summary>
    /// Pack and title are given together or not at all in the list above. The pack is the key for
    /// the remote dates, and the title is kept as bundleName: "santa" goes with "Santa Pack".
    /// Without a pack, the item's start and finish dates are both DateTime.MinValue.
    /// </summary>
    private static CosmeticWater LimitedWater(string id, string color, string pack = "", string title = "") =>
        new(id, LimitedPrice, color) { isLimited = true, remoteVarsCollection = pack, bundleName = title };
}
