/*
 * Checks the order of start-up work: the driver's first tick comes right after the first frame,
 * ahead of jobs already waiting in the dispatcher.
 */
using Avalonia.Headless;
using Avalonia.Threading;

namespace Zentabro.Engine.Tests;

public sealed class FrameDriverTests
{
    [AvaloniaFact]
    public void The_first_tick_follows_the_first_frame_ahead_of_work_queued_before_it()
    {
        using var rig = new EngineRig();
        List<string> calls = [];
        var window = new Window { Width = 200, Height = 200 };

        // What the toolkit queues while it starts, before the app's loop is set up.
        Dispatcher.UIThread.Post(() => calls.Add("queued"));
        using var driver = new FrameDriver(window);
        GameLoop.Post(() => calls.Add("first scene"));

        window.RequestAnimationFrame(_ => calls.Add("first frame"));
        window.Show();
        AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        Dispatcher.UIThread.RunJobs();
        window.Close();

        // "queued" was posted first yet runs last, so the first scene does not wait behind the
        // toolkit's own start-up jobs.
        Assert.Equal(["first frame", "first scene", "queued"], calls);
    }
}
