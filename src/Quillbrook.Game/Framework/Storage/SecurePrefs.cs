using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarn;

/// <summary>
/// The game's one persistent store. Keys and values stay encrypted in memory, and the save file is the whole map
/// encrypted once more. Existing saves depend on every detail of that format, its cipher mode included.
/// </summary>
public static class SecurePrefs
{
    /// <summary>Of the ciphers, in bytes.</summary>
    private const int BlockSize = 16;

    private static readonly PerRun<Store?> Current = new();
    private static readonly PerRun<long> Changes = new();

    public static bool IsInitialized => Current.Value is not null;

    /// <summary>Rises with every write. Reading is costly, so whatever shows a value in every frame watches this instead.</summary>
    public static long Revision => Changes.Value;

    /// <summary>In their encrypted form.</summary>
    public static IReadOnlyCollection<string> Keys => Open.Dict.Keys;

    private static Store Open => Current.Value ?? throw new InvalidOperationException("SecurePrefs is not initialized.");

    /// <summary>Starts with an empty store. Each key is 16, 24 or 32 bytes of UTF-8.</summary>
    public static void Init(string key, string serializeKey) => Current.Value = new Store(Cipher(key), Cipher(serializeKey), []);

    public static bool HasKey(string key) => Open.Dict.ContainsKey(Encrypt(key));

    public static bool DeleteKey(string key) => Changing().Remove(Encrypt(key));

    public static void Clear() => Changing().Clear();

    public static string GetString(string key) => Find(key) ?? "";

    public static int GetInt(string key) => Get<int>(key);

    public static long GetLong(string key) => Get<long>(key);

    public static float GetFloat(string key) => Get<float>(key);

    public static bool GetBool(string key) => Get<bool>(key);

    public static JsonNode? GetJson(string key) => Find(key) is { } text ? JsonNode.Parse(text) : null;

