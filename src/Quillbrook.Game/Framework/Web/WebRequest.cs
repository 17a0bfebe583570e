/*
 * Runs each request as a pair: Transfer does the HTTP work as a task, and Await is a main-loop
 * routine that polls the task and hands its result to the callback. Start launches both and
 * records the routine. Failures reach the callback as a Result with an error text, not as
 * exceptions. Aborting or timing out ends only the waiting, as the transfer is given no
 * cancellation token.
 */
namespace Quarn;

/// <summary>Web requests as timed routines on the main loop.</summary>
public sealed partial class WebRequest : Singleton<WebRequest>
{
    /// <summary>Seconds of game time.</summary>
    public const float Timeout = 10;

    /// <summary>
    /// The latest routine for each address, keyed by the text the caller passed and not by the full
    /// address.
    /// </summary>
    private readonly Dictionary<string, Routine> coroutineDict = [];
    /// <summary>
    /// Also holds earlier routines whose entry in the dictionary was replaced by a newer request
    /// for the same address, so that AbortAllRequests reaches them.
    /// </summary>
    private readonly List<Routine> running = [];

    /// <summary>Put before an address that does not begin with "http".</summary>
    public string Host { get; set; } = "";

    public Dictionary<string, string> CustomHeaders { get; } = [];

    /// <summary>A GET request.</summary>
    public void Send(string url, Action<Result> callback) => Start(url, null, callback);

    /// <summary>A POST request with a form.</summary>
    public void Send(string url, IReadOnlyDictionary<string, string> form, Action<Result> callback) =>
        Start(url, new FormUrlEncodedContent(form), callback);

    /// <summary>Drops the latest request for an address, as the caller wrote it. Its callback never runs.</summary>
    public void Abort(string url)
    {
        if (coroutineDict.Remove(url, out var routine) && routine.IsRunning)
        {
            routine.Stop();
            Log.Info("WebRequest.Abort: " + url);
        }
    }

    public void AbortAllRequests()
    {
        running.ForEach(routine => routine.Stop());
        coroutineDict.Clear();
    }

    private static IEnumerator<Delay> Await(Task<Result> transfer, Action<Result> callback)
    {
        float start = Time.Now;
        // Without this step, a transfer that is already complete, such as one with a refused
        // address, would pass the next wait at once.
        yield return Wait.ForNextFrame;
        yield return Wait.Until(() => transfer.IsCompleted || Time.Now - start > Timeout);
        // Completion is tested before the timeout, so an answer that is there when the wait ends
        // counts even if it came late.
        callback(transfer switch
        {
            { IsCompletedSuccessfully: true } => transfer.Result,
            { IsCompleted: false } => new Result([], null, "timeout"),

            // Whatever refused the request, its headers or the transport, is its error.
            _ => new Result([], null, transfer.Exception?.InnerException?.Message ?? "cancelled"),
        });
    }

    private void Start(string url, HttpContent? body, Action<Result> callback)
    {
        // Finished routines are cleared only when a new request starts, so until then both
        // collections may hold some.
        running.RemoveAll(routine => !routine.IsRunning);
        foreach (var (finished, _) in coroutineDict.Where(entry => !entry.Value.IsRunning).ToList())
        {
            coroutineDict.Remove(finished);
        }

        // Host is joined as it stands: "scores" becomes Host + "scores", with no slash put
        // between.
        string address = url.StartsWith("http", StringComparison.Ordinal) ? url : Host + url;
        running.Add(coroutineDict[url] = StartRoutine(Await(Transfer(address, body), callback)));
    }

    private async Task<Result> Transfer(string address, HttpContent? body)
    {
        if (!Application.TryParseWebAddress(address, out var uri))
        {
            return new Result([], null, "Only http and https addresses are requested.");
        }

        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = body };
        foreach (var (name, value) in CustomHeaders)
        {
            // Add throws on a malformed name or value. This is outside the try, so the task faults
            // and Await turns the exception's message into the error.
            request.Headers.Add(name, value);
        }

        try
        {
            // The code after this await may run off the main loop, so it must not touch game
            // objects; Await brings the result back.
            using var reply = await Application.Service<HttpClient>().SendAsync(request).ConfigureAwait(false);
            // A refused request keeps its body: a 404 gives the error "404 Not Found" along with
            // the bytes the server sent.
            return new Result(
                await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false),
                reply.Content.Headers.ContentType?.MediaType,
                reply.IsSuccessStatusCode ? "" : $"{(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return new Result([], null, exception.Message);
        }
    }
}
