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
    LobbyMemory,
    LobbyPrivate,
    LobbyHeap,
    PlayMemory,
    PlayPrivate,
    PlayHeap,
    LongPauses,
    LongYoungPauses,
    LongFullPauses,
    LongestPause,
    PauseTime,
    CompiledMethods,
}

/// <summary>One probe's results. A probe prints each as a line, and the process that started it reads them.</summary>
internal sealed class Readings : Dictionary<Reading, double>
{
    public const double Megabyte = 1024 * 1024;

    public static void Print(Reading reading, double value = 0) => Console.WriteLine($"{reading} {value}");

    public static void PrintMemory() => Print(Reading.Memory, Bench.Memory.WorkingSet);

    public static Readings Median(IReadOnlyList<Readings> runs)
    {
        var median = new Readings();
        foreach (var reading in runs[0].Keys)
            median[reading] = runs.Select(run => run[reading]).Order().ElementAt(runs.Count / 2);
        return median;
    }
}
