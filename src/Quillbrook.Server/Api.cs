/*
 * Turns a request into a response: Handle answers the day and the static pages directly, and runs
 * the rest through Call in one database transaction. Call wants the client key for a login and a
 * session token for everything else, closes finished events, then chooses by method and path;
 * CallProcedure goes on by procedure name. A RefusalException thrown on the way undoes the
 * transaction and becomes a JSON message with its status. Accounts, leaderboard and history share
 * the one database.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Data.Sqlite;

namespace Quillbrook.Server;

/// <summary>Every call of the server, apart from how it travels. Safe to call from many threads.</summary>
public sealed class Api : IDisposable
{
    public const int MaxBodyBytes = 2048;

    /// <summary>
    /// Bodies are read and answers written with these rules, so DeviceId travels as "device_id". A
    /// missing or null field makes the deserializer throw, which Read turns into a refusal.
    /// </summary>
    internal static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private const long SecondsPerDay = 86400;

    /// <summary>A game sends no score sooner than a level after the last, but a slow network may bring a few together.</summary>
    private const int ScoreCallsAtOnce = 3;
    private const int MaxRecords = 100;

    /// <summary>Events follow one another from this moment on, a Monday, in Unix seconds.</summary>
    private const long FirstEvent = 1578268800;

    private readonly ServerOptions options;
    private readonly Database database;
    private readonly Accounts accounts;
    private readonly Leaderboard leaderboard;
    private readonly History history;
    /// <summary>
    /// Lives in memory and has no lock of its own, so it may be used only inside Transact.
    /// </summary>
    private readonly Allowance scoreCalls;

    public Api(ServerOptions options)
    {
        // CallProcedure divides by the event's length in whole seconds, so half a second would
        // become a division by zero.
        if (options.ClientKey.Length == 0 || options.EventLength < TimeSpan.FromSeconds(1))
        {
            throw new ArgumentException("clientKey must be set, and an event must last at least a second");
        }

        // With a level time of zero, the score allowance would never run out.
        if (options.MaxEventStars < 1 || options.LevelTime <= TimeSpan.Zero || options.SignUpsPerMinute < 0)
        {
            throw new ArgumentException("an event must allow a star, a level must take some time, and sign-ups cannot be fewer than none");
        }

        this.options = options;
        database = new Database(options.DatabaseFile);
        accounts = new Accounts(database, options.ClientKey, options.SignUpsPerMinute);
        leaderboard = new Leaderboard(database, options.MaxEventStars);
        history = new History(database, leaderboard);
        scoreCalls = new Allowance(ScoreCallsAtOnce, options.LevelTime);
    }

    public ApiResponse Handle(ApiRequest request)
    {
        try
        {
            var time = options.Clock.GetUtcNow();
            long now = time.ToUnixTimeSeconds();
            // The size is checked before anything is parsed. For the day, 100 seconds after
            // midnight r is 86300, and at midnight itself it is 86400, never 0.
            return request switch
            {
                { Body.Length: > MaxBodyBytes } => throw new RefusalException("The request is too large", HttpStatusCode.RequestEntityTooLarge),
                { Method: "GET", Path: "/day" } => ApiResponse.Json(new { d = now / SecondsPerDay, r = SecondsPerDay - (now % SecondsPerDay) }),
                { Method: "GET", Path: "/terms" or "/privacy" or "/about" } => Pages.Get(request.Path[1..]),
                _ => ApiResponse.Json(database.Transact(() => Call(request, time))),
            };
        }
        catch (RefusalException refusal)
        {
            // By now the transaction is rolled back, including any events that this call closed;
            // the next call that gets past its token check closes them again.
            return ApiResponse.Json(new { message = refusal.Message }, refusal.Status);
        }
        catch (SqliteException exception)
        {
            return ApiResponse.Json(new { message = $"The database failed: {exception.Message}" }, HttpStatusCode.ServiceUnavailable);
        }
    }

    public void Dispose() => database.Dispose();

    private static T Read<T>(ApiRequest request)
    {
        try
        {
            // The JSON text "null" yields no object, so it is treated like malformed JSON.
            return JsonSerializer.Deserialize<T>(request.Body.Span, Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var fields = typeof(T).GetProperties().Select(property => Format.PropertyNamingPolicy!.ConvertName(property.Name));
            throw new RefusalException($"The body must be a JSON object with: {string.Join(", ", fields)}");
        }
    }

    /// <summary>
    /// Only digits pass: a missing or empty text, a sign or a space is refused, and so is a number
    /// above the maximum, which is not cut down to it.
    /// </summary>
    private static long Number(string name, string? text, long max = long.MaxValue) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long number) && number <= max
            ? number
            : throw new RefusalException($"The {name} must be a whole number from 0 to {max}");

    private object Call(ApiRequest request, DateTimeOffset time)
    {
        long now = time.ToUnixTimeSeconds();
        if (request is { Method: "POST", Path: "/v1/login" })
        {
            accounts.RequireClientKey(request.Authorization);
            return new { token = accounts.LogIn(Read<LoginBody>(request).DeviceId, request.From, time) };
        }

        // Throws unless the token is valid, so everything below acts for a known player.
        string player = accounts.PlayerOf(request.Authorization, now);

        // There is no timer: the first call after an event's end closes it, so it makes no difference if the server was down.
        history.CloseFinishedEvents(now);
        // The path starts with a slash, so its first part is empty.
        return (request.Method, request.Path.Split('/')) switch
        {
            ("POST", ["", "v1", "account"]) => new { username = accounts.Rename(player, Read<AccountBody>(request).Username) },
            ("POST", ["", "v1", "rpc", var procedure]) => CallProcedure(procedure, player, request, time),
            ("GET", ["", "v1", "leaderboard", "nft_event"]) => new { records = Records(request, around: null) },
            ("GET", ["", "v1", "leaderboard", "nft_event", "around"]) => new { records = Records(request, player) },
            ("GET", ["", "v1", "storage", "nft_event_history", var key]) => new { objects = history.Read(Number("key", key)) },
            _ => throw new RefusalException("There is no such call", HttpStatusCode.NotFound),
        };
    }

    private object CallProcedure(string procedure, string player, ApiRequest request, DateTimeOffset time)
    {
        long now = time.ToUnixTimeSeconds();
        long length = (long)options.EventLength.TotalSeconds;
        // Integer division rounds down to the start of the current event. With a length of 604800,
        // a moment 1000000 seconds after the first event began gives 1 * 604800, the second event.
        // Before the first event, the start is the first event's own, which lies ahead.
        long start = FirstEvent + (Math.Max(0, now - FirstEvent) / length * length);
        switch (procedure)
        {
            case "remote_config":
                return new { nft_event_start = start, nft_event_expiry = start + length, nft_event_reward_id = history.UnpaidEventOf(player) };
            case "submit_score":
                int score = Read<ScoreBody>(request).Score;
                // The start lies ahead only before the first event; the event can be closed
                // already if the clock was set back.
                if (now < start || history.IsClosed(start + length))
                {
                    throw new RefusalException("No event is running", HttpStatusCode.Conflict);
                }

                // Comes before the allowance, so that a score refused here uses none of it.
                leaderboard.CheckRoomFor(start + length, player, score);
                // Three scores may come at once, then one per level time. A rollback does not give
                // a use back, as the count is not in the database.
                if (!scoreCalls.TryUse(player, time.UtcTicks))
                {
                    throw new RefusalException("Scores come faster than levels can be won", HttpStatusCode.TooManyRequests);
                }

                return new { rank = leaderboard.Submit(start + length, player, score) };
            case "nft_event_reward_claim":
                return new { reward = history.Claim(player, Read<ClaimBody>(request).Wallet) };
            case "nft_event_reward_confirm":
                var (reward, wallet) = Read<ConfirmBody>(request);
                // Throws unless this player claimed this reward for this wallet. Repeating a
                // confirmation succeeds and keeps the first payment time.
                history.Confirm(player, reward, wallet, now);
                return new { result = 1 };
            default:
                throw new RefusalException("There is no such procedure", HttpStatusCode.NotFound);
        }
    }

    private List<Standing> Records(ApiRequest request, string? around)
    {
        var query = QueryHelpers.ParseQuery(request.Query);
        long expiry = Number("expiry", query.GetValueOrDefault("expiry"));
        // The maximum also makes the cast to int lossless. Both parameters are required, and one
        // given twice is refused, since its values are joined with a comma.
        int limit = (int)Number("limit", query.GetValueOrDefault("limit"), MaxRecords);
        return around is null ? leaderboard.Top(expiry, limit) : leaderboard.Around(expiry, around, limit);
    }

    private sealed record LoginBody(string DeviceId);

    private sealed record AccountBody(string Username);

    private sealed record ScoreBody(int Score);

    private sealed record ClaimBody(string Wallet);

    private sealed record ConfirmBody(string Reward, string Wallet);
}
