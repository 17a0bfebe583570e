using Water.Flows;

namespace Water;

/// <summary>Which scenery goes with which level.</summary>
public static class SceneryLooks
{
    /// <summary>A walk along the brook, one stretch for each chapter. It starts over when the chapters outnumber it.</summary>
    private static readonly SceneryLook[] Chapters =
    [
        SceneryLook.Meadow,
        Look(paper: 0xF4F6E4, sky: 0x4FBDB8, land: 0x3F9A7A), // Willow pond
        Look(paper: 0xFDF1E6, sky: 0xEE9FB0, land: 0x8DB255), // Orchard
        Look(paper: 0xFCF2D8, sky: 0x6DB7D8, land: 0xD9A632), // Wheat field
        Look(paper: 0xF6F0EE, sky: 0x8E9FE0, land: 0x9A74B8), // Heather
        Look(paper: 0xEFF4EA, sky: 0x6FA9C4, land: 0x3E7F62), // Pine wood
        Look(paper: 0xFCEEDC, sky: 0xF0A868, land: 0xCB6A42), // Red rocks
        Look(paper: 0xEEF3F4, sky: 0x5B9FE0, land: 0x6C8BA8), // Mountain tarn
        Look(paper: 0xFAF0DE, sky: 0x7FB5B0, land: 0xC4873A), // Beech wood
        Look(paper: 0xF8EEE8, sky: 0xE58C86, land: 0x6A73AE), // Dusk
        Look(paper: 0xF2F6E8, sky: 0x86C6A8, land: 0x93A63C), // Marsh
        Look(paper: 0xFBF5E2, sky: 0x35B2D6, land: 0xD2B273), // Estuary
    ];

    /// <summary>A mode or a season gets a scenery of its own with a line here.</summary>
    public static SceneryLook For(string levelClass, long level) => levelClass switch
    {
        AppController.MainClass => ForChapter(AppController.Instance.GetLevelChapter(level)),
        ValentineFlow.LevelClass => Look(paper: 0xFDF0EE, sky: 0xF0A0B4, land: 0xD77A8E, "valentine"),
        EasterFlow.LevelClass => Look(paper: 0xF6F7E2, sky: 0x9AD0E4, land: 0x8DBE5E, "easter"),
        MooncakeFlow.LevelClass => Look(paper: 0xF1EEF6, sky: 0x8E9FE0, land: 0x6A73AE, "mooncake"),
        WinterFlow.LevelClass => Look(paper: 0xF1F5F8, sky: 0x7CC2E8, land: 0x8EA8BE, "winter"),
        _ => SceneryLook.Meadow,
    };

    public static SceneryLook ForChapter(int chapter) => Chapters[Math.Max(0, chapter - 1) % Chapters.Length];

    private static SceneryLook Look(uint paper, uint sky, uint land, string? ornament = null) =>
        new(Color.Hex(paper), Color.Hex(sky), Color.Hex(land), ornament);
}
