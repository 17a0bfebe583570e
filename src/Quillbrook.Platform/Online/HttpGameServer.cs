/*
 * Calls the game server over HTTP and turns its JSON answers into values. AuthenticateDevice logs
 * in with the client key and yields the session that the other calls need, except GetDay, which
 * sends no authorization and returns the body as it came. Calls with a session go through Call,
 * which adds the bearer token and parses the reply. All requests end in Send, where refusals and
 * transport failures become a ServerException. One HttpClient serves them until Dispose.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Quillbrook.Platform;

public sealed class HttpGameServer : IGameServer, IDisposable
{
    /// <summary>
    /// One MiB. HttpClient fails a longer reply with an HttpRequestException, which Send converts.
    /// </summary>
    private const int MaxReplyBytes = 1 << 20;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The two Respect options make a reply with a missing or null required member fail to parse.
    /// Nulls inside arrays still pass, which is why the lists below are filtered with OfType.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly HttpClient http;
    private readonly string clientKey;

    /// <param name="transport">None uses the network.</param>
    /// <param name="realm">None names the server by its scheme, host and port.</param>
    public HttpGameServer(Uri address, string clientKey, HttpMessageHandler? transport = null, string? realm = null)
    {
        Address = IsSafe(address)
            ? new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/")
            : throw new ArgumentException("A server on another machine must be reached by https.", nameof(address));
        Realm = realm ?? Address.GetLeftPart(UriPartial.Authority);
        this.clientKey = clientKey;
        // Redirects are not followed, so a 3xx answer ends as a ServerException with that status.
        transport ??= new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        http = new HttpClient(transport) { BaseAddress = Address, Timeout = Timeout, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    public Uri Address { get; }

    public string Realm { get; }

    /// <summary>Tokens never cross a network in the clear.</summary>
    public static bool IsSafe(Uri address) => address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    public Task<string> GetDay() => Send("day", null, null);

    public async Task<ServerSession> AuthenticateDevice(string deviceId)
    {
        string reply = await Send("v1/login", new AuthenticationHeaderValue("Key", clientKey), new { deviceId }).ConfigureAwait(false);
        return ServerSession.Restore(Parse<LoginReply>(reply).Token) ?? throw new ServerException("The server sent no valid token.");
    }

    public async Task<string> UpdateUsername(ServerSession session, string username) =>
        (await Call<Account>(session, "v1/account", new Account(username)).ConfigureAwait(false)).Username;

    /// <summary>
    /// The empty object stands in for a missing payload, since a null body would make Send use GET.
    /// </summary>
    public Task<TReply> CallProcedure<TReply>(ServerSession session, string id, object? payload = null) =>
        Call<TReply>(session, $"v1/rpc/{id}", payload ?? new { });

    public async Task<IReadOnlyList<LeaderboardRecord>> ListRecords(
        ServerSession session, string leaderboard, long expiry, int limit, bool aroundOwner)
    {
        string path = FormattableString.Invariant($"v1/leaderboard/{leaderboard}{(aroundOwner ? "/around" : "")}?expiry={expiry}&limit={limit}");
        // Holds the result to the limit even if the server sends more.
        return [.. (await Call<RecordsReply>(session, path, null).ConfigureAwait(false)).Records.OfType<LeaderboardRecord>().Take(limit)];
    }

    public async Task<IReadOnlyList<TValue>> ReadStorage<TValue>(ServerSession session, string collection, string key) =>
        [.. (await Call<StorageReply<TValue>>(session, $"v1/storage/{collection}/{key}", null).ConfigureAwait(false)).Objects.OfType<TValue>()];

    /// <summary>
    /// This also disposes a transport that was passed to the constructor, as HttpClient owns its
    /// handler by default.
    /// </summary>
    public void Dispose() => http.Dispose();

    private static T Parse<T>(string json) =>
        TryParse<T>(json) ?? throw new ServerException("The server's answer could not be read.") { Status = HttpStatusCode.OK };

    /// <summary>
    /// Broken JSON gives null for a reference type, which lets Send fall back to the status code
    /// and Parse throw.
    /// </summary>
    private static T? TryParse<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private async Task<T> Call<T>(ServerSession session, string path, object? body) =>
        Parse<T>(await Send(path, new AuthenticationHeaderValue("Bearer", session.Token), body).ConfigureAwait(false));

    /// <summary>A POST when there is a body, and otherwise a GET.</summary>
    private async Task<string> Send(string path, AuthenticationHeaderValue? authorization, object? body)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        request.Headers.Authorization = authorization;
        request.Content = body is null ? null : new StringContent(JsonSerializer.Serialize(body, Format), Encoding.UTF8, "application/json");
        try
        {
            using var reply = await http.SendAsync(request).ConfigureAwait(false);
            // Decoded as UTF-8 whatever the reply declares; ReadAsStringAsync would throw on an
            // unknown charset, and the catch below does not cover that.
            string text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            // A refusal without a readable message, such as an HTML page, reads "The server
            // answered 502."
            return reply.IsSuccessStatusCode
                ? text
                : throw new ServerException(TryParse<Refusal>(text)?.Message ?? $"The server answered {(int)reply.StatusCode}.")
                {
                    Status = reply.StatusCode,
                };
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // Status stays null, as no complete answer arrived. HttpClient's timeout comes here as
            // an OperationCanceledException.
            throw new ServerException(exception.Message);
        }
    }

    private sealed record LoginReply(string Token);

    /// <summary>
    /// Both the body and the reply of UpdateUsername.
    /// </summary>
    private sealed record Account(string Username);

    private sealed record RecordsReply(LeaderboardRecord?[] Records);

    private sealed record StorageReply<TValue>(TValue?[] Objects);

    private sealed record Refusal(string Message);
}
