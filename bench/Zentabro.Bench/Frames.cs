using System.Diagnostics;
using System.Reflection;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Rendering;
using Avalonia.Rendering.Composition;

namespace Zentabro.Bench;

/// <summary>Watches and times a real window's frames.</summary>
internal static class Frames
{
    private const int WarmUp = 90;
    private const int Measured = 240;

    /// <summary>Reports the first frame of the window that opens next, runs the script, and ends the process.</summary>
    public static void WhenFirstDrawn(Func<Window, Task> script) =>
        Window.WindowOpenedEvent.AddClassHandler<Window>(async (window, _) =>
        {
            var compositor = ElementComposition.GetElementVisual(window)?.Compositor
                ?? throw new InvalidOperationException("Nothing draws.");
            await compositor.RequestCompositionBatchCommitAsync().Rendered;
            Readings.Print(Reading.FirstFrame);

            var exitCode = 0;
            try
            {
                await script(window);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine(error);
                exitCode = 1;
            }
            (Application.Current?.ApplicationLifetime as IControlledApplicationLifetime)?.Shutdown(exitCode);
        });

    /// <summary>
    /// The rate and the processor time, over all threads, of frames in each of which <paramref name="change"/> runs.
    /// </summary>
    public static async Task<(double PerSecond, double Milliseconds)> Time(Window window, Action change)
    {
        await Draw(window, WarmUp, change);
        var (watch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        await Draw(window, Measured, change);
        return (Measured / watch.Elapsed.TotalSeconds, (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / Measured);
    }

    /// <summary>Counts the frames that the window draws by itself. Avalonia reports them only on its internal renderer.</summary>
    public static async Task<int> Count(Window window, TimeSpan span)
    {
        var renderer = typeof(TopLevel).GetProperty("Renderer", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(window);
        var drawn = renderer?.GetType().GetEvent("SceneInvalidated")
            ?? throw new MissingMemberException("The renderer has changed.");
        var count = 0;
        EventHandler<SceneInvalidatedEventArgs> handler = (_, _) => count++;
        drawn.AddEventHandler(renderer, handler);
        await Task.Delay(span);
        var unprompted = count;

        window.InvalidateVisual();
        await Task.Delay(span / 4);
        drawn.RemoveEventHandler(renderer, handler);
        return count > unprompted ? unprompted : throw new InvalidOperationException("A frame was drawn but not counted.");
    }

    private static Task Draw(Window window, int frames, Action change)
    {
        var done = new TaskCompletionSource();
        window.RequestAnimationFrame(Next);
        return done.Task;

        void Next(TimeSpan _)
        {
            change();
            if (frames-- > 0)
                window.RequestAnimationFrame(Next);
            else
                done.SetResult();
        }
    }
}
