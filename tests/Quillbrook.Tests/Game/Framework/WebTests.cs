/*
 * Tests web requests and downloaded avatars without a network. The constructor hands the game an
 * HttpClient whose handler is the FakeSite, which picks its reply by the path and counts the
 * requests that reach it. Replies arrive while the game runs, so each test starts a request, runs
 * the game until there is a result or a limit is reached, and then compares the result, the count
 * or both.
 */
using System.IO.Compression;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Quillbrook.Tests.Game.Framework;

public sealed class WebTests : IDisposable
{
    private const string Site = "https://site.test/";

    private readonly FakeSite site = new();
    private readonly TestGame game;

    public WebTests()
    {
        // The client is created from the site that the field initializer has already made, so the
        // tests can read its count.
        game = TestGame.Empty(new GameSetup { Prepare = options => options.Services.Provide(() => new HttpClient(site)) });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("plain", "", 1)]
    [InlineData("packed", "", 1)]
    [InlineData("missing", "404 Not Found", null)]
    [InlineData("silent", "timeout", null)]
    public void ARequestEndsInItsReplyOrItsError(string path, string error, int? value)
    {
        WebRequest.Result? result = null;
        WebRequest.Instance.Host = Site;
        WebRequest.Instance.Send(path, reply => result = reply);
        // The aborted request would get a normal reply, so only Abort keeps its callback from
        // failing the test.
        WebRequest.Instance.Send("plain?aborted", _ => Assert.Fail("An aborted request answered."));
        WebRequest.Instance.Abort("plain?aborted");
        // Eleven seconds leave enough time for the silent path to run into the request's own
        // timeout.
        game.RunUntil(() => result is not null, 11);
        Assert.Equal((error, value), (result!.Error, (int?)result.Dictionary?["a"]));
    }

    [Fact]
    public void ARequestWhoseHeadersAreRefusedAnswersWithTheirError()
    {
        WebRequest.Result? result = null;
        // A header name must not contain spaces. The refusal has to arrive as a result, and the
        // count of 0 shows that nothing was sent.
        WebRequest.Instance.CustomHeaders["no spaces"] = "allowed";
        WebRequest.Instance.Send(Site + "plain", reply => result = reply);
        game.RunUntil(() => result is not null, 1);
        Assert.Equal((false, 0), (result!.IsSuccess, site.Requests));
        Assert.Contains("header", result.Error, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// A redirect back to the same address or to a file is not followed, hence one request. The
    /// endless chain stops after the first request and five redirects, six in all.
    /// </summary>
    [Theory]
    [InlineData("to-picture", true, 2)]
    [InlineData("to-itself", false, 1)]
    [InlineData("to-file", false, 1)]
    [InlineData("onwards", false, 6)]
    public void AnAvatarFollowsRedirectsOnlySoFar(string path, bool isShown, int requests)
    {
        var avatar = Scenes.Add(new WebAvatar { Url = Site + path });
        game.Run(1);
        Assert.Equal((isShown, requests), (avatar.Sprite is not null, site.Requests));
    }

    [Fact]
    public void TheCacheForgetsItsOldestPicture()
    {
        var avatar = Scenes.Add(new WebAvatar());
        // Fetching one picture more than the cache holds pushes out number 0. Then 1 still comes
        // from the cache and 0 has to be fetched again: the maximum + 1 + 1 requests.
        foreach (int number in Enumerable.Range(0, WebAvatar.MaxCacheAllowed + 1).Concat([1, 0]))
        {
            avatar.Url = $"{Site}picture?{number}";
            game.RunUntil(() => avatar.Sprite is not null);
        }

        Assert.Equal(WebAvatar.MaxCacheAllowed + 2, site.Requests);
    }

    private sealed class FakeSite : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            // AbsolutePath leaves out the query, so "plain?aborted" is answered like "plain", and
            // numbered pictures share one reply while their addresses differ.
            string path = request.RequestUri!.AbsolutePath[1..];
            // The packed reply has no header that names its compression, so the reader has to
            // recognize it from the bytes. The count in the "onwards" target makes each address
            // new.
            HttpContent? content = path switch
            {
                "plain" => new StringContent("""{"a":1}"""),
                "packed" => new ByteArrayContent(Pack("""{"a":1}"""u8)),
                "picture" => new ByteArrayContent(Picture.Paint(4, 4, _ => { }).EncodePng()) { Headers = { ContentType = new("image/png") } },
                "to-picture" => Redirect(Site + "picture"),
                "to-itself" => Redirect(Site + path),
                "to-file" => Redirect("file:///etc/passwd"),
                "onwards" => Redirect($"{Site}onwards?{Requests}"),
                _ => null,
            };
            // The silent path returns a task that never completes and ignores the cancellation
            // token, so the caller must give up by itself.
            return path == "silent"
                ? new TaskCompletionSource<HttpResponseMessage>().Task
                : Task.FromResult(new HttpResponseMessage(content is null ? HttpStatusCode.NotFound : HttpStatusCode.OK) { Content = content });
        }

        /// <summary>
        /// Three dollar signs make triple braces the placeholder, so the single and double ones
        /// stay as JSON.
        /// </summary>
        private static StringContent Redirect(string target) => new($$$"""{"data":{"url":"{{{target}}}"}}""");

        private static byte[] Pack(ReadOnlySpan<byte> text)
        {
            var packed = new MemoryStream();
            // The stream has to be closed before ToArray, since gzip writes its last data and its
            // trailer only then.
            using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            {
                gzip.Write(text);
            }

            return packed.ToArray();
        }
    }
}
