using System.Globalization;

namespace Quarn;

/// <summary>Values as the store and the remote values hold them: the same text on every device.</summary>
public static class StoredText
{
    public static string From<T>(T value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <exception cref="FormatException">The text is not a <typeparamref name="T"/>.</exception>
    public static T To<T>(string text) =>
        TryConvert(text, typeof(T)) is T value ? value : throw new FormatException($"\"{text}\" is not a valid {typeof(T).Name}.");

    /// <summary>None when the text is not of that type.</summary>
    public static object? TryConvert(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out int small) ? small : null,
        TypeCode.Int64 => long.TryParse(text, CultureInfo.InvariantCulture, out long large) ? large : null,

        // Stored numbers never have group separators, so a comma can only be a decimal comma.
        TypeCode.Single => float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            && float.IsFinite(real) ? real : null,
        _ => throw new NotSupportedException($"A {type.Name} cannot be stored as text."),
    };
}
