using System.Text;
using System.Text.Json;

namespace Quillbrook.Platform;

/// <summary>The keys, service ids and addresses of this build, as settings.json gives them.</summary>
public sealed record BuildSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>The client key of the game server.</summary>
    public required string ServerKey { get; init; }

    /// <summary>None means the page that the game server offers.</summary>
    public string? TermsUrl { get; init; }

    /// <inheritdoc cref="TermsUrl"/>
    public string? PrivacyUrl { get; init; }

    /// <inheritdoc cref="TermsUrl"/>
    public string? AboutUrl { get; init; }

    /// <summary>The address of an app's page in the store, up to the app's id. None means the page about the game.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>The publisher's page on a social network. None means the page about the game.</summary>
    public string? LikeUsUrl { get; init; }

    /// <inheritdoc cref="LikeUsUrl"/>
    public string? FollowUsUrl { get; init; }

    /// <summary>Changing either key of the store makes every existing save unreadable.</summary>
    public required string SecurePrefsKey { get; init; }

    /// <inheritdoc cref="SecurePrefsKey"/>
    public required string SecurePrefsSerializeKey { get; init; }

    public ServiceIds ServiceIds { get; init; } = new();

    /// <exception cref="InvalidDataException">Says in one line what is wrong, and never quotes a key.</exception>
    public static BuildSettings Parse(string json)
    {
        BuildSettings settings;
        try
        {
            settings = JsonSerializer.Deserialize<BuildSettings>(json, Format) ?? throw new InvalidDataException("it holds no settings");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }

        RequireCipherKey("securePrefsKey", settings.SecurePrefsKey);
        RequireCipherKey("securePrefsSerializeKey", settings.SecurePrefsSerializeKey);
        return settings;
    }

    /// <summary>A record would print its keys.</summary>
    public override string ToString() => nameof(BuildSettings);

    private static void RequireCipherKey(string name, string key)
    {
        if (Encoding.UTF8.GetByteCount(key) is not (16 or 24 or 32))
        {
            throw new InvalidDataException($"{name} must be 16, 24 or 32 bytes long");
        }
    }
}
