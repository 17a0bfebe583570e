using System.Buffers.Text;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Quillbrook.Engine;

namespace Quillbrook.Server;

/// <summary>Players, their names and their session tokens. A token is "player.expiry.signature".</summary>
internal sealed class Accounts
{
    private const long SessionSeconds = 24 * 60 * 60;
    private const int MinDeviceIdLength = 16;
    private const int MaxNameLength = 20;

    private readonly Database database;
    private readonly string clientKey;
    private readonly byte[] signingSecret;
    private readonly Allowance? signUps;

    /// <param name="signUpsPerMinute">The new accounts that one address may make in a minute; 0 for any number.</param>
    public Accounts(Database database, string clientKey, int signUpsPerMinute)
    {
        this.database = database;
        this.clientKey = clientKey;
        signUps = signUpsPerMinute > 0 ? new Allowance(signUpsPerMinute, TimeSpan.FromMinutes(1) / signUpsPerMinute) : null;
        database.Execute("INSERT OR IGNORE INTO secrets VALUES ('signing', $1)", RandomNumberGenerator.GetBytes(32));
        signingSecret = database.Scalar<byte[]>("SELECT value FROM secrets WHERE name = 'signing'")!;
    }

    public void RequireClientKey(string? authorization)
    {
        if (!AreEqual(authorization ?? "", "Key " + clientKey))
        {
            throw new RefusalException("The client key is wrong", HttpStatusCode.Unauthorized);
        }
    }

    /// <summary>Makes the account if the device is new, as often as the address that asks may.</summary>
    /// <returns>A session token.</returns>
    public string LogIn(string deviceId, IPAddress? from, DateTimeOffset time)
    {
        if (deviceId.Length < MinDeviceIdLength)
        {
            throw new RefusalException($"A device id has at least {MinDeviceIdLength} characters");
        }

        // The id is as good as a password, but it is random and long, so a plain hash cannot be searched.
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));
        string? player = database.Scalar<string>("SELECT id FROM players WHERE device_hash = $1", hash);
        if (player is null)
        {
            if (from is not null && signUps?.TryUse(NetworkOf(from), time.UtcTicks) == false)
            {
                throw new RefusalException("Too many new players from one address; try again in a minute", HttpStatusCode.TooManyRequests);
            }

            database.Execute("INSERT INTO players (id, device_hash) VALUES ($1, $2)", player = Guid.NewGuid().ToString("N"), hash);
        }

        string claims = $"{player}.{time.ToUnixTimeSeconds() + SessionSeconds}";
        return $"{claims}.{Sign(claims)}";
    }

    public string PlayerOf(string? authorization, long now) =>
        authorization?.Split(' ') is ["Bearer", var token] && token.Split('.') is [var player, var expiry, var signature]
        && AreEqual(signature, Sign($"{player}.{expiry}")) && now < long.Parse(expiry, CultureInfo.InvariantCulture)
            ? player
            : throw new RefusalException("The session token is missing, wrong or expired", HttpStatusCode.Unauthorized);

    /// <summary>Names that differ only in case count as the same.</summary>
    public string Rename(string player, string name)
    {
        if (name.Length is 0 or > MaxNameLength || name != name.Trim() || name.EnumerateRunes().Any(IsInvisible) || ShownText.IsBlank(name))
        {
            throw new RefusalException($"A user name has 1 to {MaxNameLength} visible characters, and no space at either end");
        }

        return database.Execute("UPDATE OR IGNORE players SET name = $2, name_key = $3 WHERE id = $1", player, name, name.ToUpperInvariant()) == 1
            ? name
            : throw new RefusalException("Username is already in use", HttpStatusCode.Conflict);
    }

    /// <summary>One machine may hold a whole network of IPv6 addresses: the half before the part that it picks itself.</summary>
    private static string NetworkOf(IPAddress address)
    {
        if (address.AddressFamily != AddressFamily.InterNetworkV6 || address.IsIPv4MappedToIPv6)
        {
            return $"{(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address)}";
        }

        byte[] bytes = address.GetAddressBytes();
        bytes.AsSpan(bytes.Length / 2).Clear();
        return $"{new IPAddress(bytes)}";
    }

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static bool AreEqual(string a, string b) => CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    private string Sign(string claims) => Base64Url.EncodeToString(HMACSHA256.HashData(signingSecret, Encoding.UTF8.GetBytes(claims)));
}
