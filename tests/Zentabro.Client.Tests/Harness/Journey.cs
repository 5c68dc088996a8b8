using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zentabro.Client.Tests.Harness;

/// <summary>
/// The real app, headless, on a fake clock. Use it in an <c>[AvaloniaFact]</c> under <c>using</c>: an exception that the
/// engine caught along the way fails the test.
/// </summary>
public sealed partial class Journey : IDisposable
{
    public static readonly DateTimeOffset StartTime = new(2025, 3, 5, 14, 7, 9, TimeSpan.Zero);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly int _seed;
    private AppRun? _run;

    /// <summary>Prepares a journey; nothing runs before <see cref="Launch"/>.</summary>
    public Journey(int seed = 1)
    {
        _seed = seed;
        Link = new StandInLink(Time, Platform, seed);
        Settings = Link.Settings;
        Connector = Link.Connect;
        Log.Received += Record;
    }

    public FakeTimeProvider Time { get; } = new(StartTime);

    public FakePlatform Platform { get; } = new();

    /// <summary>The stand-in that the app talks to, and the wire between them.</summary>
    public StandInLink Link { get; }

    /// <summary>Change before <see cref="Launch"/>.</summary>
    public ClientSettings Settings { get; set; }

    /// <summary>How the app reaches a hub. Change before <see cref="Launch"/>.</summary>
    public HubConnector Connector { get; set; }

    public StageWindow Window => _run?.Window ?? throw new InvalidOperationException("The app is not running.");

    public IEnumerable<LogEntry> LogEntries => _log;

    /// <summary>The app's services under an empty scene: for showing one dialog or widget by itself.</summary>
    public static Journey Blank(string sceneName = "Blank")
    {
        var app = new Journey().Launch();
        SceneManager.Show(sceneName, () => null);
        return app;
    }

    /// <summary>Starts the app's services, or starts them again on the same data. No scene is loaded yet.</summary>
    public Journey Launch()
    {
        _run?.Dispose();
        Platform.Install();
        ClientSettings.Current = Settings;
        _run = new AppRun(Time, new Random(_seed), Connector);
        Window.Show();
        Frame();
        return this;
    }

    /// <summary>Loads a scene of the app and runs its first frames.</summary>
    public Journey Load(string sceneName)
    {
        SceneManager.LoadScene(sceneName);
        Frame();
        Settle();
        return this;
    }

    /// <summary>The active scene's dialog of this type, built if need be.</summary>
    public T Dialog<T>() where T : Control, new() => SceneManager.ActiveScene.Dialogs.Get<T>();

    /// <summary>Puts a control on the active scene.</summary>
    public T Show<T>(T control) where T : Control
    {
        SceneManager.ActiveScene.Dialogs.Children.Add(control);
        Window.UpdateLayout();
        return control;
    }

    /// <summary>Takes the exceptions reported so far, for a test that expects them.</summary>
    public Exception[] TakeFaults()
    {
        var faults = _faults.ToArray();
        _faults.Clear();
        return faults;
    }

    public void Dispose()
    {
        _run?.Dispose();
        _run = null;
        Platform.Dispose();
        Log.Received -= Record;
        Link.Dispose();
        FailOnFault();
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Exception is { } fault)
            _faults.Enqueue(fault);
    }

    private void FailOnFault()
    {
        Link.FailOnFault();
        if (!_faults.IsEmpty)
            Assert.Fail($"The app reported an exception: {TakeFaults()[0]}");
    }
}
