/*
 * Runs the benchmarks and is also each probe they start: the words on the command line decide the
 * role. As the runner, MeasureAll opens a Lab, has it run probes by name, and turns their Readings
 * into budgets and printed notes; it exits with 0 when the budgets are met and with 1 when one is
 * missed. As a probe, the process hands the folder to that probe's entry point and exits with its
 * result. Words that match no role give 2.
 */
using System.Globalization;

namespace Zentabro.Bench;

/// <summary>
/// Without arguments, runs every probe in a process of its own and prints the budgets; with "only" and some of
/// start, lobby, match, closing and cpu, just those; with a probe's name and a folder, is that probe.
/// </summary>
internal static class Program
{
    /// <summary>
    /// Readings.Median sorts the values and takes the one at count / 2, so seven runs give the
    /// fourth. An odd count has a true middle; an even one would give the upper of the two.
    /// </summary>
    private const int Starts = 7;
    private const int Closings = 3;

    /// <summary>
    /// The attribute covers only the thread that enters here, and windows on Windows need it. Main
    /// therefore blocks on the tasks: an async Main would not keep the probes on such a thread.
    /// </summary>
    [STAThread]
    private static int Main(string[] words)
    {
        // Probes print their readings as text in the current culture, so a comma for the decimal
        // point would change the lines. The default covers the pool threads, on which code after
        // an await may continue.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return words switch
        {
            [] => MeasureAll(Parts).GetAwaiter().GetResult(),
            ["only", .. var parts] when parts.Length > 0 && parts.All(Chosen.Contains) =>
                MeasureAll(parts).GetAwaiter().GetResult(),
            [nameof(EmptyWindow), ..] => EmptyWindow.Run(),
            [nameof(HeadlessMatch), var folder] => HeadlessMatch.Run(folder),
            [nameof(AppProbe.Start), var folder] => AppProbe.Run(folder, AppProbe.Start),
            [nameof(AppProbe.Tour), var folder] => AppProbe.Run(folder, AppProbe.Tour),
            [nameof(Closing), var folder] => Closing.Run(folder),
            [nameof(Session.App), var folder] => Session.App(folder),
            [nameof(Session.Reference), var folder] => Session.Reference(folder),
            [var probe, var folder] when CpuShare.Probes.TryGetValue(probe, out var run) => run(folder),
            _ => 2,
        };
    }

