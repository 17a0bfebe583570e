using System.Text.Json;
using System.Text.Json.Serialization;

namespace Water.Items;

/// <summary>The JSON of level texts: vectors are objects with "x" and "y", and every number is finite.</summary>
public static class ItemJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new FiniteConverter() },
    };

    public static T Read<T>(string text)
        where T : class =>
        (text.Length > 0 ? JsonSerializer.Deserialize<T>(text, Options) : null) ?? throw new JsonException("its data must be a JSON object");

    /// <summary>"|" ends a field of the level text, so inside a string it is written as an escape.</summary>
    public static string Write<T>(T data) => JsonSerializer.Serialize(data, Options).Replace("|", @"\u007C", StringComparison.Ordinal);

    private sealed class FiniteConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetSingle(out float number) && float.IsFinite(number) ? number : throw new JsonException("a number is not finite");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
