using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Themes.Simple;
using Zentabro.Desktop;

namespace Zentabro.Bench;

/// <summary>The baseline: a bare window of the app's size with one word in it, set up as the app's is.</summary>
internal sealed class EmptyWindow : Application
{
    public static int Run()
    {
        using var lifetime = new ClassicDesktopStyleApplicationLifetime();
        DesktopApp.Configure<EmptyWindow>().SetupWithLifetime(lifetime);
        lifetime.MainWindow = new Window { Width = 540, Height = 960, Content = new TextBlock { Text = "Empty" } };
        Frames.WhenFirstDrawn(async _ =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            Readings.PrintMemory();
        });
        return lifetime.Start();
    }

    public override void Initialize() => Styles.Add(new SimpleTheme());
}