    /// <summary>
    /// The parts of the run that can be asked for alone; the lobby tour also measures the memory. "fresh", the share of a
    /// core that a freshly opened table takes in its first minutes, is for comparing the runtime's settings, and runs only
    /// when asked for.
    /// </summary>
    private static readonly string[] Parts = ["start", "lobby", "match", "closing", "cpu", "session"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Parts;
    /// above it, the spread would meet null.
    /// </summary>
    private static readonly string[] Chosen = [.. Parts, "fresh"];

    private static async Task<int> MeasureAll(IReadOnlyCollection<string> parts)
    {
        await using var lab = await Lab.Open();
        List<Budget> budgets = [];
        Readings? empty = null;
        // The lobby's memory is judged against the bare window's, so that window is measured for
        // either part. This is why empty cannot be null in the lobby's budgets.
        if (parts.Contains("start") || parts.Contains("lobby"))
            empty = await MeasureStart(lab, budgets, withApp: parts.Contains("start"));
        if (parts.Contains("lobby"))
        {
            var tour = await lab.Run(nameof(AppProbe.Tour));
            budgets.AddRange(
            [
                Budget.Ratio("Memory in the lobby", tour[Reading.Memory], empty![Reading.Memory], "MB", most: 1.5),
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
        if (parts.Contains("session"))
            budgets.AddRange(await MeasureSession(lab));
        // Adds no budget, so asking for this part alone leaves the list empty, and All on an empty
        // list gives exit code 0.
        if (parts.Contains("fresh"))
        {
            var fresh = await CpuShare.Fresh(lab);
            Console.WriteLine(
                $"A fresh table waiting for a roll, its first three minutes: {fresh[Reading.CpuShare]:0.0} % of a core, " +
                $"{fresh[Reading.CompiledMethods]:0} methods compiled");
        }

        // Printed before the verdict, because All stops at the first missed budget and would leave
        // the rest unseen.
        budgets.ForEach(Console.WriteLine);
        return budgets.All(budget => budget.IsMet) ? 0 : 1;
    }

    /// <summary>The bare window's start and memory, and the app's start against it when asked.</summary>
    private static async Task<Readings> MeasureStart(Lab lab, List<Budget> budgets, bool withApp)
    {
        List<Readings> empties = [], starts = [];
        // Window and app take turns, so a machine that slows down during the run burdens both
        // alike. With the app there are seven pairs; for the lobby alone one bare window is
        // enough.
        for (var i = 0; i < (withApp ? Starts : 1); i++)
        {
            empties.Add(await lab.Run(nameof(EmptyWindow)));
            if (withApp)
                starts.Add(await lab.Run(nameof(AppProbe.Start)));
        }
        // Each reading gets its own median, so the first frame and the memory may come from
        // different runs.
        var empty = Readings.Median(empties);
        if (withApp)
        {
            var start = Readings.Median(starts);
            budgets.Add(Budget.Ratio(
                "Process start to first frame", start[Reading.FirstFrame], empty[Reading.FirstFrame], "ms", most: 1.15));
        }
        return empty;
    }

    /// <summary>The app's ten minutes of play and its bare window's, side by side in the same minutes.</summary>
    private static async Task<Budget[]> MeasureSession(Lab lab)
    {
        // Both probes are started before either is awaited. Awaiting the app first would start its
        // bare window only after the play had ended, though the two share one clock and the window
        // follows what the app writes down.
        var (app, bare) = (lab.Run(nameof(Session.App)), lab.Run(nameof(Session.Reference)));
        var (played, reference) = (await app, await bare);
        foreach (var (what, at3, at10) in new[]
        {
            ("Working set", Reading.LobbyMemory, Reading.PlayMemory),
            ("Private memory", Reading.LobbyPrivate, Reading.PlayPrivate),
            ("Managed heap", Reading.LobbyHeap, Reading.PlayHeap),
        })
        {
            Console.WriteLine(
                $"{what} after three minutes in the lobby and after ten minutes of play: app {played[at3]:0.#} and " +
                $"{played[at10]:0.#} MB, bare window {reference[at3]:0.#} and {reference[at10]:0.#} MB");
        }
        Console.WriteLine(
            $"The collector's pauses in ten minutes of play: app {played[Reading.PauseTime]:0} ms in all, the longest " +
            $"{played[Reading.LongestPause]:0.#} ms, of those longer than a frame {played[Reading.LongYoungPauses]:0} of young " +
            $"generations and {played[Reading.LongFullPauses]:0} of the whole heap; bare window {reference[Reading.PauseTime]:0} ms, the longest " +
            $"{reference[Reading.LongestPause]:0.#} ms, {reference[Reading.LongPauses]:0} longer than a frame");
        Console.WriteLine($"Methods compiled in the app: {played[Reading.CompiledMethods]:0}");
        // The first budget holds the app against itself, to catch growth: 200 MB in the lobby
        // allows 220 MB after play. The second holds it against the bare window at the same
        // moment.
        return
        [
            Budget.Ratio(
                "Memory after ten minutes of play against three minutes in the lobby",
                played[Reading.PlayMemory], played[Reading.LobbyMemory], "MB", most: 1.1),
            Budget.Ratio("Memory after ten minutes of play", played[Reading.PlayMemory], reference[Reading.PlayMemory], "MB", most: 1.5),
            Budget.AtMost("Pauses longer than a frame in ten minutes of play", played[Reading.LongPauses], "pauses", 3),
        ];
    }

    private static async Task<Readings> MeasureClosing(Lab lab)
    {
        // Signed in once and shared by the closings, so it can be deleted only after the last of
        // them.
        var folder = await Closing.SignedInFolder();
        List<Readings> closings = [];
        for (var i = 0; i < Closings; i++)
            closings.Add(await Closing.Measure(lab, folder));
        Directory.Delete(folder, recursive: true);
        return Readings.Median(closings);
    }
}
