using System.Net;

namespace Quillbrook.Server;

/// <param name="Authorization">The header of that name: "Key" and the client key for the login, else "Bearer" and a token.</param>
/// <param name="From">The address that the request came from; none for a caller in the same program, which nothing limits.</param>
public readonly record struct ApiRequest(
    string Method, string Path, string Query, string? Authorization, ReadOnlyMemory<byte> Body, IPAddress? From = null);
