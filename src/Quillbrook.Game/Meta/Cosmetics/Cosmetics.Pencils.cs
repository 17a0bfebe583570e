/*
 * Lists the pencils of the catalogue, each with its price, its sprite name and the colour of the
 * ink it draws with. Ordinary pencils are written out in full, while LimitedPencil builds those
 * that come from rewards or packs. The sprite is looked up only when a screen asks for it.
 */
namespace Water;

public static partial class Cosmetics
{
    /// <summary>
    /// The sprite name cannot be worked out from the id: "pencil-frankenstein" uses "pencil-13",
    /// "pencil-pumpkin" uses "pencil-12", and from 32 on the sprite has an underscore where the id
    /// has a dash. Pencils 32 to 43 must keep ids that match the reward tables, which refer to them
    /// by text.
    /// </summary>
    public static IReadOnlyList<CosmeticPencil> allPencils { get; } =
    [
        new("pencil-01", 0, "pencil-01", "#000000"),
        new("pencil-02", 2000, "pencil-02", "#4a65a5"),
        new("pencil-03", 2000, "pencil-03", "#793176"),
        new("pencil-04", 2000, "pencil-04", "#324aaa"),
        new("pencil-05", 1000, "pencil-05", "#007491"),
        new("pencil-06", 1000, "pencil-06", "#17825c"),
        new("pencil-07", 400, "pencil-07", "#de2122"),
        new("pencil-08", 400, "pencil-08", "#e72176"),
        new("pencil-09", 150, "pencil-09", "#ef5a26") { isRewardedVideo = true },
        new("pencil-10", 150, "pencil-10", "#8c6139"),
        LimitedPencil("pencil-dracula", "pencil-11", "#93278f", pack: "dracula"),
        LimitedPencil("pencil-frankenstein", "pencil-13", "#603813", pack: "frankenstein"),
        LimitedPencil("pencil-pumpkin", "pencil-12", "#39b54a", pack: "pumpkin"),
        LimitedPencil("pencil-gingerbread", "pencil-15", "#ed1c24", pack: "gingerbread"),
        LimitedPencil("pencil-grinch", "pencil-16", "#009245", pack: "grinch"),
        LimitedPencil("pencil-rudolph", "pencil-14", "#f15a24", pack: "rudolph"),
        LimitedPencil("pencil-santa", "pencil-18", "#ff0000", pack: "santa"),
        LimitedPencil("pencil-snowman", "pencil-17", "#29abe2", pack: "snowman"),
        LimitedPencil("pencil-cupid", "pencil-19", "#ff698c"),
        LimitedPencil("pencil-valentine", "pencil-20", "#00c711"),
        LimitedPencil("pencil-rabbit", "pencil-22", "#009245"),
        LimitedPencil("pencil-chicken", "pencil-21", "#0071bc"),
        LimitedPencil("pencil-mooncake-boy", "pencil-25", "#52b315"),
        LimitedPencil("pencil-mooncake-girl", "pencil-24", "#ec165b"),
        LimitedPencil("pencil-mooncake-goddess", "pencil-26", "#15d0ff"),
        LimitedPencil("pencil-32", "pencil_32", "#8e827e"),
        LimitedPencil("pencil-33", "pencil_33", "#ff0000"),
        LimitedPencil("pencil-34", "pencil_34", "#1da01d"),
        LimitedPencil("pencil-35", "pencil_35", "#ff80d8"),
        LimitedPencil("pencil-36", "pencil_36", "#ff1515"),
        LimitedPencil("pencil-37", "pencil_37", "#de97ff"),
        LimitedPencil("pencil-38", "pencil_38", "#ff9a4d"),
        LimitedPencil("pencil-39", "pencil_39", "#c15f1e"),
        LimitedPencil("pencil-40", "pencil_40", "#000000"),
        LimitedPencil("pencil-41", "pencil_41", "#ff6e6e"),
        LimitedPencil("pencil-42", "pencil_42", "#75d6ff"),
        LimitedPencil("pencil-43", "pencil_43", "#ffd400"),
        LimitedPencil("pencil-44", "pencil_44", "#29abe2"),
        LimitedPencil("pencil-45", "pencil_45", "#095ace"),
    ];

    /// <summary>
    /// The pack names the remote group that holds the start and finish times. Pencils that share a
    /// theme with a water, such as "santa", pass the same pack name and so read the same dates.
    /// Left empty, no remote dates are read.
    /// </summary>
    private static CosmeticPencil LimitedPencil(string id, string sprite, string ink, string pack = "") =>
        new(id, LimitedPrice, sprite, ink) { isLimited = true, remoteVarsCollection = pack };
}
