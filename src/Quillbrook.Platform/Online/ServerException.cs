using System.Net;

namespace Quillbrook.Platform;

/// <summary>The server refused a call, could not be reached, or answered nonsense. A refusal carries the server's message.</summary>
public sealed class ServerException(string message) : Exception(message)
{
    /// <summary>What the server answered, even if it was nonsense; none when no answer came.</summary>
    public HttpStatusCode? Status { get; init; }

    /// <summary>The server does not accept the session, though it may not have expired.</summary>
    public bool IsUnauthorized => Status == HttpStatusCode.Unauthorized;
}
