using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zentabro.StandIn.Hosting;

/// <summary>
/// The stand-in on a loopback port. The port is taken at once and costs nothing; the web server behind it starts later,
/// and whoever calls in between simply waits.
/// </summary>
public sealed class StandInHost : IAsyncDisposable
{
    private const int LargestRequestBytes = 16 * 1024 * 1024;

    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private WebApplication? _web;
    private StandInServer? _server;

    /// <param name="port">0 takes any free port.</param>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public StandInHost(int port)
    {
        try
        {
            _listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
            // From here the system queues incoming connections, which are accepted once Kestrel
            // runs.
            _listener.Listen();
        }
        catch (SocketException error)
        {
            _listener.Dispose();
            throw new IOException(FormattableString.Invariant($"Cannot listen on port {port}: {error.Message}"), error);
        }

        BaseUrl = $"http://{_listener.LocalEndPoint}";
    }

    public string BaseUrl { get; }
    public string BootstrapUrl => BaseUrl + Api.Routes.ApiPath;
    public string PushUrl => BaseUrl + WebEndpoints.PushPath;
    public string SnakesHubUrl => BaseUrl + StandInServer.SnakesHubPath;
    public string OutsideAppUrl => BaseUrl + StandInServer.OutsideAppPath;

    public async Task<StandInServer> StartAsync(StandInOptions options)
    {
        // The host's own address replaces any BaseUrl in the options.
        _server = new StandInServer(options with { BaseUrl = BaseUrl });

        // An empty builder brings no server or configuration sources of its own, so what is needed
        // is added here.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
                kestrel.Listen(IPAddress.Loopback, new Uri(BaseUrl).Port);
            });

        _web = builder.Build();
        // Must come before UseWebSockets, which picks up the upgrade feature it finds. Placed
        // after it, the wrapper would be missed and ConnectAsync would throw.
        _web.Use((context, next) =>
        {
            if (context.Features.Get<IHttpUpgradeFeature>() is { } upgrade)
                context.Features.Set<IHttpUpgradeFeature>(new HeardStream.Upgrade(upgrade, _server.LineTime));
            return next(context);
        });
        _web.UseWebSockets();
        _web.Run(new WebEndpoints(_server, _web.Lifetime.ApplicationStopping).ServeAsync);
        await _web.StartAsync().ConfigureAwait(false);
        return _server;
    }

    public async ValueTask DisposeAsync()
    {
        if (_web is not null)
        {
            // The web server stops first, so that requests still running do not meet a disposed
            // StandInServer.
            await _web.StopAsync().ConfigureAwait(false);
            await _web.DisposeAsync().ConfigureAwait(false);
        }

        _listener.Dispose();
        _server?.Dispose();
    }

    /// <summary>Leaves Ctrl+C and the end of the process to whoever owns the host.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
