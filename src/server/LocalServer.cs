using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Drovanite.Backend;

/// <summary>
/// The server inside another program, on loopback. The port opens at once and the rest boots in the background, so
/// the address can be used right away: early requests wait in the socket's backlog.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private WebApplication? app;

    private LocalServer(ServerOptions options, int port)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
        listener.Listen();
        Address = new Uri($"http://{listener.LocalEndPoint}");
        Started = Task.Run(() => Boot(options));
    }

    public Uri Address { get; }

    /// <summary>Completes when requests are answered. If it faults, the port is closed again.</summary>
    public Task Started { get; }

    /// <summary>Starts on the given port, or on a free one.</summary>
    public static LocalServer Start(ServerOptions options, int port = 0) => new(options, port);

    public void Dispose()
    {
        Task.Run(Stop).Wait();
        listener.Dispose();
    }

    private async Task Boot(ServerOptions options)
    {
        try
        {
            app = ServerApp.Build(
                options,
                builder =>
                {
                    builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Address.Port));
                    builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
                    builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
                }
            );
            await app.StartAsync();
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    private async Task Stop()
    {
        await Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref app, null) is not { } running)
            return;

        using var patience = new CancellationTokenSource(Grace);
        await running.StopAsync(patience.Token);
        await running.DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
