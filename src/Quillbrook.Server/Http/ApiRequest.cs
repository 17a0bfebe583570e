namespace Quillbrook.Server;

/// <param name="Authorization">The header of that name: "Key" and the client key for the login, else "Bearer" and a token.</param>
public readonly record struct ApiRequest(string Method, string Path, string Query, string? Authorization, ReadOnlyMemory<byte> Body);
