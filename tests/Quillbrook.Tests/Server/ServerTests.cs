/*
 * Tests the game server through its real client. The constructor starts a loopback server on a
 * temporary folder with a hand-moved clock, and most tests log players in and call procedures over
 * HTTP. Since folder and clock outlive a server, Stop followed by Start stands for a restart on
 * the same database. Others run the server as its own process, host it inside the game, call the
 * Api directly, or check file modes.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Quillbrook.Desktop;
using Quillbrook.Platform;
using Quillbrook.Server;

namespace Quillbrook.Tests.Server;

/// <summary>Real HTTP, to a real database on disk.</summary>
public sealed class ServerTests : IDisposable
{
    private static readonly string ClientKey = Installation.ReadSettings().ServerKey;

    /// <summary>
    /// Holds the database across restarts, so it must be deleted after the server has closed.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    private readonly ManualCalendar calendar = new();
    /// <summary>
    /// Replaced together with the client, since the client is bound to the server's address. The
    /// helpers below use whichever pair is current.
    /// </summary>
    private LoopbackServer server;
    private HttpGameServer client;

    public ServerTests()
    {
        (server, client) = Start();
    }

    public void Dispose()
    {
        // A test may have stopped them already, so disposing both a second time has to be
        // harmless.
        Stop();
        folder.Dispose();
    }

    [Fact]
    public async Task TheDayTurnsAtMidnightAndThePagesNeedNoLogin()
    {
        // The clock starts at noon: d counts days since 1970 and r the seconds to midnight, 43200
        // for 12 hours. At midnight itself d goes up by one and r is a full 86400, not 0.
        Assert.Equal("""{"d":20614,"r":43200}""", await client.GetDay());
        calendar.Advance(TimeSpan.FromHours(12));
        Assert.Equal("""{"d":20615,"r":86400}""", await client.GetDay());

        // A bare client that sends no key or token.
        using var browser = new HttpClient { BaseAddress = server.Address };
        foreach (string page in new[] { "Terms", "Privacy", "About" })
        {
            Assert.Contains("<h1>" + page, await browser.GetStringAsync(page.ToLowerInvariant()));
        }
    }

    [Fact]
    public async Task RanksAgreeWithAPlainSortInWhichTiesGoToWhoCameFirst()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 15).Select(LogIn));
        // A fixed seed repeats the same sequence of players and scores on each run.
        var random = new Random(1);
        List<(ServerSession Player, long Score)> board = [];
        for (int i = 0; i < 60; i++)
        {
            var (player, score) = (players[random.Next(players.Length)], random.Next(1, 4));
            // Without this pause, repeated scores from one player would run into the limit on how
            // fast they may come.
            calendar.Advance(TimeSpan.FromSeconds(3));
            // Find returns an empty row for a player who is not on the board yet, so the first
            // total is the score alone.
            long total = score + board.Find(row => row.Player == player).Score;
            // The changed row is appended last and the sort is stable, so it lands behind rows
            // with the same total: whoever reached a total first keeps the better rank.
            board = [.. board.Where(row => row.Player != player).Append((player, total)).OrderByDescending(row => row.Item2)];
            Assert.Equal(board.IndexOf((player, total)) + 1, await Submit(player, score));
        }

        long expiry = (await Config(players[0])).NftEventExpiry;
        var expected = board.Select((row, index) => new LeaderboardRecord(row.Player.UserId, "", row.Score, index + 1)).ToList();
        Assert.Equal(expected[..10], await client.ListRecords(players[0], "nft_event", expiry, 10, aroundOwner: false));
        foreach (var (index, (player, _)) in board.Index())
        {
            var around = await client.ListRecords(player, "nft_event", expiry, 7, aroundOwner: true);
            // Expects seven rows with the player in the middle, shifted at the ends so that there
            // are still seven. With 15 rows, index 0 starts at 0, index 7 at 4 and index 14 at 8.
            Assert.Equal(expected.GetRange(Math.Clamp(index - 3, 0, board.Count - 7), 7), around);
        }
    }

    [Fact]
    public async Task NamesAreUniqueAndAreOnlyEverData()
    {
        var (first, second) = (await LogIn(1), await LogIn(2));
        // The name contains SQL and must be stored as plain text; the calls that follow depend on
        // the tables still being there.
        await client.UpdateUsername(first, "x'); DROP TABLE a;--");
        await client.UpdateUsername(first, "Otter");
        // Taking one's own name again is allowed, while another player is refused it even in
        // different letter case.
        await client.UpdateUsername(first, "Otter");
        Assert.Equal("Username is already in use", (await Refused(client.UpdateUsername(second, "oTTer"))).Message);
        Assert.Equal(first.UserId, (await LogIn(1)).UserId);

        Stop();
        // The device id is what a player logs in with, so it must not be readable in the database
        // file.
        Assert.DoesNotContain("device-", File.ReadAllText(Path.Combine(folder.Path, ServerOptions.DatabaseName)));
    }

    [Fact]
    public async Task AnEventThatEndsWhileTheServerIsDownIsClosedOnceAndPaysEachWinnerOnce()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(LogIn));
        foreach (var player in players)
        {
            // Equal scores leave the order of arrival to decide, so the players finish in the
            // order of the array.
            await Submit(player, 2);
        }

        long expiry = (await Config(players[0])).NftEventExpiry;
        // An empty reward means that there is nothing to claim, here because the event is still
        // running.
        Assert.Equal("", await Claim(players[0]));
        Stop();
        calendar.Advance(TimeSpan.FromDays(20));
        (server, client) = Start();
        // Sessions from 20 days ago are no longer accepted, so the players log in again. The same
        // device ids lead back to the same accounts.
        await Refused(Config(players[0]));
        players = await Task.WhenAll(Enumerable.Range(0, 12).Select(LogIn));
        // Indexes 2 and 3 are the last place that wins and the first that does not.
        var (winner, fourth) = (players[2], players[3]);

        var result = Assert.Single(await client.ReadStorage<PayloadLeaderboardResult>(fourth, "nft_event_history", $"{expiry}"));
        // The history keeps the first ten of the twelve, in rank order, in one record filed under
        // the expiry.
        Assert.Equal(players[..10].Select(player => player.UserId), result.UserId);
        Assert.Equal((expiry, 0, ""), ((await Config(winner)).NftEventRewardId, (await Config(fourth)).NftEventRewardId, await Claim(fourth)));

        // Eight claims at the same moment must all receive the one reward; Single fails if a
        // second value turns up.
        string reward = Assert.Single((await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Claim(winner)))).Distinct());
        // A reward can be confirmed by the player it was given to and by nobody else. After that
        // the winner has nothing left to claim.
        await Refused(Confirm(players[0], reward));
        Assert.Equal(1, (await Confirm(winner, reward)).Result);
        Assert.Equal((0, ""), ((await Config(winner)).NftEventRewardId, await Claim(winner)));

        // Even with the clock back inside the event's time, a closed event does not open again.
        calendar.Advance(TimeSpan.FromDays(-20));
        Assert.Equal("No event is running", (await Refused(Submit(winner, 1))).Message);
    }

    /// <summary>
    /// Fill puts the real key, the token and 9000 characters of padding into the placeholders. The
    /// names cover a line break, half of a surrogate pair and texts with nothing visible in them. A
    /// null body makes the request a GET.
    /// </summary>
    [Theory]
    [InlineData("v1/login", "Key wrong", """{"device_id":"0123456789abcdef"}""", HttpStatusCode.Unauthorized)]
    [InlineData("v1/login", "Key {key}", """{"device_id":"short"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/rpc/submit_score", "", """{"score":1}""", HttpStatusCode.Unauthorized)]
    [InlineData("v1/rpc/submit_score", "Bearer x{token}", """{"score":1}""", HttpStatusCode.Unauthorized)]
    [InlineData("v1/rpc/submit_score", "Bearer {token}", """{"score":0}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/rpc/submit_score", "Bearer {token}", """{"score":301}""", HttpStatusCode.Forbidden)]
    [InlineData("v1/rpc/submit_score", "Bearer {token}", """{"score":""", HttpStatusCode.BadRequest)]
    [InlineData("v1/rpc/submit_score", "Bearer {token}", """{"score":1,"pad":"{large}"}""", HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("v1/rpc/other", "Bearer {token}", "{}", HttpStatusCode.NotFound)]
    [InlineData("v1/account", "Bearer {token}", """{"username":null}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/account", "Bearer {token}", """{"username":"a\nb"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/account", "Bearer {token}", """{"username":"\ud800"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/account", "Bearer {token}", """{"username":"\u3164\u3164"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/account", "Bearer {token}", """{"username":"\u2800\u115f\uffa0"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/account", "Bearer {token}", """{"username":"\u0301\u20dd"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/account", "Bearer {token}", """{"username":"\ue000\udb80\udc00"}""", HttpStatusCode.BadRequest)]
    [InlineData("v1/leaderboard/nft_event?expiry=1&limit=-1", "Bearer {token}", null, HttpStatusCode.BadRequest)]
    public async Task ABadRequestIsExplainedAndChangesNothing(string path, string authorization, string? body, HttpStatusCode status)
    {
        var player = await LogIn(1);
        using var http = new HttpClient { BaseAddress = server.Address };
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        // Added without validation because some cases send a header that is empty or malformed.
        request.Headers.TryAddWithoutValidation("Authorization", Fill(authorization));
        request.Content = body is null ? null : new StringContent(Fill(body));

        using var reply = await http.SendAsync(request);
        Assert.Equal(status, reply.StatusCode);
        Assert.Contains("\"message\"", await reply.Content.ReadAsStringAsync());
        // An empty board shows that no refused score was stored.
        Assert.Empty(await client.ListRecords(player, "nft_event", (await Config(player)).NftEventExpiry, 10, aroundOwner: false));

        string Fill(string text) =>
            new StringBuilder(text).Replace("{key}", ClientKey).Replace("{token}", player.Token).Replace("{large}", new string('x', 9000)).ToString();
    }

    [Fact]
    public async Task PlayersAndAddressesAreHeldToWhatPlayCanDo()
    {
        Stop();
        (server, client) = Start(maxEventStars: 20, signUpsPerMinute: 2);
        var player = await LogIn(1);
        await LogIn(2);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Refused(LogIn(3))).Status);
        await LogIn(1);
        // Two sign-ups a minute free one place in 30 seconds, enough for the third device. Before
        // that, a known device could log in again because it is not a sign-up.
        calendar.Advance(TimeSpan.FromSeconds(30));
        await LogIn(3);

        // A few scores may come at once, and then one for each level that can be won; none takes the total past the cap.
        (int Seconds, int Score, HttpStatusCode? Refusal)[] calls =
        [
            (0, 3, null), (0, 3, null), (0, 3, null), (0, 3, HttpStatusCode.TooManyRequests), (1, 3, HttpStatusCode.TooManyRequests),
            (2, 6, null), (0, 1, HttpStatusCode.TooManyRequests), (6, 6, HttpStatusCode.Forbidden), (0, 5, null), (60, 1, HttpStatusCode.Forbidden),
        ];
        foreach (var (seconds, score, refusal) in calls)
        {
            calendar.Advance(TimeSpan.FromSeconds(seconds));
            var call = Submit(player, score);
            Assert.Equal(refusal, refusal is null ? await call.ContinueWith(_ => (HttpStatusCode?)null) : (await Refused(call)).Status);
        }

        long expiry = (await Config(player)).NftEventExpiry;
        // The accepted scores are 3, 3, 3, 6 and 5, which make exactly 20. The second 6 was
        // refused because 15 and 6 make 21, and the final 1 because the cap had been reached.
        Assert.Equal(20, Assert.Single(await client.ListRecords(player, "nft_event", expiry, 10, aroundOwner: false)).Score);
    }

    [Fact]
    public void TheLogStaysSmallUnderSteadyWrites()
    {
        // 20 shifted left by 20 bits is 20 MiB.
        const long Limit = 20 << 20;

        Stop();
        string file = Path.Combine(folder.Path, "steady.db");
        // Calls the Api without HTTP in between. Each login uses a new device, so each one writes.
        using var api = new Api(new ServerOptions { DatabaseFile = file, ClientKey = ClientKey, Clock = calendar });
        var log = new FileInfo(file + "-wal");
        long largest = 0;
        for (int device = 0; device < 6000; device++)
        {
            byte[] body = Encoding.UTF8.GetBytes($$"""{"device_id":"device-{{device:D16}}"}""");
            var login = new ApiRequest("POST", "/v1/login", "", "Key " + ClientKey, body);
            Assert.Equal(HttpStatusCode.OK, api.Handle(login).Status);
            // FileInfo keeps the length it read last, so it has to be refreshed before each
            // reading. The largest is kept because the log may shrink in between.
            log.Refresh();
            largest = Math.Max(largest, log.Length);
        }

        // The lower bound of 1 shows that the log file was really in use.
        Assert.InRange(largest, 1, Limit);
        (server, client) = Start();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task SecretsAreKeptFromTheMachinesOtherUsers()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode Open = (UnixFileMode)0b111_101_101;
        Stop();
        string[] files = ["save.dat", ServerOptions.DatabaseName, ServerOptions.DatabaseName + "-wal", "save.dat.tmp"];
        foreach (string file in files)
        {
            // The files start out readable by group and others, like the folder, so the test sees
            // modes being tightened and not just set on new files.
            File.SetUnixFileMode(folder.Write(file, ""), Open & ~UnixFileMode.UserExecute);
        }

        File.SetUnixFileMode(folder.Path, Open);
        new DataFolder(folder.Path).Dispose();
        using (new DataFolder(Path.Combine(folder.Path, "new")))
        {
            // A temporary file with open access was left at save.dat.tmp above, and the saved file
            // must still end up private.
            AtomicFile.Write(Path.Combine(folder.Path, "save.dat"), [1]);
            (server, client) = Start();
            await LogIn(1);
        }

        string[] all = [folder.Path, .. Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories)];
        // The database creates this file itself while it is open, so the server is left running to
        // have its mode checked as well.
        Assert.Contains(Path.Combine(folder.Path, ServerOptions.DatabaseName + "-shm"), all);
        foreach (string entry in all)
        {
            // Folders must be 700 and files 600. The path is part of the compared pair so that a
            // failure names the entry.
            Assert.Equal((entry, Directory.Exists(entry) ? "700" : "600"), (entry, Convert.ToString((int)File.GetUnixFileMode(entry), 8)));
        }
    }

    /// <summary>
    /// Covers a number far too large, one that is no number, zero, a negative and one beyond the
    /// range of int.
    /// </summary>
    [Theory]
    [InlineData("--eventDays", "1e10")]
    [InlineData("--eventDays", "NaN")]
    [InlineData("--maxEventStars", "0")]
    [InlineData("--secondsPerLevel", "-3")]
    [InlineData("--signUpsPerMinute", "9999999999")]
    public async Task AnOutOfRangeSettingIsRefusedInOneLine(string option, string value)
    {
        var start = ServerProgram("--data-dir", folder.Path, option, value);
        (start.RedirectStandardError, start.RedirectStandardOutput) = (true, true);
        using var process = Process.Start(start)!;
        string errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(1, process.ExitCode);
        // The anchors make this the whole error output, so a stack trace or a second line fails.
        // The name appears without its leading dashes.
        Assert.Matches($"^quillbrook-server: {option[2..]} must be a [a-z ]+ from [0-9.]+ to [0-9]+\r?\n$", errors);
    }

    [Fact]
    public async Task WithoutASharedServerTheGameHostsItsOwnOnThisMachine()
    {
        using var data = new TemporaryFolder();
        var options = new RuntimeOptions
        {
            Content = Installation.Content,
            Templates = Installation.Templates,
            DataFolder = data.Path,
            Log = entry => Assert.Fail(entry.Message),
        };
        using var services = options.Services;
        LocalServices.Provide(options, Installation.ReadSettings(), CommandLine.Parse(["--data-dir", data.Path])!);
        var own = services.Get<IGameServer>();

        Assert.True(own.Address.IsLoopback);
        // A port other than the fixture's shows that the game started a server of its own.
        Assert.NotEqual(server.Address.Port, own.Address.Port);
        Assert.StartsWith("""{"d":""", await own.GetDay());
        var player = await own.AuthenticateDevice("device-0000000000000001");
        Assert.Equal(1, (await own.CallProcedure<PayloadRank>(player, "submit_score", new PayloadScore(2))).Rank);
        Assert.True(File.Exists(Path.Combine(data.Path, ServerOptions.DatabaseName)));
    }

    [Fact]
    public async Task AnAcknowledgedScoreSurvivesTheKillingOfTheSharedServer()
    {
        Stop();
        // Port 0 lets the system choose a free one; the real address is read from the program's
        // output.
        var (process, address) = await StartProgram("http://127.0.0.1:0", folder.Path, new Dictionary<string, string>());
        long expiry;
        try
        {
            // Takes the place of the field's client so that LogIn, Config and Submit talk to the
            // process.
            client = new HttpGameServer(address, ClientKey);
            var player = await LogIn(1);
            expiry = (await Config(player)).NftEventExpiry;
            await Submit(player, 3);
        }
        finally
        {
            // Killed right after the score was acknowledged, with no chance to close the database.
            // Being in finally, this also ends the process if the test fails earlier.
            await Kill(process);
            client.Dispose();
        }

        (server, client) = Start();
        // The expiry comes from before the kill, because the restarted server runs on the
        // hand-moved clock and may have another event.
        Assert.Equal(3, Assert.Single(await client.ListRecords(await LogIn(1), "nft_event", expiry, 10, aroundOwner: false)).Score);
    }

    [Fact]
    public async Task ASharedServerSpeaksHttpsWithTheCertificateThatItIsGiven()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects by IP address, so the certificate has to name that address and not
        // just the host.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // A double underscore in an environment variable stands for a level in .NET configuration,
        // so these set the path and key of the default certificate.
        var environment = new Dictionary<string, string>
        {
            ["Kestrel__Certificates__Default__Path"] = folder.Write("cert/fullchain.pem", certificate.ExportCertificatePem()),
            ["Kestrel__Certificates__Default__KeyPath"] = folder.Write("cert/privkey.pem", key.ExportPkcs8PrivateKeyPem()),
        };
        var (process, address) = await StartProgram("https://127.0.0.1:0", Path.Combine(folder.Path, "shared"), environment);
        try
        {
            Assert.Equal(Uri.UriSchemeHttps, address.Scheme);
            using (var doubting = new HttpGameServer(address, ClientKey))
            {
                // Default validation rejects a self-signed certificate, and the failed connection
                // must surface as a ServerException.
                await Refused(doubting.AuthenticateDevice("device-0000000000000001"));
            }

            var trust = new SocketsHttpHandler();
            // Accepts this one certificate by its hash, so the call below succeeds only if the
            // server presents the one it was given.
            trust.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.GetCertHashString() == certificate.GetCertHashString();
            using var trusting = new HttpGameServer(address, ClientKey, trust);
            var player = await trusting.AuthenticateDevice("device-0000000000000001");
            Assert.Equal(1, (await trusting.CallProcedure<PayloadRank>(player, "submit_score", new PayloadScore(1))).Rank);
        }
        finally
        {
            await Kill(process);
        }
    }

    /// <summary>The shared server's own program, once it listens.</summary>
    private static async Task<(Process Process, Uri Address)> StartProgram(string url, string dataFolder, Dictionary<string, string> environment)
    {
        // The process goes by the real clock, and an event of 36500 days keeps one running
        // whatever the date.
        var start = ServerProgram("--urls", url, "--data-dir", dataFolder, "--eventDays", "36500");
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        var process = Process.Start(start)!;
        string? line;
        // Reads until the program reports its address, the last word of that line. If the output
        // ends first, line is null and the method throws.
        while ((line = await process.StandardOutput.ReadLineAsync()) is not null && !line.Contains("listening on", StringComparison.Ordinal))
        {
        }

        return (process, new Uri(line?.Split(' ')[^1] ?? throw new InvalidOperationException("The server ended before it listened.")));
    }

    private static ProcessStartInfo ServerProgram(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillbrook.Server.dll"), .. arguments]);

    private static async Task Kill(Process process)
    {
        process.Kill();
        // Waits for the end so that the next server can open the same files.
        await process.WaitForExitAsync();
        process.Dispose();
    }

    /// <summary>
    /// Returns the exception so that the caller can check its Status or Message.
    /// </summary>
    private static Task<ServerException> Refused(Task call) => Assert.ThrowsAsync<ServerException>(() => call);

    /// <summary>
    /// With signUpsPerMinute at 0 there is no limit, which the tests that log in a dozen players at
    /// once rely on.
    /// </summary>
    private (LoopbackServer, HttpGameServer) Start(int maxEventStars = 300, int signUpsPerMinute = 0)
    {
        var options = new ServerOptions
        {
            DatabaseFile = Path.Combine(folder.Path, ServerOptions.DatabaseName),
            ClientKey = ClientKey,
            Clock = calendar,
            MaxEventStars = maxEventStars,
            SignUpsPerMinute = signUpsPerMinute,
        };
        var started = new LoopbackServer(options, _ => { });
        return (started, new HttpGameServer(started.Address, ClientKey));
    }

    private void Stop()
    {
        client.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Pads the number to 16 digits, so 1 becomes "device-0000000000000001". The same number leads
    /// to the same account.
    /// </summary>
    private Task<ServerSession> LogIn(int device) => client.AuthenticateDevice($"device-{device:D16}");

    private Task<RemoteConfig> Config(ServerSession player) => client.CallProcedure<RemoteConfig>(player, "remote_config");

    /// <summary>
    /// Returns the player's rank after the score has been added to the total, not the total itself.
    /// </summary>
    private async Task<long> Submit(ServerSession player, int score) =>
        (await client.CallProcedure<PayloadRank>(player, "submit_score", new PayloadScore(score))).Rank;

    private async Task<string> Claim(ServerSession player) =>
        (await client.CallProcedure<PayloadClaimResult>(player, "nft_event_reward_claim", new PayloadClaim("wallet"))).Reward;

    private Task<PayloadResult> Confirm(ServerSession player, string reward) =>
        client.CallProcedure<PayloadResult>(player, "nft_event_reward_confirm", new PayloadConfirm(reward, "wallet"));
}
