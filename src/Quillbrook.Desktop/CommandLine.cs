/*
 * Turns the program's arguments into an immutable record. Parse takes them from a queue one by
 * one, and each option yields a changed copy of the record, so a later option replaces an earlier
 * one. An option that needs a value takes it from the same queue. Bad input ends in a
 * StartupException whose message names the option at fault.
 */
using System.Globalization;

namespace Quillbrook.Desktop;

public sealed record CommandLine
{
    public const string Help = """
        Quillbrook: draw a line, let the water pour, fill the glass.

        Options:
          --data-dir DIR       keep the save and all other files in DIR, not in your user folder
          --size WxH           open the window at this size, for example 540x960
          --remote ID=VALUE    override one remote value; may be given more than once
          --server URL         use a shared event server, not the built-in one
          --debug              show the developer panels and log everything
          --help               show this text

        Draw and press with the left mouse button or a finger. Escape goes back.
        """;

    private const int MinSide = 180;
    private const int MaxSide = 8192;

    public string? DataFolder { get; init; }

    public Vector2? Size { get; init; }

    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();

    public Uri? Server { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>None when help is asked for.</summary>
    public static CommandLine? Parse(IEnumerable<string> arguments)
    {
        var parsed = new CommandLine();
        var rest = new Queue<string>(arguments);
        // A null record ends the loop, so nothing after --help is looked at, while a mistake
        // before it has already thrown.
        while (parsed is not null && rest.TryDequeue(out string? option))
        {
            parsed = option switch
            {
                "--help" or "-h" => null,
                "--data-dir" => parsed with { DataFolder = Value() },
                "--size" => parsed with { Size = ParseSize(Value()) },
                "--remote" => parsed.WithRemote(Value()),
                "--server" => parsed with { Server = ParseServer(Value()) },
                "--debug" => parsed with { IsDebug = true },
                _ => throw new StartupException($"unknown option \"{option}\"; see --help"),
            };

            // Takes the next argument off the queue. One that begins with two dashes is refused,
            // so "--data-dir --debug" is an error and not a folder called "--debug".
            string Value() => rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"{option} needs a value; see --help");
        }

        return parsed;
    }

    public static Vector2 ParseSize(string text)
    {
        // The pattern wants exactly two parts: "540x960" fits, while "540" and "540x960x2" do not.
        // "540x" fails later, as its second side is empty.
        return text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new Vector2(x, y)
            : throw new StartupException($"--size takes WxH, each from {MinSide} to {MaxSide}, not \"{text}\"");

        // Digits only: signs, spaces and separators are refused, and a number too large for an int
        // fails to parse like any other bad text.
        static int? Side(string side) =>
            int.TryParse(side, NumberStyles.None, CultureInfo.InvariantCulture, out int pixels) && pixels is >= MinSide and <= MaxSide
                ? pixels
                : null;
    }

    private static Uri ParseServer(string text) =>
        Application.TryParseWebAddress(text, out var uri) && HttpGameServer.IsSafe(uri)
            ? uri
            : throw new StartupException("--server takes an https address, or an http address on this machine");

    /// <summary>
    /// Only the first equals sign splits, so "a=b=c" sets a to "b=c", and "a=" sets an empty value.
    /// The dictionary is copied because records share it; a repeated ID keeps its last value.
    /// </summary>
    private CommandLine WithRemote(string assignment) => assignment.Split('=', 2) is [{ Length: > 0 } id, var value]
        ? this with { Remote = new Dictionary<string, string>(Remote) { [id] = value } }
        : throw new StartupException($"--remote takes ID=VALUE, not \"{assignment}\"");
}
