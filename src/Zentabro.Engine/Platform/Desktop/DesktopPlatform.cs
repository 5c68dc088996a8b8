using System.Security.Cryptography;
using System.Text;
using Avalonia.Controls.ApplicationLifetimes;

namespace Zentabro.Engine.Platform;

/// <summary>Puts together the desktop's answer to each of a phone's services.</summary>
public static class DesktopPlatform
{
    private const int DeviceIdLength = 32;

    internal static TopLevel? MainWindow =>
        (Application.Current?.ApplicationLifetime as IClassicDesktopStyleApplicationLifetime)?.MainWindow;

    /// <param name="dataFolder">Where the app keeps its files; made when missing.</param>
    /// <param name="facts">What the settings say about the device.</param>
    /// <param name="server">The address whose reachability matters.</param>
    /// <param name="pushFeed">Where push messages come from, if anywhere.</param>
    public static PlatformServices Create(string dataFolder, DeviceFacts facts, Uri server, Uri? pushFeed)
    {
        var folders = AppFolders.Create(dataFolder);

        // The default, because the hub's sockets make clients of their own.
        HttpClient.DefaultProxy = new LoopbackBypassProxy(HttpClient.DefaultProxy);
        var http = new HttpClient();
        if (facts.DeviceId.Length == 0)
            facts = facts with { DeviceId = LoadOrCreateDeviceId(folders) };

        return new PlatformServices
        {
            Facts = facts,
            Folders = folders,
            Http = http,
            Preferences = new PreferenceFile(folders),
            KeyStore = new FileKeyStore(folders),
            Links = new SystemLinkOpener(folders),
            ShareSheet = new ClipboardShareSheet(),
            Gallery = new FileDialogPicker(),
            Location = new FixedLocation(facts.Location),
            Reachability = new NetworkReachability(server),
            Push = new PushFeed(http, pushFeed, facts.DeviceId),
            CrashReports = new CrashFile(folders, TimeProvider.System),
            Sound = new SdlSoundOutput(),
            Vibrator = new NoVibrator(),
        };
    }

    private static string LoadOrCreateDeviceId(AppFolders folders)
    {
        var path = Path.Combine(folders.Data, "device-id");
        if (File.Exists(path) && File.ReadAllText(path) is { Length: DeviceIdLength } stored)
            return stored;

        var id = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        SafeFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }

    private sealed class NoVibrator : IVibrator
    {
        public void Vibrate(TimeSpan duration)
        {
        }
    }
}
