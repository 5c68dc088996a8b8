namespace Zentabro.Client.Tests.Harness;

public sealed class FakeLinks : LinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>False answers that nothing could open a link, as on a machine without a browser.</summary>
    public bool CanOpen { get; set; } = true;
    public List<string> LaunchedApps { get; } = [];
    public int SettingsOpened { get; private set; }

    /// <summary>
    /// Whether an app is installed is read from the facts of the installed Device, so a test lists
    /// its package there first. Only successful launches are recorded.
    /// </summary>
    public override bool LaunchApp(string packageName)
    {
        var isInstalled = Device.Facts.InstalledApps.Contains(packageName);
        if (isInstalled)
            LaunchedApps.Add(packageName);
        return isInstalled;
    }

    public override void OpenAppSettings() => SettingsOpened++;

    /// <summary>
    /// The link is recorded even when CanOpen is false, so Opened holds attempts, not successes.
    /// OriginalString keeps the text as the app wrote it, without the normalising that Uri does.
    /// </summary>
    protected override Task<bool> Launch(Uri link)
    {
        Opened.Add(link.OriginalString);
        return Task.FromResult(CanOpen);
    }
}

public sealed class FakeShareSheet : IShareSheet
{
    public List<SharedItem> Shared { get; } = [];
    public string? Clipboard { get; private set; }

    public void Share(SharedItem item) => Shared.Add(item);

    public void CopyToClipboard(string text) => Clipboard = text;
}

public sealed class FakeGallery : IGalleryPicker
{
    /// <summary>The file that the user picks; null cancels.</summary>
    public string? Choice { get; set; }

    /// <summary>
    /// The callback runs before Pick returns, so Choice must be set before the app opens the
    /// picker.
    /// </summary>
    public void Pick(string title, string mimeType, Action<string?> onPicked) => onPicked(Choice);
}

public sealed class FakeLocation : ILocationService
{
    public bool IsEnabledByUser { get; set; } = true;
    public LocationStatus Status { get; set; } = LocationStatus.Running;
    public LocationInfo LastData { get; set; } = new(Latitude: 21.15f, Longitude: 79.09f);
    public bool IsCompassEnabled { get; set; }
    public bool IsStarted { get; private set; }

    /// <summary>
    /// The accuracy and distance are ignored; only the fact of having started is kept, until Stop
    /// clears it.
    /// </summary>
    public void Start(float accuracyInMetres, float updateDistanceInMetres) => IsStarted = true;

    public void Stop() => IsStarted = false;
}

public sealed class FakeReachability : IReachability
{
    public event Action<bool>? Changed;

    /// <summary>
    /// Starts online, and the initialiser raises no event. Setting the value it already has does
    /// nothing, so going false, false, true raises Changed twice. The field is written before the
    /// event, so a handler that reads IsOnline sees the new value.
    /// </summary>
    public bool IsOnline
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = true;
}

public sealed class FakePush : IPushService
{
    public event Action<PushMessage>? MessageReceived;

    /// <summary>Why the service cannot start; null when it can.</summary>
    public string? Problem { get; set; }

    /// <summary>Null makes the fetch fail.</summary>
    public string? Token { get; set; } = "test-push-token";

    /// <summary>
    /// Raises the event on the caller's thread; with no subscriber the message is dropped.
    /// </summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    public Task<string?> StartAsync() => Task.FromResult(Problem);

    /// <summary>
    /// A missing token gives a failed task instead of throwing here, so the caller meets the error
    /// when it awaits.
    /// </summary>
    public Task<string> GetTokenAsync() =>
        Token is null ? Task.FromException<string>(new InvalidOperationException("No token.")) : Task.FromResult(Token);
}

/// <summary>Records clips by name, which is that of their <c>AUDIO</c> id.</summary>
public sealed class FakeSound : ISoundOutput
{
    public List<string> Played { get; } = [];
    public HashSet<string> Looping { get; } = [];

    /// <summary>
    /// Played gains an entry for every call, repeats included, while Looping is a set: a looping
    /// clip played twice is listed twice in Played, yet one Stop ends it.
    /// </summary>
    public void Play(SoundClip clip)
    {
        Played.Add(clip.Name);
        if (clip.Loops)
            Looping.Add(clip.Name);
    }

    /// <summary>
    /// Stopping a clip that is not looping changes nothing, and Played keeps its history either
    /// way.
    /// </summary>
    public void Stop(SoundClip clip) => Looping.Remove(clip.Name);
}

public sealed class FakeVibrator : IVibrator
{
    public List<TimeSpan> Pulses { get; } = [];

    public void Vibrate(TimeSpan duration) => Pulses.Add(duration);
}
