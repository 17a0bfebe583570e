/*
 * Turns three optional sequences of named items into three dictionaries at construction, and
 * answers lookups from those alone. The types are kept apart, so one name may stand for a string,
 * an int and a float at once. A missing name gives null or 0, which a caller cannot tell from a
 * stored 0.
 */
namespace Quarn;

/// <summary>Named constants of three types. Of two items with one name and type, the later counts.</summary>
public sealed class Settings(
    IEnumerable<Settings.Item<string>>? strings = null,
    IEnumerable<Settings.Item<int>>? ints = null,
    IEnumerable<Settings.Item<float>>? floats = null)
{
    private readonly Dictionary<string, string> stringDict = Index(strings);
    private readonly Dictionary<string, int> intDict = Index(ints);
    private readonly Dictionary<string, float> floatDict = Index(floats);

    public string? GetString(string name) => stringDict.GetValueOrDefault(name);

    public int GetInt(string name) => intDict.GetValueOrDefault(name);

    public float GetFloat(string name) => floatDict.GetValueOrDefault(name);

    /// <summary>
    /// Grouping first lets a name repeat, where ToDictionary alone would throw. A group keeps
    /// source order, so ("a", 1) followed by ("a", 2) yields 2.
    /// </summary>
    private static Dictionary<string, T> Index<T>(IEnumerable<Item<T>>? items) =>
        (items ?? []).GroupBy(item => item.Name).ToDictionary(group => group.Key, group => group.Last().Value);

    public record Item<T>(string Name, T Value);

    public sealed record StringItem(string Name, string Value) : Item<string>(Name, Value);

    public sealed record IntItem(string Name, int Value) : Item<int>(Name, Value);

    public sealed record FloatItem(string Name, float Value) : Item<float>(Name, Value);
}
