/*
 * Carries a finished answer as status, content type and bytes, so a socket or an in-process caller
 * can deliver it.
 */
using System.Net;
using System.Text.Json;

namespace Quillbrook.Server;

public readonly record struct ApiResponse(HttpStatusCode Status, string ContentType, byte[] Body)
{
    internal static ApiResponse Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", JsonSerializer.SerializeToUtf8Bytes(value, Api.Format));
}
