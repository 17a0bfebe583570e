using System.Text;

namespace Quarn;

/// <summary>Remotely tunable values. Each is registered once with a default, over which a stored or fetched text wins.</summary>
public static class RemoteVars
{
    public const string PrefsRemoteVarsFormat = "RemoteVars_{0}";

    private static readonly PerRun<OrderedDictionary<string, Variable>> varsDict = new(() => []);

    /// <summary>In the order of their registration.</summary>
    public static IEnumerable<string> Ids => varsDict.Value.Keys;

    public static void Add<T>(string id, T defaultValue)
    {
        var variable = new Variable(id, typeof(T), StoredText.From(defaultValue));
        varsDict.Value.Add(id, variable);
        if (SecurePrefs.HasKey(GetSecurePrefsKey(id)))
        {
            variable.TrySet(SecurePrefs.GetString(GetSecurePrefsKey(id)));
        }
    }

    public static void Add<T>(string id, string name, T defaultValue) => Add(ConvertLegacyId(id, name), defaultValue);

    /// <summary>An id that is not registered logs an error and gives the type's default.</summary>
    public static T Get<T>(string id) => Find(id) is { } variable ? StoredText.To<T>(variable.Text) : default!;

    public static T Get<T>(string id, string name) => Get<T>(ConvertLegacyId(id, name));

    public static void ForceSet<T>(string id, T value) => Find(id)?.SetAndPersist(StoredText.From(value));

    public static void ForceSet<T>(string id, string name, T value) => ForceSet(ConvertLegacyId(id, name), value);

    /// <param name="provider">Takes an id and its current text, and answers the new text.</param>
    public static void Load(Func<string, string, string> provider)
    {
        if (!SecurePrefs.IsInitialized)
        {
            Log.Error("RemoteVars requires SecurePrefs to be initialized.");
            return;
        }

        foreach (var (id, variable) in varsDict.Value.ToList())
        {
            variable.SetAndPersist(provider(id, variable.Text));
        }
    }

    public static void LogAllVariables() => Log.Info(string.Concat(varsDict.Value.Select(entry => $"{entry.Key}\t{entry.Value.Default}\n")));

    public static string GetSecurePrefsKey(string id) => PrefsRemoteVarsFormat.Replace("{0}", id, StringComparison.Ordinal);

    /// <summary>The group "free_prize" and the key "min_star" make "freePrizeMinStar".</summary>
    public static string ConvertLegacyId(string id, string name)
    {
        var builder = new StringBuilder(id.Length + name.Length);
        ToCamelCase(builder, id, 0);
        builder.Append(char.ToUpperInvariant(name[0]));
        ToCamelCase(builder, name, 1);
        return builder.ToString();
    }

    public static void ToCamelCase(StringBuilder sb, string str, int startIndex)
    {
        bool startsWord = false;
        foreach (char character in str.AsSpan(startIndex))
        {
            if (character is not ('_' or '.'))
            {
                sb.Append(startsWord ? char.ToUpperInvariant(character) : character);
            }

            startsWord = character is '_' or '.';
        }
    }

    private static Variable? Find(string id)
    {
        if (!varsDict.Value.TryGetValue(id, out var variable))
        {
            Log.Error($"RemoteVars {id} does not exist.");
        }

        return variable;
    }

    private sealed record Variable(string Id, Type Type, string Default)
    {
        public string Text { get; private set; } = Default;

        /// <summary>A text of the wrong type would be persisted and then fail every read of every later launch.</summary>
        public void TrySet(string? text)
        {
            if (text is not null && StoredText.TryConvert(text, Type) is not null)
            {
                Text = text;
            }
            else
            {
                Log.Warning($"RemoteVars {Id} keeps its value: \"{text}\" is not a valid {Type.Name}.");
            }
        }

        public void SetAndPersist(string? text)
        {
            TrySet(text);
            SecurePrefs.SetString(GetSecurePrefsKey(Id), Text);
        }
    }
}
