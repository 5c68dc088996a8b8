namespace Zentabro.Bench;

/// <summary>What a probe can measure. Times are milliseconds and sizes megabytes, unless the name says otherwise.</summary>
internal enum Reading
{
    FirstFrame,
    Memory,
    StillFrames,
    TokenFrameRate,
    TokenFrame,
    FullFrame,
    TickBytes,
    MoveBytes,
    ShortListFrame,
    LongListFrame,
    FifthHeap,
    LastHeap,
    MatchSpeed,
    LobbyWindow,
    ClosingToExit,
    CpuShare,
}

/// <summary>One probe's results. A probe prints each as a line, and the process that started it reads them.</summary>
internal sealed class Readings : Dictionary<Reading, double>
{
    public const double Megabyte = 1024 * 1024;

    public static void Print(Reading reading, double value = 0) => Console.WriteLine($"{reading} {value}");

    public static void PrintMemory()
    {
        var dump = Environment.GetEnvironmentVariable("ZB_DUMP");
        if (dump != null)
        {
            var tag = dump + "-" + Environment.ProcessId;
            File.Copy("/proc/self/smaps", tag + ".smaps", true);
            var info = GC.GetGCMemoryInfo();
            var lines = new List<string> { $"heap {info.HeapSizeBytes} frag {info.FragmentedBytes} committed {info.TotalCommittedBytes} total {GC.GetTotalMemory(false)} g0 {GC.CollectionCount(0)} g1 {GC.CollectionCount(1)} g2 {GC.CollectionCount(2)}" };
            for (var g = 0; g < info.GenerationInfo.Length; g++)
                lines.Add($"gen{g} before {info.GenerationInfo[g].SizeBeforeBytes} after {info.GenerationInfo[g].SizeAfterBytes} fragA {info.GenerationInfo[g].FragmentationAfterBytes}");
            lines.Add($"jit methods {System.Runtime.JitInfo.GetCompiledMethodCount()} il {System.Runtime.JitInfo.GetCompiledILBytes()} time {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds}");
            lines.Add($"alloc {GC.GetTotalAllocatedBytes()} pause {GC.GetTotalPauseDuration().TotalMilliseconds}");
            lines.Add($"threads {System.Diagnostics.Process.GetCurrentProcess().Threads.Count}");
            File.WriteAllLines(tag + ".gc", lines);
        }
        Print(Reading.Memory, Environment.WorkingSet / Megabyte);
    }

    public static Readings Median(IReadOnlyList<Readings> runs)
    {
        var median = new Readings();
        foreach (var reading in runs[0].Keys)
            median[reading] = runs.Select(run => run[reading]).Order().ElementAt(runs.Count / 2);
        return median;
    }
}
