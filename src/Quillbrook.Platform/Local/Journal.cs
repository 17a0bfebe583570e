using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillbrook.Platform.Local;

/// <summary>One JSON object a line in the data folder. A full file takes the place of the one before it, so two are kept at most.</summary>
public sealed class Journal(string name)
{
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private bool isFailing;

    public static string PathOf(string dataFolder, string name) => Path.Combine(dataFolder, "journals", name + ".jsonl");

    /// <param name="fields">Records or maps, whose members follow "time" and "event" on the line.</param>
    public void Write(string eventName, params ReadOnlySpan<object> fields)
    {
        var line = new JsonObject { ["time"] = Time.UtcNow, ["event"] = eventName };
        foreach (object group in fields)
        {
            foreach (var (key, value) in JsonSerializer.SerializeToNode(group, Format)!.AsObject())
            {
                line[key] = value?.DeepClone();
            }
        }

        Append(line.ToJsonString() + "\n");
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(PathOf(Application.DataFolder, name));
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > MaxBytes)
            {
                File.Move(file.FullName, PathOf(Application.DataFolder, name + ".previous"), overwrite: true);
            }

            File.AppendAllText(file.FullName, line);
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
            {
                Log.Warning($"The journal \"{name}\" is not being written: {exception.Message}");
            }

            isFailing = true;
        }
    }
}
