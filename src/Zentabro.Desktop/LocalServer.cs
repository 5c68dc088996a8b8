using Zentabro.Client.App;
using Zentabro.Engine.Platform;
using Zentabro.StandIn;
using Zentabro.StandIn.Hosting;

namespace Zentabro.Desktop;

/// <summary>A stand-in on its folder and port. Its clients' settings are known at once, long before it has started.</summary>
internal sealed class LocalServer(string dataFolder, int port) : IAsyncDisposable
{
    // A stand-in's user has no Google account to offer and no phone to locate.
    private static readonly GoogleAccount DemoAccount = new("Demo Player", "demo.player@example.com", "demo-google-account");
    private static readonly LocationInfo DemoLocation = new() { Latitude = 19.076f, Longitude = 72.8777f };

    private readonly StandInFolder _folder = new(dataFolder);
    private readonly StandInHost _host = new(port);
    private Task _starting = Task.CompletedTask;

    /// <summary>The stand-in that the app embeds when no settings are given, kept in the app's own data folder.</summary>
    public static LocalServer Embedded(string appDataFolder, Action<string>? log = null) =>
        new(Path.Combine(appDataFolder, "stand-in"), port: 0) { Log = log ?? Console.WriteLine };

    public Action<string> Log { get; init; } = Console.WriteLine;

    public string BaseUrl => _host.BaseUrl;

    public ClientSettings ClientSettings => new()
    {
        BootstrapUrl = _host.BootstrapUrl,
        APIKey = _folder.Keys.ApiKey,
        GameServerKey = _folder.Keys.GameServerKey,
        PushUrl = _host.PushUrl,
        SnakesServerUrl = _host.SnakesHubUrl,
        RoomLinkUrl = _host.OutsideAppUrl,
        AppStoreUrl = _host.OutsideAppUrl,
        Device = new DeviceFacts { GoogleAccounts = [DemoAccount], Location = DemoLocation },
    };

    public Task<StandInServer> StartAsync()
    {
        var options = new StandInOptions
        {
            Scenario = _folder.Scenario,
            Keys = _folder.Keys,
            DatabaseFile = _folder.DatabaseFile,
            Log = Log,
        };
        var starting = Task.Run(() => _host.StartAsync(options));
        _starting = starting;
        return starting;
    }

    /// <summary>
    /// Writes the file for <c>--settings</c> and returns its path. What belongs to a client's machine is left out.
    /// </summary>
    public string WriteClientSettings()
    {
        var settings = ClientSettings;
        return _folder.Write("client-settings.json", new
        {
            settings.BootstrapUrl,
            settings.APIKey,
            settings.GameServerKey,
            settings.PushUrl,
            settings.SnakesServerUrl,
            settings.RoomLinkUrl,
            settings.AppStoreUrl,
            Device = new { settings.Device.GoogleAccounts, settings.Device.Location },
        });
    }

    public async ValueTask DisposeAsync()
    {
        await _starting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await _host.DisposeAsync().ConfigureAwait(false);
        _folder.Dispose();
    }
}
