using System.Net;

namespace Quillbrook.Server;

/// <summary>A request that the server will not carry out. The caller is told the message, and nothing is changed.</summary>
internal sealed class RefusalException(string message, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(message)
{
    public HttpStatusCode Status => status;
}
