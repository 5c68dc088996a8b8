using System.Security.Cryptography;
using Avalonia;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Media.TextFormatting;
using Avalonia.Rendering.Composition;
using Avalonia.Threading;
using Zentabro.Client;
using Zentabro.Client.App;
using Zentabro.Client.Net;
using Zentabro.Client.Theme;
using Zentabro.Engine;
using Zentabro.Engine.Platform;

namespace Zentabro.Desktop;

/// <summary>The app in its window.</summary>
internal static class DesktopApp
{
    /// <summary>
    /// Runs until the window closes, on the settings and the embedded server, if any, that <paramref name="open"/> gives.
    /// It runs on another thread while the toolkit starts, and what it throws comes out of here. An embedded server
    /// starts once the first frame is on its way.
    /// </summary>
    public static int Run(Func<(ClientSettings Settings, LocalServer? Embedded)> open, string dataFolder)
    {
        if (!HasDisplay)
            throw new IOException("There is no display to open a window on: DISPLAY is not set.");

        NativeHeap.KeepLargeBlocksApart();

        // What needs no toolkit is made ready on another thread while the toolkit starts.
        var ready = Task.Run(() =>
        {
            AppRun.WarmUp();
            var (settings, embedded) = open();
            return (settings, embedded, Platform: settings.CreateDesktopPlatform(dataFolder));
        });
        using var lifetime = new ClassicDesktopStyleApplicationLifetime();
        Configure<ZentabroApp>().SetupWithLifetime(lifetime);

        var (settings, embedded, platform) = ready.GetAwaiter().GetResult();
        ClientSettings.Current = settings;
        Device.Install(platform);
        var random = new Random(RandomNumberGenerator.GetInt32(int.MaxValue));
        using var run = new AppRun(TimeProvider.System, random, SocketHubConnection.Open);
        using var driver = new FrameDriver(run.Window);
        using var signals = new StopSignals(() => Dispatcher.UIThread.Post(() => lifetime.Shutdown()));
        lifetime.MainWindow = run.Window;
        SceneManager.LoadScene(Constant.SCENE_SPLASH);

        // The font is loaded and shaping made ready while the window opens, instead of inside the splash's build.
        // Any sooner, the work would slow the toolkit's and the window's own setup as much as it saves. The toolkit
        // makes its text services on first use and records them in a registry that it reads unguarded, so the UI thread
        // makes them before the worker lays out its text.
        _ = (TextShaper.Current, TextFormatter.Current);
        _ = Task.Run(AppRun.WarmUpText);

        // The dressing waits for the first frame, which it would only delay.
        run.Window.RequestAnimationFrame(_ =>
            Dispatcher.UIThread.Post(() => WindowDressing.Apply(run.Window), DispatcherPriority.Background));
        if (embedded is not null)
            run.Window.RequestAnimationFrame(_ => Start(embedded, lifetime));
        return lifetime.Start();
    }

    /// <summary>Whether there is a display to open a window on.</summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The toolkit, set to repaint only what has changed: without a GPU that is most of a frame's cost.</summary>
    public static AppBuilder Configure<TApp>() where TApp : Application, new() => AppBuilder.Configure<TApp>()
        .UsePlatformDetect()
        .WithInterFont()
        .With(new X11PlatformOptions { UseRetainedFramebuffer = true })
        .With(new CompositionOptions { UseRegionDirtyRectClipping = true });

    private static async void Start(LocalServer server, IControlledApplicationLifetime lifetime)
    {
        try
        {
            await server.StartAsync();
        }
        catch (Exception error)
        {
            lifetime.Shutdown(Program.Fail(error));
        }
    }
}
