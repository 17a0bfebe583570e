/*
 * Builds one flat table of texts by id in the constructor and answers each lookup from it. Read
 * turns a file into entries through Expand, which makes one entry of a plain value and two of a
 * yearly window. The files are not read again, so a window keeps the dates worked out at
 * construction even if it ends while the game runs.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillbrook.Platform.Local;

/// <summary>Answers from files and the command line. The shipped file describes their format.</summary>
public sealed class LocalRemoteConfiguration : IRemoteConfiguration
{
    public const string FileName = "remote-config.json";
    /// <summary>
    /// With no entry under this id the state is DoesNotApply, not Unknown.
    /// </summary>
    public const string ConsentId = "consentState";

    /// <summary>
    /// The last option makes a window without its "start" or "finish" throw a JsonException instead
    /// of taking a default date.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Dictionary<string, string> values = [];

    /// <param name="files">Each overrides those before it. One that does not exist is passed over.</param>
    /// <param name="overrides">These override all files.</param>
    public LocalRemoteConfiguration(IEnumerable<string> files, IReadOnlyDictionary<string, string> overrides)
    {
        foreach (var (id, value) in files.Where(File.Exists).SelectMany(Read).Concat(overrides))
        {
            values[id] = value;
        }
    }

    /// <summary>A text that names no state reads as unknown, so that the player is asked.</summary>
    public ConsentState ConsentState =>
        Enum.TryParse(GetValue(ConsentId, nameof(ConsentState.DoesNotApply)), ignoreCase: true, out ConsentState state)
            ? state
            : ConsentState.Unknown;

    public string GetValue(string id, string defaultValue) => values.GetValueOrDefault(id, defaultValue);

    /// <summary>A broken file gives nothing at all.</summary>
    private static IEnumerable<KeyValuePair<string, string>> Read(string file)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file), Format) ?? [];
            // Expanded in full here, so that a bad entry throws inside this try; a lazy sequence
            // would throw later, in the constructor's loop.
            return [.. entries.SelectMany(entry => Expand(entry.Key, entry.Value))];
        }
        catch (JsonException exception)
        {
            Log.Error($"{file} is ignored: it is broken at line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"{file} is ignored: {exception.Message}");
        }

        return [];
    }

    /// <summary>
    /// Numbers keep their spelling, so 1.50 stays "1.50". A null or an array throws, which costs
    /// the whole file.
    /// </summary>
    private static KeyValuePair<string, string>[] Expand(string id, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => [new(id, value.GetString()!)],
        JsonValueKind.Number => [new(id, value.GetRawText())],
        JsonValueKind.True => [new(id, "1")],
        JsonValueKind.False => [new(id, "0")],
        JsonValueKind.Object => ExpandWindow(id, value),
        _ => throw new InvalidDataException($"\"{id}\" is not a text, a number, a switch or a yearly window."),
    };

    private static KeyValuePair<string, string>[] ExpandWindow(string id, JsonElement value)
    {
        try
        {
            // A window "sale" from 2020-12-20 to 2021-01-05, read on 2024-01-02, gives saleStart
            // for 2023-12-20 and saleFinish for 2024-01-05.
            var (start, finish) = value.Deserialize<YearlyWindow>(Format)!.ReturnAt(Time.UtcNow);
            return [new(id + "Start", Text(start)), new(id + "Finish", Text(finish))];

            static string Text(long seconds) => seconds.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            // Read does not catch ArgumentOutOfRangeException, and this message names the entry at
            // fault.
            throw new InvalidDataException($"\"{id}\" needs a \"start\" and a \"finish\" such as \"2020-02-01\".", exception);
        }
    }
}
