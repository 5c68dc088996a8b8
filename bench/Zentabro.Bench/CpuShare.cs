using System.Diagnostics;
using System.Runtime;

namespace Zentabro.Bench;

/// <summary>
/// The share of a core that the app takes while only a few things move, against a reference window that moves the same
/// things. The app writes down where they are and how fast they go, and the reference, which runs next, reads it.
/// </summary>
internal static class CpuShare
{
    private const double Most = 1.5;

    /// <summary>Seconds that the clock of a turn shown while the user's roll is awaited lasts: longer than the span.</summary>
    private const double TurnSeconds = 60;

    // The app's probes, named after their screens.
    private const string LobbyAtRest = nameof(Screens.LobbyAtRest);
    private const string TableWaiting = nameof(Screens.TableWaiting);
    private const string TablePlaying = nameof(Screens.TablePlaying);

    private static readonly TimeSpan Span = TimeSpan.FromSeconds(20);

    /// <summary>How long a freshly opened table is watched: the first minutes, in which its code is still being compiled.</summary>
    private static readonly TimeSpan FreshSpan = TimeSpan.FromMinutes(3);

    /// <summary>The probes, each in a process of its own: the app on a screen and its reference window.</summary>
    public static IReadOnlyDictionary<string, Func<string, int>> Probes { get; } = new Dictionary<string, Func<string, int>>
    {
        [LobbyAtRest] = folder => AppProbe.Run(folder, async window => await Measure(folder, await Screens.LobbyAtRest(window))),
        [TableWaiting] = folder => AppProbe.Run(
            folder, async window => await Measure(folder, await Screens.TableWaiting(window, TurnSeconds))),
        [TablePlaying] = folder => AppProbe.Run(folder, async window => await Measure(folder, await Screens.TablePlaying(window))),
        [nameof(FreshTable)] = folder => AppProbe.Run(folder, FreshTable),
        [nameof(References.Lobby)] = References.Lobby,
        [nameof(References.Waiting)] = References.Waiting,
        [nameof(References.Playing)] = References.Playing,
    };

    public static async Task<Budget[]> Budgets(Lab lab) =>
    [
        await Pair(lab, "Lobby at rest against its reference", LobbyAtRest, nameof(References.Lobby)),
        await Pair(lab, "A table waiting for a roll against its reference", TableWaiting, nameof(References.Waiting)),
        await Pair(lab, "A table playing itself against its reference", TablePlaying, nameof(References.Playing)),
    ];

    /// <summary>The share of a core that the first table of a process takes in its first minutes, waiting for a roll.</summary>
    public static Task<Readings> Fresh(Lab lab) => lab.Run(nameof(FreshTable));

    /// <summary>Process time over all threads, as a percentage of the wall time.</summary>
    public static Task Measure() => Measure(Span);

    /// <summary>Like <see cref="Measure()"/>, once the first seconds of work are over, as the app's probes wait for them too.</summary>
    public static async Task MeasureSettled()
    {
        await Task.Delay(Screens.Settling);
        await Measure();
    }

    private static async Task Measure(TimeSpan span)
    {
        var (watch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        await Task.Delay(span);
        Readings.Print(Reading.CpuShare, (Environment.CpuUsage.TotalTime - before) / watch.Elapsed * 100);
    }

    private static async Task<Budget> Pair(Lab lab, string what, string app, string reference)
    {
        var share = (await lab.Run(app))[Reading.CpuShare];
        return Budget.Ratio(what, share, (await lab.Run(reference))[Reading.CpuShare], "% of a core", Most);
    }

    /// <summary>Writes down what moves for the reference, and measures.</summary>
    private static Task Measure(string folder, Moving moving)
    {
        Moving.Save(folder, moving);
        return Measure();
    }

    /// <summary>The first table that the process opens, its ring running all the while.</summary>
    private static async Task FreshTable(Window window)
    {
        await Screens.TableWaiting(window, (FreshSpan + TimeSpan.FromMinutes(1)).TotalSeconds);
        await Measure(FreshSpan);
        Readings.Print(Reading.CompiledMethods, JitInfo.GetCompiledMethodCount());
    }
}
