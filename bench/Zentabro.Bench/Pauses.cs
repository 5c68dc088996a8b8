using System.Diagnostics.Tracing;
using System.Globalization;

namespace Zentabro.Bench;

/// <summary>
/// The collector's pauses in this process, as the runtime reports them: each from the moment it begins to stop the
/// threads for a collection to the moment it has let them run again.
/// </summary>
internal sealed class Pauses : EventListener
{
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collector = (EventKeywords)0x1;

    // The reasons for stopping the threads that are the collector's: for a collection, and to prepare one.
    private const uint ForCollection = 1;
    private const uint ForPreparing = 6;

    private readonly object _lock = new();
    private readonly int[] _longerThanFrame = new int[3];
    private DateTime? _began;
    private int _generation;
    private TimeSpan _longest;
    private TimeSpan _total;

    public int LongerThanFrame
    {
        get { lock (_lock) return _longerThanFrame.Sum(); }
    }

    /// <summary>Of the pauses longer than a frame, those of collections of that generation and the younger ones.</summary>
    public int LongerThanFrameOf(int generation)
    {
        lock (_lock)
            return _longerThanFrame[generation];
    }

    public TimeSpan Longest
    {
        get { lock (_lock) return _longest; }
    }

    public TimeSpan Total
    {
        get { lock (_lock) return _total; }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Informational, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        lock (_lock)
        {
            switch (written.EventName)
            {
                case "GCSuspendEEBegin_V1" when Reason(written) is ForCollection or ForPreparing:
                    (_began, _generation) = (written.TimeStamp, 0);
                    break;
                case "GCStart_V2" when _began is not null:
                    _generation = Math.Max(_generation, Convert.ToInt32(Payload(written, "Depth"), CultureInfo.InvariantCulture));
                    break;
                case "GCRestartEEEnd_V1" when _began is { } began:
                    var pause = written.TimeStamp - began;
                    _began = null;
                    _total += pause;
                    _longest = pause > _longest ? pause : _longest;
                    _longerThanFrame[Math.Min(_generation, 2)] += pause > Frame ? 1 : 0;
                    break;
            }
        }
    }

    private static uint Reason(EventWrittenEventArgs written) =>
        Convert.ToUInt32(Payload(written, "Reason"), CultureInfo.InvariantCulture);

    private static object? Payload(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is >= 0 and var at ? written.Payload![at] : 0;
}
