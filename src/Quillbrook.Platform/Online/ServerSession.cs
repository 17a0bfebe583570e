using System.Globalization;

namespace Quillbrook.Platform;

/// <summary>A login. There is no separate refresh token: the device simply logs in again.</summary>
public sealed class ServerSession
{
    /// <summary>A token that is about to run out could do so on its way to the server.</summary>
    private const long MarginSeconds = 60;

    private readonly long expiry;

    private ServerSession(string token, string userId, long expiry)
    {
        (Token, UserId, this.expiry) = (token, userId, expiry);
    }

    public string Token { get; }

    public string UserId { get; }

    /// <summary>None when the text is not a token.</summary>
    public static ServerSession? Restore(string token) =>
        token.All(character => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or '_')
        && token.Split('.') is [var userId, var expiryText, _] && long.TryParse(expiryText, CultureInfo.InvariantCulture, out long expiry)
            ? new ServerSession(token, userId, expiry)
            : null;

    public bool IsExpired(long unixSeconds) => unixSeconds + MarginSeconds >= expiry;
}
