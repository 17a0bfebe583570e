using System.Text.RegularExpressions;

namespace Quarn;

/// <summary>Every visible text in every language. The static members act on the enabled one.</summary>
/// <param name="languages">The first is the reference language.</param>
public sealed partial class Localization(IReadOnlyList<Localization.Language> languages)
{
    private static readonly PerRun<Localization?> instance = new();

    private readonly IReadOnlyList<Language> languages = languages;
    private int currentLanguage;

    public static bool IsReady => instance.Value is not null;

    public static string[]? Languages => instance.Value?.languages.Select(language => language.Name).ToArray();

    private static Localization Enabled => instance.Value ?? throw new InvalidOperationException("No texts are loaded.");

    public static string GetCurrentLanguageName() => Enabled.languages[Enabled.currentLanguage].Name;

    /// <summary>A name that no language has chooses the first language.</summary>
    public static void ChangeLanguage(string name) => ChangeLanguage(Math.Max(0, Array.IndexOf(Languages!, name)));

    public static void ChangeLanguage(int index)
    {
        // A player's name may be in any script, so every language's typefaces stand behind the current one's.
        Fonts.Use(Enabled.languages[index].Typefaces, Enabled.languages.SelectMany(language => language.Typefaces));
        Enabled.currentLanguage = index;
        foreach (var label in Scenes.FindAll<LocalizedText>())
        {
            label.Refresh();
        }
    }

    public static void NextLanguage() => ChangeLanguage((Enabled.currentLanguage + 1) % Enabled.languages.Count);

    public static bool HasID(string id) => Enabled.languages is [var reference, ..] && reference.Dictionary.ContainsKey(id);

    public static bool IsDataRequired(string id) => HasID(id) && DataRegex().IsMatch(Enabled.languages[0].Dictionary[id].Text);

    /// <summary>Without data, placeholders stay as they were written. A missing id is shown as itself.</summary>
    public static string GetText(string id, IReadOnlyDictionary<string, string>? data = null) => GetText(id, Enabled.currentLanguage, data);

    /// <summary>The text with its one placeholder filled.</summary>
    public static string GetText(string id, string key, string value) => GetText(id, new Dictionary<string, string> { [key] = value });

    public static string GetText(string id, int languageIndex, IReadOnlyDictionary<string, string>? data = null)
    {
        if (!Enabled.languages[languageIndex].Dictionary.TryGetValue(id, out var item))
        {
            Log.Warning($"String with ID {id} does not exist.");
            return id;
        }

        return data is null ? item.Text : DataRegex().Replace(item.Text, match => data.GetValueOrDefault(match.Groups[1].Value, ""));
    }

    public static float GetScale(string id) => GetScale(id, Enabled.currentLanguage);

    public static float GetScale(string id, int languageIndex) => Enabled.languages[languageIndex].Dictionary.GetValueOrDefault(id)?.Scale ?? 1;

    public void Enable()
    {
        instance.Value = this;
        if (languages.Count > 0)
        {
            ChangeLanguage(0);
        }
    }

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex DataRegex();

    /// <param name="Scale">A factor on the font size, for a text that needs more or less room in its language.</param>
    public sealed record Item(string Id, string Text, float Scale = 1);

    /// <param name="items">Read on first use. A later item replaces an earlier one of the same id.</param>
    public sealed class Language(string name, IReadOnlyList<string> typefaces, IEnumerable<Item> items)
    {
        public string Name => name;

        public IReadOnlyList<string> Typefaces => typefaces;

        public IReadOnlyDictionary<string, Item> Dictionary =>
            field ??= items.GroupBy(item => item.Id).ToDictionary(group => group.Key, group => group.Last());
    }
}
