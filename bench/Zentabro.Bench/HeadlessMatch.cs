/*
 * Plays a whole offline match without a display and prints how many times faster than real time it
 * ran. Each pass of the loop advances the fake clock by one frame, ticks the game, runs the
 * dispatcher's queued jobs and lays out the window, in that order. The loop ends when the win
 * dialog is visible.
 */
using System.Diagnostics;
using Avalonia.Headless;
using Avalonia.Threading;
using Microsoft.Extensions.Time.Testing;
using Zentabro.Client;
using Zentabro.Client.Net;
using Zentabro.Client.Tables.Common;
using Zentabro.Engine.Platform;

namespace Zentabro.Bench;

/// <summary>Four computer players on a fake clock, at sixty laid-out frames to its second.</summary>
internal static class HeadlessMatch
{
    /// <summary>
    /// Measured on the game's clock, not the wall's; a match that exceeds it returns 1 and prints
    /// no speed.
    /// </summary>
    private static readonly TimeSpan LongestMatch = TimeSpan.FromHours(3);

    public static int Run(string folder)
    {
        AppBuilder.Configure<ZentabroApp>().UseSkia().UseHarfBuzz().WithInterFont()
            .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false, Fps = 1 })
            .SetupWithoutStarting();
        ClientSettings.Current = Lab.SettingsIn(folder);
        Device.Install(ClientSettings.Current.CreateDesktopPlatform(Lab.DataIn(folder)));
        var time = new FakeTimeProvider();
        using var run = new AppRun(time, new Random(1), SocketHubConnection.Open);
        run.Window.Show();

        var watch = Stopwatch.StartNew();
        // Zero people makes all four seats computer players, so the match needs no input.
        LocalTable.Open(people: 0);
        do
        {
            time.Advance(Clock.Frame);
            GameLoop.Tick();
            Dispatcher.UIThread.RunJobs();
            run.Window.UpdateLayout();
            if (Clock.Elapsed > LongestMatch)
                return 1;
        }
        while (SceneManager.ActiveScene.Dialogs.Find<GameWinDialogController>() is not { IsVisible: true });

        // Ten minutes of play in six real seconds give 100.
        Readings.Print(Reading.MatchSpeed, Clock.Elapsed / watch.Elapsed);
        return 0;
    }
}