    public static void SetString(string key, string value) => Changing()[Encrypt(key)] = Encrypt(value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void SetJson(string key, object? value) => SetString(key, JsonSerializer.Serialize(value));

    /// <summary>Stores a text that is JSON already.</summary>
    public static void SetJson(string key, string value) => SetString(key, value);

    /// <returns>The new value.</returns>
    public static int AddInt(string key, int amount) => Set(key, GetInt(key) + amount);

    /// <inheritdoc cref="AddInt"/>
    public static long AddLong(string key, long amount) => Set(key, GetLong(key) + amount);

    /// <inheritdoc cref="AddInt"/>
    public static float AddFloat(string key, float amount) => Set(key, GetFloat(key) + amount);

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Open.FieldCipher, text));

    public static string Decrypt(string text) => Decrypt(Open.FieldCipher, Convert.FromBase64String(text));

    /// <summary>None when the store was never initialised.</summary>
    public static byte[]? Serialize() => Current.Value is { } store
        ? Encrypt(store.BlobCipher, string.Concat(store.Dict.Select(entry => $"{entry.Key}\n{entry.Value}\n")))
        : null;

    /// <summary>Empties the store and fills it from a blob. A damaged blob throws, and leaves what was read before the damage.</summary>
    public static void Deserialize(byte[] data)
    {
        if (Current.Value is { } store)
        {
            Clear();
            foreach (var (key, value) in ReadPairs(data))
            {
                store.Dict.Add(key, value);
            }
        }
    }

    /// <summary>The plain keys and values of a blob, without touching the store. Throws if any piece is damaged.</summary>
    public static Dictionary<string, string> DeserializeToDictionary(byte[] data) =>
        ReadPairs(data).ToDictionary(pair => Decrypt(pair.Key), pair => Decrypt(pair.Value));

    /// <summary>
    /// Fills the empty store with every entry of a damaged blob that can still be read, and returns how many there were.
    /// The blob cipher works block by block, so a flipped bit spoils one block of 16 bytes and a cut spoils the end.
    /// </summary>
    public static int Salvage(byte[] data)
    {
        var store = Open;
        var entries = Changing();
        entries.Clear();
        if (data.Length < BlockSize)
        {
            return 0;
        }

        byte[] text = store.BlobCipher.DecryptEcb(data.AsSpan(0, data.Length / BlockSize * BlockSize), PaddingMode.None);
        bool[] spoilt = [.. text.Chunk(BlockSize).Select(block => !block.All(IsBlobText))];
        if (spoilt.Length > 0 && PaddingLength(text) is > 0 and var padding)
        {
            // The last block only looks spoilt because of its padding.
            spoilt[^1] = !text[^BlockSize..^padding].All(IsBlobText);
            text = text[..^padding];
        }

        int parity = 0;
        string? key = null;
        foreach (var (start, end) in IntactLines(text, spoilt))
        {
            if (start < 0)
            {
                // A spoilt stretch of this length stood for this many lines, each a multiple of 4 long, and their breaks.
                parity = (parity + 1 + (end % 4)) % 2;
                key = null;
                continue;
            }

            string line = Encoding.ASCII.GetString(text, start, end - start);
            if (parity == 0)
            {
                key = line;
            }
            else if (key is not null && TryDecrypt(key) && TryDecrypt(line))
            {
                entries[key] = line;
            }

            parity = 1 - parity;
        }

        return entries.Count;
    }

    private static bool TryDecrypt(string line)
    {
        try
        {
            Decrypt(line);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return false;
        }
    }

    /// <summary>
    /// The lines of a decrypted blob as spans of bytes, with a stretch that touches a spoilt block as one item whose start is
    /// -1 and whose end is its length. A break inside a spoilt block may be noise, so only breaks in whole blocks count.
    /// </summary>
    private static IEnumerable<(int Start, int End)> IntactLines(byte[] text, bool[] spoilt)
    {
        int lineStart = 0;
        bool isSpoilt = false;
        for (int i = 0; i < text.Length; i++)
        {
            bool inSpoilt = spoilt[i / BlockSize];
            isSpoilt |= inSpoilt;
            if (text[i] == '\n' && !inSpoilt)
            {
                yield return isSpoilt ? (-1, i - lineStart) : (lineStart, i);
                (lineStart, isSpoilt) = (i + 1, false);
            }
        }
    }

    private static int PaddingLength(byte[] text)
    {
        int padding = text[^1];
        return padding is > 0 and <= BlockSize && text[^padding..].All(value => value == padding) ? padding : 0;
    }

    private static bool IsBlobText(byte value) => value == '\n' || char.IsAsciiLetterOrDigit((char)value) || value is (byte)'+' or (byte)'/' or (byte)'=';

    private static IEnumerable<(string Key, string Value)> ReadPairs(byte[] data)
    {
        // Even an empty store is one block, so an empty file is a damaged one.
        using var reader = new StringReader(data.Length > 0 ? Decrypt(Open.BlobCipher, data) : throw new FormatException("The data is empty."));
        while (reader.ReadLine() is { } key)
        {
            yield return (key, reader.ReadLine() ?? throw new FormatException("The last key has no value."));
        }
    }

    private static Dictionary<string, string> Changing()
    {
        Changes.Value++;
        return Open.Dict;
    }

    private static string? Find(string key) => Open.Dict.TryGetValue(Encrypt(key), out string? value) ? Decrypt(value) : null;

    private static T Get<T>(string key)
        where T : struct => Find(key) is { } text ? StoredText.To<T>(text) : default;

    private static T Set<T>(string key, T value)
    {
        SetString(key, StoredText.From(value));
        return value;
    }

    private static Aes Cipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }

    private static byte[] Encrypt(Aes cipher, string text) => cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);

    private static string Decrypt(Aes cipher, byte[] data) => Encoding.UTF8.GetString(cipher.DecryptEcb(data, PaddingMode.PKCS7));

    private sealed record Store(Aes FieldCipher, Aes BlobCipher, Dictionary<string, string> Dict);
}
