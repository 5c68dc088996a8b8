using System.Diagnostics;
using System.Runtime.CompilerServices;
using Avalonia.Threading;

namespace Zentabro.Client.Tests.Harness;

public sealed partial class Journey
{
    private const int MostSettlingFrames = 50;
    private const int QuietFrames = 3;

    /// <summary>The longest jump of the clock, so that the server's timers interleave with the app's.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.1);

    /// <summary>The length of a frame while something moves. A long match may coarsen it to run faster.</summary>
    public TimeSpan FrameLength { get; set; } = TimeSpan.FromMilliseconds(25);

    /// <summary>Lets exactly this many seconds pass.</summary>
    public void Advance(double seconds)
    {
        var end = Time.GetUtcNow() + TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));
        while (Time.GetUtcNow() < end)
            Step(end - Time.GetUtcNow());
    }

    /// <summary>Lets time pass until the condition holds; fails after <paramref name="within"/> seconds of app time.</summary>
    public void Until(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Time.GetUtcNow().AddSeconds(within);
        while (!condition())
        {
            if (Time.GetUtcNow() >= end)
                Assert.Fail($"Timed out waiting for {what}. {DescribeScreen()}");
            Step(LongestStep);
        }
        Window.UpdateLayout();
    }

    public void UntilText(string text, double within = 30) => Until(() => Sees(text), within, $"\"{text}\"");

    public void UntilScene(string name, double within = 30) =>
        Until(() => SceneManager.ActiveSceneName == name, within, $"the scene {name}");

    /// <summary>Lets time pass until a component of this type is active.</summary>
    public T UntilActive<T>(double within = 30) where T : Component
    {
        Until(IsActive<T>, within, typeof(T).Name);
        return Find<T>();
    }

    /// <summary>Like <see cref="Until"/> for what real threads or sockets bring about; the limit is in real seconds.</summary>
    public async Task UntilAsync(
        Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds >= within)
                Assert.Fail($"Timed out waiting for {what}. {DescribeScreen()}");
            await Task.Delay(5, TestContext.Current.CancellationToken);
            Step(FrameLength);
        }
        Window.UpdateLayout();
    }

    /// <summary>Runs frames without letting time pass, until the messages in flight have been handled.</summary>
    public void Settle()
    {
        for (int frame = 0, quiet = 0; frame < MostSettlingFrames && quiet < QuietFrames; frame++)
        {
            Frame();
            quiet = GameLoop.HasPostedWork ? 0 : quiet + 1;
        }
    }

    /// <summary>Runs one frame without letting time pass.</summary>
    public void Frame()
    {
        GameLoop.Tick();
        Dispatcher.UIThread.RunJobs();
        Window.UpdateLayout();
        FailOnFault();
    }

    private void Step(TimeSpan longest)
    {
        var rest = GameLoop.TimeToNextTick ?? LongestStep;
        var step = rest == TimeSpan.Zero ? FrameLength : rest;
        Time.Advance(TimeSpan.FromTicks(Math.Min(step.Ticks, Math.Min(longest.Ticks, LongestStep.Ticks))));
        Frame();
    }
}
