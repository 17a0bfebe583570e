/*
 * Declares two static tables, one of event level sets and one of event packs, and turns each entry
 * into a named scene template. Templates walks both tables when it is read and pairs a scene name
 * with a delegate, so the controllers are built when a delegate runs. Promotions reads the same
 * tables for the menu badges and the pack strips, so an entry added here shows up there as well.
 */
namespace Water;

/// <summary>The popup scenes of the seasonal events.</summary>
public sealed class EventPopups : ITemplateTable
{
    /// <summary>
    /// Entries without a Prize, such as winter2019, fall back to the picture of coins and hints in
    /// EventRewardBundle.
    /// </summary>
    public static IReadOnlyList<EventChallenge> Challenges { get; } =
    [
        new("valentine2020", "valentine2019", "EventValentine", "valentine", Color.Hex(0xF79AB0), LevelCount: 14)
        {
            Prize = ["glass-cupid", "water-cupid", "pencil-cupid"],
        },
        new("easter2019", "easter2019", "EventEaster", "easter", Color.Hex(0x9CCB6E), LevelCount: 14)
        {
            Prize = ["glass-chicken", "water-chicken", "pencil-chicken"],
        },
        new("mooncake2019", "mooncake2019", "EventMooncake", "mooncake", Color.Hex(0x94A0DC), LevelCount: 30)
        {
            MainVariable = "stamp",
            HasLevelList = true,
            Prize = ["glass-mooncake-boy", "glass-mooncake-goddess", "glass-mooncake-girl"],
        },
        new("winter2019", "winter2019", "EventWinter", "winter", Color.Hex(0x7CC2E8), LevelCount: 10) { HasGate = false },
    ];

    /// <summary>
    /// Keep a glass first in each list, because Pack.Emblem draws Items[0]. The halloween2019 pack
    /// has no level set above.
    /// </summary>
    public static IReadOnlyList<EventPack> Packs { get; } =
    [
        new("valentine", "valentine", "valentine2020", "EventValentinePack",
            ["glass-valentine-0", "glass-valentine-1", "water-valentine", "pencil-valentine"]),
        new("rabbitwhite", "easter", "easter2019", "EventEasterPack",
            ["glass-rabbitwhite", "glass-rabbitblack", "water-rabbitwhite", "water-rabbitblack", "pencil-rabbit"]),
        new("45", "halloween", "halloween2019", "EventHalloweenPack", ["glass-45", "water-45", "pencil-45"]),
    ];

    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates =>
    [
        .. Challenges.Select(challenge => Scene(challenge.SceneName, () => new EventChallengeController(challenge))),
        .. Packs.Select(pack => Scene(pack.SceneName, () => new EventCosmeticPromoController(pack))),
    ];

    /// <summary>
    /// The component is made inside the returned delegate, and its Object is what the scene loads.
    /// </summary>
    private static (string, Func<SceneObject>) Scene(string name, Func<Component> build) =>
        (SceneAttribute.Folder + name, () => build().Object);
}
