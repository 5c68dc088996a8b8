using System.Runtime.Versioning;
using Avalonia.Dialogs;
using Avalonia.Headless;

[assembly: AvaloniaTestApplication(typeof(HeadlessApp))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zentabro.Client.Tests.Harness;

public static class HeadlessApp
{
    // Journeys render when they need a picture or a hit test; the timer's own frames would only cost time. A file
    // dialog is the toolkit's own chooser, as on a system that has none: the journeys that use one drive it.
    [SupportedOSPlatform("linux")]
    public static AppBuilder BuildAvaloniaApp() => AppBuilder.Configure<ZentabroApp>()
        .UseSkia()
        .UseHarfBuzz()
        .WithInterFont()
        .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false, Fps = 1 })
        .UseManagedSystemDialogs();
}
