/*
 * Sets up the headless application for the assembly and gives each test a stage window, a fake
 * clock and a list of logged exceptions. Time moves only through Advance, and Dispose fails the
 * test if faults remain. The game loop, scenes and log are static, so tests must not run in
 * parallel.
 */
using Avalonia.Headless;
using Avalonia.Threading;
using Microsoft.Extensions.Time.Testing;
using Zentabro.Engine.Tests;

[assembly: AvaloniaTestApplication(typeof(EngineRig))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zentabro.Engine.Tests;

/// <summary>A bare stage on a fake clock.</summary>
public sealed class EngineRig : IDisposable
{
    private readonly FakeTimeProvider _time = new();

    public EngineRig()
    {
        GameLoop.Reset(_time, new Random(1));
        Log.Received += Record;
        Window = new StageWindow();
        Window.Show();
    }

    public StageWindow Window { get; }

    public List<Exception> Faults { get; } = [];

    public static AppBuilder BuildAvaloniaApp() => AppBuilder.Configure<Application>()
        .UseSkia()
        .UseHarfBuzz()
        .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false });

    public T Add<T>(T control) where T : Control
    {
        Window.Stage.PersistentLayer.Children.Add(control);
        return control;
    }

    /// <summary>Lets time pass in frames of 10 ms.</summary>
    public void Advance(double seconds)
    {
        // Rounding keeps the frame count exact: 0.07 * 100 is slightly more than 7 and would
        // otherwise run an eighth frame.
        for (var frames = Math.Round(seconds * 100); frames > 0; frames--)
        {
            _time.Advance(TimeSpan.FromMilliseconds(10));
            GameLoop.Tick();
        }
    }

    public void Dispose()
    {
        SceneManager.Reset(new Dictionary<string, Func<Component>>());
        Window.Stage.Destroy();
        Window.Close();
        // Runs what closing has queued while Record still listens, so faults during teardown count
        // too.
        Dispatcher.UIThread.RunJobs();
        Log.Received -= Record;
        Assert.Empty(Faults);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } fault)
            Faults.Add(fault);
    }
}
