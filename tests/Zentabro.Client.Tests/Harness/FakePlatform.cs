namespace Zentabro.Client.Tests.Harness;

/// <summary>A device that records what it is asked to do. Preferences, key store and crash reports use real files.</summary>
public sealed class FakePlatform : IDisposable
{
    private readonly DirectoryInfo? _ownFolder;

    /// <param name="dataFolder">Null makes a temporary one, which goes with this object.</param>
    public FakePlatform(string? dataFolder = null) =>
        Folders = AppFolders.Create(dataFolder ?? (_ownFolder = Directory.CreateTempSubdirectory("zentabro-")).FullName);

    public AppFolders Folders { get; }

    /// <summary>Change before <see cref="Install"/>.</summary>
    public DeviceFacts Facts { get; set; } = new() { DeviceId = "test-device" };

    public FakeWeb Web { get; } = new();
    public FakeLinks Links { get; } = new();
    public FakeShareSheet ShareSheet { get; } = new();
    public FakeGallery Gallery { get; } = new();
    public FakeLocation Location { get; } = new();
    public FakeReachability Reachability { get; } = new();
    public FakePush Push { get; } = new();
    public FakeSound Sound { get; } = new();
    public FakeVibrator Vibrator { get; } = new();

    /// <summary>The services as a new process would find them: files are read again.</summary>
    public PlatformServices CreateServices() => new()
    {
        Facts = Facts,
        Folders = Folders,
        Http = new HttpClient(Web, disposeHandler: false),
        Preferences = new PreferenceFile(Folders),
        KeyStore = new FileKeyStore(Folders),
        Links = Links,
        ShareSheet = ShareSheet,
        Gallery = Gallery,
        Location = Location,
        Reachability = Reachability,
        Push = Push,
        CrashReports = new CrashFile(Folders, TimeProvider.System),
        Sound = Sound,
        Vibrator = Vibrator,
    };

    public FakePlatform Install()
    {
        Device.Install(CreateServices());
        return this;
    }

    /// <summary>The text of every file that the app has written.</summary>
    public string ReadAllFiles() =>
        string.Join('\n', Directory.EnumerateFiles(Folders.Data, "*", SearchOption.AllDirectories).Select(File.ReadAllText));

    public void Dispose() => _ownFolder?.Delete(recursive: true);
}
