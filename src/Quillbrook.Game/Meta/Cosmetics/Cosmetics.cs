using System.Globalization;

namespace Water;

/// <summary>Every water, glass and pencil, and which of them the player owns and wears. The first of each kind is its default.</summary>
public static partial class Cosmetics
{
    /// <summary>Never paid in practice: a limited item is hidden until a reward or a pack gives it.</summary>
    private const int LimitedPrice = 10000;

    private static readonly PerRun<Dictionary<string, CosmeticWater>> watersDict = new(() => []);
    private static readonly PerRun<Dictionary<string, CosmeticGlass>> glassesDict = new(() => []);
    private static readonly PerRun<Dictionary<string, CosmeticPencil>> pencilsDict = new(() => []);

    public enum Type
    {
        Water,
        Glass,
        Pencil,
    }

    /// <summary>Since the year 1, not since 1970: stored unlocks count from there.</summary>
    private static long NowInSeconds => Time.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Once per run, after the secure store is loaded.</summary>
    public static void Init()
    {
        PutArrayToDictionary(allWaters, watersDict.Value);
        PutArrayToDictionary(allGlasses, glassesDict.Value);
        PutArrayToDictionary(allPencils, pencilsDict.Value);
        CosmeticItem[] defaults = [allWaters[0], allGlasses[0], allPencils[0]];
        foreach (var item in defaults.Where(item => !HasItem(item.type, item.id)))
        {
            UnlockItem(item.type, item.id);
            UseItem(item.type, item.id, track: false);
        }
    }

    public static bool HasItem(Type type, string id) => SecurePrefs.HasKey(CosmeticKey(type, id)) || GetUnlockLimitedDuration(type, id) > 0;

    /// <param name="trackingRewardName">Without one, the unlock is not reported.</param>
    public static void UnlockItem(Type type, string id, string? trackingRewardName = null)
    {
        SecurePrefs.SetInt(CosmeticKey(type, id), 1);
        if (!string.IsNullOrEmpty(trackingRewardName))
        {
            ReportUnlock(id, trackingRewardName);
        }
    }

    /// <summary>Lends an item for <paramref name="duration"/> seconds.</summary>
    public static void UnlockItem(Type type, string id, long duration)
    {
        SecurePrefs.SetLong(CosmeticLimitedDurationKey(type, id), duration);
        SecurePrefs.SetLong(CosmeticLimitedStartKey(type, id), NowInSeconds);
    }

    /// <summary>The seconds left of a timed unlock.</summary>
    public static long GetUnlockLimitedDuration(Type type, string id) => Math.Max(
        0,
        SecurePrefs.GetLong(CosmeticLimitedStartKey(type, id)) + SecurePrefs.GetLong(CosmeticLimitedDurationKey(type, id)) - NowInSeconds);

    public static void UseItem(Type type, string id, bool track = true)
    {
        SecurePrefs.SetString(CosmeticUsedKey(type), id);
        if (track)
        {
            ReportUse(type, id);
        }
    }

    /// <summary>An unknown id gives the default.</summary>
    public static CosmeticWater GetWater(string id) => watersDict.Value.GetValueOrDefault(id, allWaters[0]);

    /// <inheritdoc cref="GetWater"/>
    public static CosmeticGlass GetGlass(string id) => glassesDict.Value.GetValueOrDefault(id, allGlasses[0]);

    /// <inheritdoc cref="GetWater"/>
    public static CosmeticPencil GetPencil(string id) => pencilsDict.Value.GetValueOrDefault(id, allPencils[0]);

    /// <summary>An equipped item that is unknown, or no longer owned, is replaced by the default.</summary>
    public static CosmeticWater GetUsedWater() => GetUsed(watersDict.Value, allWaters[0]);

    /// <inheritdoc cref="GetUsedWater"/>
    public static CosmeticGlass GetUsedGlass() => GetUsed(glassesDict.Value, allGlasses[0]);

    /// <inheritdoc cref="GetUsedWater"/>
    public static CosmeticPencil GetUsedPencil() => GetUsed(pencilsDict.Value, allPencils[0]);

    /// <summary>An item of the kind that its id begins with. An unknown id gives the default.</summary>
    public static CosmeticItem Get(string id) => id.Split('-')[0] switch
    {
        "glass" => GetGlass(id),
        "pencil" => GetPencil(id),
        _ => GetWater(id),
    };

    /// <inheritdoc cref="GetUsedWater"/>
    public static CosmeticItem GetUsed(Type type) => type switch
    {
        Type.Glass => GetUsedGlass(),
        Type.Pencil => GetUsedPencil(),
        _ => GetUsedWater(),
    };

    public static bool IsCosmeticExists(string id) =>
        watersDict.Value.ContainsKey(id) || glassesDict.Value.ContainsKey(id) || pencilsDict.Value.ContainsKey(id);

    public static string TypeToString(Type type) => type switch
    {
        Type.Water => "water",
        Type.Glass => "glass",
        Type.Pencil => "pencil",
        _ => "",
    };

    public static string CosmeticKey(Type type, string id) => $"cosmetic_{TypeToString(type)}_{id}";

    public static string CosmeticUsedKey(Type type) => "cosmetic_used_" + TypeToString(type);

    public static string CosmeticLimitedDurationKey(Type type, string id) => CosmeticKey(type, id) + "_limited_duration";

    public static string CosmeticLimitedStartKey(Type type, string id) => CosmeticKey(type, id) + "_limited_start";

    /// <summary>From "#rrggbb". Any other text gives black.</summary>
    public static Color HexToColor(string hex) =>
        hex is ['#', .. { Length: 6 } digits]
        && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)
            ? Color.Hex(rgb)
            : Color.Black;

    /// <summary>An id as remote values and analytics spell it.</summary>
    internal static string WithoutDashes(string id) => id.Replace("-", "", StringComparison.Ordinal);

    private static void PutArrayToDictionary<T>(IEnumerable<T> items, Dictionary<string, T> dict)
        where T : CosmeticItem
    {
        foreach (var item in items)
        {
            item.SetupRemoteVars();
            dict.Add(item.id, item);
        }
    }

    private static T GetUsed<T>(Dictionary<string, T> dict, T fallback)
        where T : CosmeticItem
    {
        if (dict.TryGetValue(SecurePrefs.GetString(CosmeticUsedKey(fallback.type)), out var item) && HasItem(item.type, item.id))
        {
            return item;
        }

        UseItem(fallback.type, fallback.id, track: false);
        return fallback;
    }
}
