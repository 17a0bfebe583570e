using System.Net.Http.Headers;
using Quillbrook.Platform;
using Quillbrook.Server;

namespace Quillbrook.Driver;

/// <summary>
/// The real server's calls on a database in memory, reached without a socket. Every answer comes at once, so a game that
/// uses it replays exactly.
/// </summary>
public sealed class DirectServer(string clientKey, TimeProvider clock) : IDisposable
{
    private readonly Api api = new(new ServerOptions { DatabaseFile = null, ClientKey = clientKey, Clock = clock });
    private TaskCompletionSource? held;

    /// <summary>
    /// A new one each time: an address first read by several threads at once can be judged, once in some hundred reads,
    /// not to be this machine's, and a game then refuses to reach it in the clear.
    /// </summary>
    public static Uri Address => new("http://localhost/");

    /// <summary>While set, every request fails as if nothing listened.</summary>
    public bool IsDown { get; set; }

    /// <summary>
    /// While set, every request waits for an answer, however long. Clearing it answers them all, in the order asked, on
    /// the thread that clears it.
    /// </summary>
    public bool IsSlow
    {
        get => held is not null;
        set
        {
            var waiting = held;
            held = value ? waiting ?? new TaskCompletionSource() : null;
            if (!value)
            {
                waiting?.SetResult();
            }
        }
    }

    /// <summary>Given a request's path, may answer with a body of its own in the server's place.</summary>
    public Func<string, string?>? Interfere { get; set; }

    /// <summary>The paths that were asked for, in order.</summary>
    public List<string> Requests { get; } = [];

    public HttpMessageHandler NewTransport() => new Transport(this);

    /// <summary>Another player joins the running event and scores, through the same calls as a game.</summary>
    public void AddRival(string name, int stars) => Task.Run(async () =>
    {
        using var client = new HttpGameServer(Address, clientKey, NewTransport());
        var session = await client.AuthenticateDevice($"the device of {name,16}");
        await client.UpdateUsername(session, name);
        await client.CallProcedure<PayloadRank>(session, "submit_score", new PayloadScore(stars));
    }).Wait();

    public void Dispose() => api.Dispose();

    private HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var uri = request.RequestUri!;
        Requests.Add(uri.AbsolutePath);
        if (IsDown)
        {
            throw new HttpRequestException("Connection refused");
        }

        if (Interfere?.Invoke(uri.AbsolutePath) is { } forged)
        {
            return new HttpResponseMessage { Content = new StringContent(forged) };
        }

        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, CancellationToken.None);
        var reply = api.Handle(
            new ApiRequest(request.Method.Method, uri.AbsolutePath, uri.Query, request.Headers.Authorization?.ToString(), body.ToArray()));
        var content = new ByteArrayContent(reply.Body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(reply.ContentType) } };
        return new HttpResponseMessage(reply.Status) { Content = content };
    }

    private sealed class Transport(DirectServer server) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (server.held is { } answer)
            {
                await answer.Task.WaitAsync(cancellationToken);
            }

            return server.Answer(request);
        }
    }
}
