/*
 * Translates between ASP.NET Core and the Api: the request is read into memory, handled in one
 * synchronous call, and the reply's bytes are written back.
 */
using Microsoft.AspNetCore.Http;

namespace Quillbrook.Server;

internal static class HttpAdapter
{
    public static async Task Serve(Api api, HttpContext context)
    {
        // One byte beyond the limit is enough to know that a body is too large.
        var request = context.Request;
        // A declared length of 10 allocates 10 bytes, while a missing or huge one allocates the
        // limit plus one.
        byte[] body = new byte[Math.Min(request.ContentLength ?? long.MaxValue, Api.MaxBodyBytes + 1)];
        // A body may end before the buffer is full, so only the first length bytes are passed on.
        int length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, context.RequestAborted);

        var reply = api.Handle(new ApiRequest(
            request.Method,
            request.Path.Value ?? "",
            $"{request.QueryString}",
            request.Headers.Authorization,
            body.AsMemory(0, length),
            context.Connection.RemoteIpAddress));
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }
}
