using System.Collections.Concurrent;

namespace Zentabro.Engine;

/// <summary>Advances every job on the UI thread. It is ticked from outside, and only when something is due.</summary>
public static class GameLoop
{
    private static readonly List<Job> Jobs = [];
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly Predicate<Job> HasEnded = job => !job.IsRunning;
    private static bool _isTicking;

    /// <summary>Raised, on any thread, when <see cref="TimeToNextTick"/> may have become shorter.</summary>
    public static event Action? Woken;

    /// <summary>How long the loop may rest: zero while something moves, null when nothing is waiting on time.</summary>
    public static TimeSpan? TimeToNextTick
    {
        get
        {
            if (HasPostedWork)
                return TimeSpan.Zero;

            var due = TimeSpan.MaxValue;
            foreach (var job in Jobs)
            {
                if (job.IsRunning && job.Due < due)
                    due = job.Due;
            }
            return due == TimeSpan.MaxValue ? null : TimeSpan.FromTicks(Math.Max(0, (due - Clock.Elapsed).Ticks));
        }
    }

    public static bool HasPostedWork => !Posted.IsEmpty;

    internal static IReadOnlyList<Job> AllJobs => Jobs;

    /// <summary>Starts afresh on the given clock and random source, dropping whatever was left running.</summary>
    public static void Reset(TimeProvider time, Random random)
    {
        for (var i = 0; i < Jobs.Count; i++)
            Jobs[i].Stop();
        Jobs.Clear();
        Posted.Clear();
        Clock.Reset(time);
        Chance.Source = random;
    }

    /// <summary>Runs an action on the UI thread at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action)
    {
        Posted.Enqueue(action);
        Woken?.Invoke();
    }

    /// <summary>Runs one frame. Work that a job adds during it waits for the next one.</summary>
    public static void Tick()
    {
        if (_isTicking)
            return;

        _isTicking = true;
        Clock.BeginFrame();
        var jobCount = Jobs.Count;
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action);
        for (var i = 0; i < jobCount && i < Jobs.Count; i++)
        {
            if (Jobs[i] is { IsRunning: true } job && job.Due <= Clock.Elapsed)
                Advance(job);
        }
        Jobs.RemoveAll(HasEnded);
        Clock.EndFrame();
        _isTicking = false;
    }

    internal static void Add(Job job)
    {
        Jobs.Add(job);
        if (!_isTicking)
            Woken?.Invoke();
    }

    internal static void Advance(Job job)
    {
        try
        {
            job.Advance();
        }
        catch (Exception exception)
        {
            job.Stop();
            Log.Exception(exception);
        }
    }
}
