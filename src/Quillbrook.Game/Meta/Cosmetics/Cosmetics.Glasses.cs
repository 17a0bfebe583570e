/*
 * Lists the glasses of the catalogue and builds their rows. A row pairs a body sprite with three
 * face names and a tint, so many glasses share the body "glass-01" and differ in face and colour.
 * Emotions and Faces spell out the face names in two naming schemes, and LimitedGlass fills in
 * what limited glasses have in common. Sprites are loaded later, by the item's own methods, so a
 * misspelt name does not show while the list is built.
 */
namespace Water;

public static partial class Cosmetics
{
    /// <summary>
    /// Ids are part of the store's keys, so an uneven one such as "glass-010" must stay as it is.
    /// Rows without a tint get white, which leaves the body's own colours unchanged. The goddess is
    /// built without LimitedGlass because that helper does not set faceEating. Glasses 32 to 43
    /// each appear in a reward table, which can make them visible before they are owned; 44 and 45
    /// appear in none.
    /// </summary>
    public static IReadOnlyList<CosmeticGlass> allGlasses { get; } =
    [
        new("glass-01", 0, "glass-01", Emotions("2"), "#95a5a6"),
        new("glass-02", 4000, "glass-01", Emotions("dog"), "#b56d29"),
        new("glass-03", 4000, "glass-01", Emotions("pig"), "#ff8f8f"),
        new("glass-04", 4000, "glass-01", Emotions("panda"), "#f2f2f2"),
        new("glass-05", 2000, "glass-01", Emotions("cat_1"), "#656665"),
        new("glass-06", 2000, "glass-01", Emotions("cat_2"), "#ffff00"),
        new("glass-07", 2000, "glass_color-08", Emotions("unicorn")),
        new("glass-08", 1000, "glass-01", Emotions("person_1"), "#8c9e9c"),
        new("glass-09", 1000, "glass-01", Emotions("person_2"), "#94a5a5"),
        new("glass-010", 400, "glass-01", Emotions("person_3")) { isRewardedVideo = true },
        new("glass-11", 150, "glass-01", Emotions("squirrel")),
        LimitedGlass("glass-dracula", "glass-01", Emotions("dracula"), "#4d4d4d", pack: "dracula"),
        LimitedGlass("glass-frankenstein", "glass_color-10", Emotions("frankenstein"), pack: "frankenstein"),
        LimitedGlass("glass-pumpkin", "glass_color-09", Emotions("pumpkin"), pack: "pumpkin"),
        LimitedGlass("glass-bird01", "glass-01", Emotions("bird_1"), "#ffff00"),
        LimitedGlass("glass-giraffe01", "glass_color-06", Emotions("giraffe")),
        LimitedGlass("glass-person06", "glass_color-07", Emotions("person_6")),
        LimitedGlass("glass-gingerbread", "glass_color-11", Emotions("ginger")),
        LimitedGlass("glass-grinch", "glass_color-12", Emotions("grinch")),
        LimitedGlass("glass-rudolph", "glass_color-15", Emotions("rudolph")),
        LimitedGlass("glass-santa", "glass_color-14", Emotions("santa")),
        LimitedGlass("glass-snowman", "glass_color-13", Emotions("snowman")),
        LimitedGlass("glass-bear01", "glass-01", Emotions("bear_1"), "#e69340"),
        LimitedGlass("glass-cupid", "glass_color-16", Emotions("cupid")),
        LimitedGlass("glass-valentine-0", "glass_color-18", Emotions("boy_val")),
        LimitedGlass("glass-valentine-1", "glass_color-17", Emotions("girl_val")),
        LimitedGlass("glass-rabbitblack", "glass_color-21", Emotions("rabbit_black_easter")),
        LimitedGlass("glass-rabbitwhite", "glass_color-20", Emotions("rabbit_white_easter")),
        LimitedGlass("glass-chicken", "glass_color-19", Emotions("chicken_easter")),
        LimitedGlass("glass-mooncake-boy", "glass_color-36", Emotions("mid_autumn_boy")),
        LimitedGlass("glass-mooncake-girl", "glass_color-35", Emotions("mid_autumn_girl")),
        new("glass-mooncake-goddess", LimitedPrice, "glass_color-37", Emotions("mid_autumn_goddess"))
        {
            isLimited = true,
            faceEating = ["emotions_mid_autumn_goddess-05", "emotions_mid_autumn_goddess-04"],
        },
        LimitedGlass("glass-32", "glass_32", Faces("stitch")),
        LimitedGlass("glass-33", "glass_33", Faces("polka")),
        LimitedGlass("glass-34", "glass_34", Faces("slimy")),
        LimitedGlass("glass-35", "glass_35", Faces("dot")),
        LimitedGlass("glass-36", "glass_36", Faces("devil")),
        LimitedGlass("glass-37", "glass_37", Faces("violet")),
        LimitedGlass("glass-38", "glass_38", Faces("cowboy")),
        LimitedGlass("glass-39", "glass_39", Faces("dog", "02")),
        LimitedGlass("glass-40", "glass_40", Faces("stripes")),
        LimitedGlass("glass-41", "glass_41", Faces("flirty")),
        LimitedGlass("glass-42", "glass_42", Faces("crybaby")),
        LimitedGlass("glass-43", "glass_43", Faces("upside")),
        LimitedGlass("glass-44", "glass_44", Faces("doc")),
        LimitedGlass("glass-45", "glass_45", Faces("straight")),
    ];

    /// <summary>
    /// With no pack the remote group is empty, and both pack dates become DateTime.MinValue: the
    /// promotion counts as started and its remaining time is negative. A pack name makes the dates
    /// come from the remote group of that name.
    /// </summary>
    private static CosmeticGlass LimitedGlass(
        string id, string body, (string, string, string) faces, string tint = "#ffffff", string pack = "") =>
        new(id, LimitedPrice, body, faces, tint) { isLimited = true, remoteVarsCollection = pack };

    /// <summary>
    /// The numbers run from excited to sad: "dog" gives "emotions_dog-03" for sad,
    /// "emotions_dog-02" for happy and "emotions_dog-01" for excited.
    /// </summary>
    private static (string Sad, string Happy, string Excited) Emotions(string name) =>
        ($"emotions_{name}-03", $"emotions_{name}-02", $"emotions_{name}-01");

    /// <summary>
    /// Here the mood number stands before the dash and the set after it: "dog" with set "02" gives
    /// "dog_face_3-02" for sad and "dog_face_1-02" for excited. The order must match the tuple,
    /// since the strings are told apart by position alone.
    /// </summary>
    private static (string Sad, string Happy, string Excited) Faces(string name, string set = "01") =>
        ($"{name}_face_3-{set}", $"{name}_face_2-{set}", $"{name}_face_1-{set}");
}
