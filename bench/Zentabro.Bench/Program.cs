using System.Globalization;

namespace Zentabro.Bench;

/// <summary>
/// Without arguments, runs every probe in a process of its own and prints the budgets; with them, is one probe.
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
            [] => MeasureAll().GetAwaiter().GetResult(),
            [nameof(EmptyWindow), ..] => EmptyWindow.Run(),
            [nameof(HeadlessMatch), var folder] => HeadlessMatch.Run(folder),
            [nameof(AppProbe.Start), var folder] => AppProbe.Run(folder, AppProbe.Start),
            [nameof(AppProbe.Tour), var folder] => AppProbe.Run(folder, AppProbe.Tour),
            [nameof(Closing), var folder] => Closing.Run(folder),
            [var probe, var folder] when CpuShare.Probes.TryGetValue(probe, out var run) => run(folder),
            _ => 2,
        };
    }

    private static async Task<int> MeasureAll()
    {
        await using var lab = await Lab.Open();
        List<Readings> empties = [], starts = [];
        for (var i = 0; i < Starts; i++)
        {
            empties.Add(await lab.Run(nameof(EmptyWindow)));
            starts.Add(await lab.Run(nameof(AppProbe.Start)));
        }
        var (empty, start) = (Readings.Median(empties), Readings.Median(starts));
        var tour = await lab.Run(nameof(AppProbe.Tour));
        var match = await lab.Run(nameof(HeadlessMatch));
        var closing = await MeasureClosing(lab);

        Budget[] budgets =
        [
            Budget.Ratio("Process start to first frame", start[Reading.FirstFrame], empty[Reading.FirstFrame], "ms", most: 1.15),
            Budget.Ratio("Memory in the lobby", tour[Reading.Memory], empty[Reading.Memory], "MB", most: 1.4),
            Budget.AtMost("Frames drawn on a still screen", tour[Reading.StillFrames], "frames", 0),
            Budget.AtLeast("A token moving", tour[Reading.TokenFrameRate], "frames/s", 60),
            Budget.Ratio("Its frame against a full repaint", tour[Reading.TokenFrame], tour[Reading.FullFrame], "ms", most: 0.5),
            Budget.AtMost("Engine tick with tweens running", tour[Reading.TickBytes], "bytes", 0),
            Budget.Ratio(
                "Scrolling 10,000 rows against 100", tour[Reading.LongListFrame], tour[Reading.ShortListFrame], "ms", most: 1.2),
            Budget.Ratio("Heap after 50 trips against 5", tour[Reading.LastHeap], tour[Reading.FifthHeap], "MB", most: 1.05),
            Budget.AtLeast("A whole match, headless", match[Reading.MatchSpeed], "x real time", 100),
            Budget.AtMost("Closing to exit", closing[Reading.ClosingToExit], "ms", 500),
            .. await CpuShare.Budgets(lab),
        ];
        Array.ForEach(budgets, Console.WriteLine);
        Console.WriteLine($"Avalonia's own change notice for a moved control: {tour[Reading.MoveBytes]:0} bytes a frame");
        return budgets.All(budget => budget.IsMet) ? 0 : 1;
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
