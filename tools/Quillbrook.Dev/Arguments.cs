/*
 * Works through one shared list, from which each recognised flag or option is removed. Flag and
 * Option must therefore run before Words, which rejects a leftover that starts with "--" and
 * checks how many words remain. Bad input ends in a StartupException.
 */
using System.Globalization;
using Quillbrook.Desktop;

namespace Quillbrook.Dev;

/// <summary>A command takes its options out first, and then the words that are left.</summary>
public sealed class Arguments(IEnumerable<string> arguments)
{
    private readonly List<string> rest = [.. arguments];

    public static T Parse<T>(string name, string text)
        where T : IParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new StartupException($"{name} cannot be \"{text}\"");

    public bool Flag(string name) => rest.Remove(name);

    public string? Option(string name)
    {
        int index = rest.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        string value = rest.ElementAtOrDefault(index + 1) ?? throw new StartupException($"{name} needs a value");
        rest.RemoveRange(index, 2);
        return value;
    }

    public T Option<T>(string name, T fallback)
        where T : IParsable<T> => Option(name) is { } text ? Parse<T>(name, text) : fallback;

    public IReadOnlyList<string> Words(int atLeast, int atMost)
    {
        // A leftover option is reported ahead of a surplus word. Index atMost is the first place
        // past the limit, so Words(0, 0) rejects even one word and Words(1, 2) rejects a third.
        string? wrong = rest.Find(word => word.StartsWith("--", StringComparison.Ordinal)) ?? rest.ElementAtOrDefault(atMost);
        return wrong is not null ? throw new StartupException($"unexpected \"{wrong}\"; ./dev lists the commands")
            : rest.Count < atLeast ? throw new StartupException("an argument is missing; ./dev lists the commands")
            : rest;
    }
}
