using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Quillbrook.Desktop;
using Quillbrook.Platform;
using Quillbrook.Server;

namespace Quillbrook.Dev.Bench;

/// <summary>
/// The event server on the loopback, with a full board. Players sign up and score through the server's own calls; then,
/// over HTTP, a steady stream of requests, half of them scores and half of them the board around the sender, comes at
/// a fixed rate for a fixed time. A request's time counts from the moment it was due, so a late start counts against
/// the server. Then as many requests as the server can take, from other players. Afterwards every score that the server
/// acknowledged must be on the board, and the write-ahead log must never have grown large. The clock moves as time does,
/// so that every player keeps to the pace of play that the server asks for.
/// </summary>
public sealed class EventServerBenchmark : IBenchmark
{
    private const int BoardPlayers = 100_000;
    private const int MaxSeedSubmissions = 3;

    /// <summary>The players who send during the timed part; they are on the board already.</summary>
    private const int ActivePlayers = 2_000;

    private const int RequestsPerSecond = 500;
    private const int WarmUpSeconds = 2;
    private const int TimedSeconds = 20;
    private const int RecordsAroundPlayer = 7;

    /// <summary>Requests that wait for their answers at once, which is enough to keep every core of the server busy.</summary>
    private const int SaturatingSenders = 64;

    private const int SaturatingSeconds = 5;

    /// <summary>What each player's score must be.</summary>
    private readonly long[] expected = new long[BoardPlayers];

    private readonly ServerSession[] sessions = new ServerSession[BoardPlayers];
    private readonly ManualCalendar calendar = new();
    private long lastFollowed = Stopwatch.GetTimestamp();
    private int scoresSent;
    private long largestLog;

    public IEnumerable<Measurement> Run()
    {
        using var folder = new TemporaryFolder();
        var options = new ServerOptions
        {
            DatabaseFile = Path.Combine(folder.Path, ServerOptions.DatabaseName),
            ClientKey = Installation.ReadSettings().ServerKey,
            Clock = calendar,
        };

        var random = new Random(1);
        var log = new FileInfo(options.DatabaseFile + "-wal");
        using var watch = new Timer(_ => FollowTime(log), null, TimeSpan.Zero, TimeSpan.FromMilliseconds(20));
        double seeding = Measurement.Milliseconds(() => Seed(options, random));
        var (timed, failures, lost, rate, saturation) = Task.Run(() => Load(options, random)).GetAwaiter().GetResult();
        var latencies = timed.ConvertAll(request => request.Milliseconds);
        return
        [
            new($"Signing up {BoardPlayers} players with {scoresSent} scores", seeding / 1000, "s"),
            new("Requests sent, half scores and half the board around me", rate, "per s"),
            new("A request, from when it was due, median", Measurement.Percentile(latencies, 0.5), "ms"),
            new("A request, from when it was due, 99th percentile", Measurement.Percentile(latencies, 0.99), "ms", AtMost: 50),
            new("A score alone, 99th percentile", Percentile(isRead: false), "ms"),
            new("The board around me alone, 99th percentile", Percentile(isRead: true), "ms"),
            new("A request, from when it was due, slowest", latencies.Max(), "ms"),
            new($"Requests answered with {SaturatingSenders} waiting at once, half scores", saturation, "per s"),
            new("Failed requests", failures, "", AtMost: 0),
            new("Players whose acknowledged scores are not all on the board", lost, "", AtMost: 0),
            new("The write-ahead log at its largest", Interlocked.Read(ref largestLog) / (1024.0 * 1024.0), "MB", AtMost: 64),
        ];

        double Percentile(bool isRead) =>
            Measurement.Percentile([.. timed.Where(request => request.IsRead == isRead).Select(request => request.Milliseconds)], 0.99);
    }

    private void Seed(ServerOptions options, Random random)
    {
        using var api = new Api(options);
        for (int player = 0; player < BoardPlayers; player++)
        {
            var login = Handle(api, "/v1/login", "Key " + options.ClientKey, $$"""{"device_id":"bench-device-{{player:D12}}"}""");
            string token = JsonDocument.Parse(login.Body).RootElement.GetProperty("token").GetString()!;
            Handle(api, "/v1/account", "Bearer " + token, $$"""{"username":"Bench{{player}}"}""");
            long total = 0;
            for (int i = random.Next(1, MaxSeedSubmissions + 1); i > 0; i--)
            {
                int score = random.Next(1, 4);
                Handle(api, "/v1/rpc/submit_score", "Bearer " + token, $$"""{"score":{{score}}}""");
                (total, scoresSent) = (total + score, scoresSent + 1);
            }

            (sessions[player], expected[player]) = (ServerSession.Restore(token)!, total);
        }
    }

