using System.Globalization;

namespace Zentabro.Bench;

/// <summary>What this process holds, in megabytes.</summary>
internal static class Memory
{
    /// <summary>The pages in memory, shared with other processes or not.</summary>
    public static double WorkingSet => Environment.WorkingSet / Readings.Megabyte;

    /// <summary>The pages in memory that no other process maps: what the process itself costs the machine.</summary>
    public static double Private
    {
        get
        {
            var kilobytes = File.ReadLines("/proc/self/smaps_rollup")
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(words => words is ["Private_Clean:" or "Private_Dirty:", _, "kB"])
                .Sum(words => long.Parse(words[1], CultureInfo.InvariantCulture));
            return kilobytes * 1024 / Readings.Megabyte;
        }
    }

    /// <summary>The collector's heap as the last collection left it.</summary>
    public static double Heap => GC.GetGCMemoryInfo().HeapSizeBytes / Readings.Megabyte;
}
