using Avalonia;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Rendering.Composition;
using Zentabro.Client;
using Zentabro.Engine;

namespace Zentabro.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main()
    {
        using var lifetime = new ClassicDesktopStyleApplicationLifetime();
        AppBuilder.Configure<ZentabroApp>()
            .UsePlatformDetect()
            .WithInterFont()
            .With(new X11PlatformOptions { UseRetainedFramebuffer = true })
            .With(new CompositionOptions { UseRegionDirtyRectClipping = true })
            .SetupWithLifetime(lifetime);

        using var run = new AppRun(TimeProvider.System, new Random(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue)));
        using var driver = new FrameDriver(run.Window);
        lifetime.MainWindow = run.Window;
        return lifetime.Start();
    }
}