    /// <summary>Moves the server's clock on by the time that passed, and notes the size of the log.</summary>
    private void FollowTime(FileInfo log)
    {
        lock (calendar)
        {
            long now = Stopwatch.GetTimestamp();
            calendar.Advance(Stopwatch.GetElapsedTime(lastFollowed, now));
            lastFollowed = now;
        }

        log.Refresh();
        long size = log.Exists ? log.Length : 0;
        for (long known = Interlocked.Read(ref largestLog); size > known; known = Interlocked.Read(ref largestLog))
        {
            Interlocked.CompareExchange(ref largestLog, size, known);
        }
    }

    private static ApiResponse Handle(Api api, string path, string authorization, string body)
    {
        var reply = api.Handle(new ApiRequest("POST", path, "", authorization, Encoding.UTF8.GetBytes(body)));
        return (int)reply.Status < 300 ? reply : throw new InvalidOperationException($"{path}: {Encoding.UTF8.GetString(reply.Body)}");
    }

    private async Task<(List<(bool IsRead, double Milliseconds)> Latencies, int Failures, int Lost, double Rate, double Saturation)> Load(
        ServerOptions options, Random random)
    {
        using var server = new LoopbackServer(options, failure => Console.Error.WriteLine($"The server did not start: {failure.Message}"));
        using var client = new HttpGameServer(server.Address, options.ClientKey);
        long expiry = (await client.CallProcedure<RemoteConfig>(sessions[0], "remote_config")).NftEventExpiry;
        var latencies = new ConcurrentBag<(bool IsRead, double Milliseconds)>();
        int failures = 0;
        int total = (WarmUpSeconds + TimedSeconds) * RequestsPerSecond;
        List<Task> sent = new(total);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < total;)
        {
            // Each player in turn, so that nobody scores faster than levels can be won.
            for (long now = Stopwatch.GetTimestamp(); i < total && Due(i) <= now; i++)
            {
                sent.Add(Timed(Due(i), i >= WarmUpSeconds * RequestsPerSecond, i % ActivePlayers, Score()));
            }

            await Task.Delay(1);
        }

        await Task.WhenAll(sent);
        double rate = total / Stopwatch.GetElapsedTime(start).TotalSeconds;

        // Every sender takes the next player who has not sent yet, so that each sends once.
        int nextPlayer = ActivePlayers - 1;
        long saturationEnd = Stopwatch.GetTimestamp() + (SaturatingSeconds * Stopwatch.Frequency);
        int[] scores = [.. Enumerable.Range(0, BoardPlayers).Select(_ => Score())];
        var senders = await Task.WhenAll(Enumerable.Range(0, SaturatingSenders).Select(_ => Task.Run(async () =>
        {
            int answered = 0;
            for (int player; Stopwatch.GetTimestamp() < saturationEnd && (player = Interlocked.Increment(ref nextPlayer)) < BoardPlayers;)
            {
                await Send(player, scores[player]);
                answered++;
            }

            return answered;
        })));
        double saturation = senders.Sum() / SaturatingSeconds;

        int lost = 0;
        int reached = Math.Min(nextPlayer + 1, BoardPlayers);
        var players = Enumerable.Range(0, reached).Where(player => player < ActivePlayers || scores[player] > 0);
        foreach (var batch in players.Chunk(100))
        {
            var boards = await Task.WhenAll(batch.Select(player => client.ListRecords(sessions[player], "nft_event", expiry, 1, aroundOwner: true)));
            lost += batch.Zip(boards).Count(pair => pair.Second is not [var record] || record.Score != Interlocked.Read(ref expected[pair.First]));
        }

        return ([.. latencies], failures, lost, rate, saturation);

        long Due(int request) => start + (request * Stopwatch.Frequency / RequestsPerSecond);

        // A score of 0 asks for the board instead.
        int Score() => random.Next(2) == 0 ? 0 : random.Next(1, 4);

        async Task Timed(long due, bool isTimed, int player, int score)
        {
            await Send(player, score);
            if (isTimed)
            {
                latencies.Add((score == 0, Stopwatch.GetElapsedTime(due).TotalMilliseconds));
            }
        }

        async Task Send(int player, int score)
        {
            try
            {
                if (score == 0)
                {
                    await client.ListRecords(sessions[player], "nft_event", expiry, RecordsAroundPlayer, aroundOwner: true);
                }
                else
                {
                    await client.CallProcedure<PayloadRank>(sessions[player], "submit_score", new PayloadScore(score));
                    Interlocked.Add(ref expected[player], score);
                }
            }
            catch (ServerException)
            {
                Interlocked.Increment(ref failures);
            }
        }
    }
}
