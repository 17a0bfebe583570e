using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quillbrook.Server;

/// <summary>
/// The server inside another program, on a free port of this machine. Its address is known at once and it starts in the
/// background; a request that comes early simply waits.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>What the game that hosts it calls it, whatever its port: its database stays in the same folder.</summary>
    public const string Realm = "built-in";

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task starting;
    private Api? api;
    private WebApplication? app;

    /// <param name="onFailure">Told, on another thread, why the server could not start. Requests then fail.</param>
    public LoopbackServer(ServerOptions options, Action<Exception> onFailure)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        var endPoint = (IPEndPoint)socket.LocalEndPoint!;
        Address = new Uri($"http://{endPoint}/");
        starting = Task.Run(async () =>
        {
            try
            {
                await Start(options, endPoint);
            }
            catch (Exception exception)
            {
                socket.Dispose();
                onFailure(exception);
            }
        });
    }

    public Uri Address { get; }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await starting;
            await (app?.DisposeAsync() ?? ValueTask.CompletedTask);
        }).Wait();
        api?.Dispose();
        socket.Dispose();
    }

    private Task Start(ServerOptions options, IPEndPoint endPoint)
    {
        api = new Api(options);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(endPoint))
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        app = builder.Build();
        app.Run(context => HttpAdapter.Serve(api, context));
        return app.StartAsync();
    }

    /// <summary>Leaves the process's signals to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
