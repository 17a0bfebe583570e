/*
 * Holds the texts in memory for the current run and stores them as one JSON file. The first access
 * reads the file; SetString changes only memory, and nothing reaches the disk until Save rewrites
 * the whole file.
 */
using System.Text.Json;

namespace Quillbrook.Engine;

/// <summary>A few plain texts by key, kept in the data folder.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Read);

    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    public static string GetString(string key) => Values.Value.GetValueOrDefault(key) ?? "";

    public static void SetString(string key, string value) => Values.Value[key] = value;

    public static void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, so a later Save can still write them.
            Log.Warning($"The preferences were not saved: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A missing file, or one that holds just the JSON null, gives an empty dictionary.
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences were not read: {exception.Message}");
            return [];
        }
    }
}
