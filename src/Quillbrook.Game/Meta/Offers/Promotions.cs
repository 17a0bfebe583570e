namespace Water;

/// <summary>Everything that is advertised for a limited time, and the badges and panels that do it.</summary>
public static class Promotions
{
    private static readonly Pack[] Packs =
    [
        new("dracula", "halloween"), new("frankenstein", "halloween"), new("pumpkin", "halloween"),
        new("gingerbread", "winter"), new("grinch", "winter"), new("rudolph", "winter"), new("santa", "winter"), new("snowman", "winter"),
    ];

    /// <summary>An unknown id gives a pack of the default items, which is never on offer.</summary>
    public static Pack GetPack(string id) => Array.Find(Packs, pack => pack.Id == id) ?? new Pack(id, "winter");

    public static IPromoBadge[] PackBadges() => [.. Packs.Select(pack => new PanelCosmeticPromo(pack))];

    /// <summary>Those of the level sets first, so that they are the ones to open by themselves.</summary>
    public static IPromoBadge[] EventBadges() =>
    [
        .. EventPopups.Challenges.Select(challenge => new PanelEventPromo(challenge)),
        .. EventPopups.Packs.Select(pack => new PanelEventCosmeticPromo(pack)),
    ];

    public static PanelCosmeticPromoBundle[] PackPanels() =>
        [.. EventPopups.Packs.Concat(Packs).Select(pack => new PanelCosmeticPromoBundle(pack, isStrip: true))];
}
