using System.Globalization;

namespace Zentabro.Bench;

/// <summary>
/// Without arguments, runs every probe in a process of its own and prints the budgets; with "only" and some of
/// start, lobby, match, closing and cpu, just those; with a probe's name and a folder, is that probe.
/// </summary>
internal static class Program
{
    private const int Starts = 7;
    private const int Closings = 3;

    [STAThread]
    private static int Main(string[] words)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return words switch
        {
            [] => MeasureAll(Parts).GetAwaiter().GetResult(),
            ["only", .. var parts] when parts.Length > 0 && parts.All(Parts.Contains) =>
                MeasureAll(parts).GetAwaiter().GetResult(),
            [nameof(EmptyWindow), ..] => EmptyWindow.Run(),
            [nameof(HeadlessMatch), var folder] => HeadlessMatch.Run(folder),
            [nameof(AppProbe.Start), var folder] => AppProbe.Run(folder, AppProbe.Start),
            [nameof(AppProbe.Tour), var folder] => AppProbe.Run(folder, AppProbe.Tour),
            [nameof(Closing), var folder] => Closing.Run(folder),
            [var probe, var folder] when CpuShare.Probes.TryGetValue(probe, out var run) => run(folder),
            _ => 2,
        };
    }

    /// <summary>The parts of the run that can be asked for alone; the lobby tour also measures the memory.</summary>
    private static readonly string[] Parts = ["start", "lobby", "match", "closing", "cpu"];

    private static async Task<int> MeasureAll(IReadOnlyCollection<string> parts)
    {
        await using var lab = await Lab.Open();
        List<Budget> budgets = [];
        Readings? empty = null;
        if (parts.Contains("start") || parts.Contains("lobby"))
            empty = await MeasureStart(lab, budgets, withApp: parts.Contains("start"));
        if (parts.Contains("lobby"))
        {
            var tour = await lab.Run(nameof(AppProbe.Tour));
            budgets.AddRange(
            [
                Budget.Ratio("Memory in the lobby", tour[Reading.Memory], empty![Reading.Memory], "MB", most: 1.4),
                Budget.AtMost("Frames drawn on a still screen", tour[Reading.StillFrames], "frames", 0),
                Budget.AtLeast("A token moving", tour[Reading.TokenFrameRate], "frames/s", 60),
                Budget.Ratio("Its frame against a full repaint", tour[Reading.TokenFrame], tour[Reading.FullFrame], "ms", most: 0.5),
                Budget.AtMost("Engine tick with tweens running", tour[Reading.TickBytes], "bytes", 0),
                Budget.Ratio(
                    "Scrolling 10,000 rows against 100", tour[Reading.LongListFrame], tour[Reading.ShortListFrame], "ms", most: 1.2),
                Budget.Ratio("Heap after 50 trips against 5", tour[Reading.LastHeap], tour[Reading.FifthHeap], "MB", most: 1.05),
            ]);
            Console.WriteLine($"Avalonia's own change notice for a moved control: {tour[Reading.MoveBytes]:0} bytes a frame");
        }
        if (parts.Contains("match"))
        {
            var match = await lab.Run(nameof(HeadlessMatch));
            budgets.Add(Budget.AtLeast("A whole match, headless", match[Reading.MatchSpeed], "x real time", 100));
        }
        if (parts.Contains("closing"))
            budgets.Add(Budget.AtMost("Closing to exit", (await MeasureClosing(lab))[Reading.ClosingToExit], "ms", 500));
        if (parts.Contains("cpu"))
            budgets.AddRange(await CpuShare.Budgets(lab));

        budgets.ForEach(Console.WriteLine);
        return budgets.All(budget => budget.IsMet) ? 0 : 1;
    }

    /// <summary>The bare window's start and memory, and the app's start against it when asked.</summary>
    private static async Task<Readings> MeasureStart(Lab lab, List<Budget> budgets, bool withApp)
    {
        List<Readings> empties = [], starts = [];
        for (var i = 0; i < (withApp ? Starts : 1); i++)
        {
            empties.Add(await lab.Run(nameof(EmptyWindow)));
            if (withApp)
                starts.Add(await lab.Run(nameof(AppProbe.Start)));
        }
        var empty = Readings.Median(empties);
        if (withApp)
        {
            var start = Readings.Median(starts);
            budgets.Add(Budget.Ratio(
                "Process start to first frame", start[Reading.FirstFrame], empty[Reading.FirstFrame], "ms", most: 1.15));
        }
        return empty;
    }

    private static async Task<Readings> MeasureClosing(Lab lab)
    {
        var folder = await Closing.SignedInFolder();
        List<Readings> closings = [];
        for (var i = 0; i < Closings; i++)
            closings.Add(await Closing.Measure(lab, folder));
        Directory.Delete(folder, recursive: true);
        return Readings.Median(closings);
    }
}
