using System.Runtime;

namespace Zentabro.Engine.Platform;

/// <summary>
/// Memory that the process keeps but no longer uses, handed back while the app is at rest. The runtime's compiler keeps
/// its working memory, blocks of 64 KiB, for the next method compiled on the same thread, though the thread that compiles
/// in the background is a new one after each pause; what is kept is freed only when the runtime's finalizer thread wakes,
/// one batch each time and at least two seconds apart, and at rest, with nothing collected, that thread sleeps. Waking it
/// collects nothing. What is freed stays with the C heap until the heap is trimmed. And what a screen built and has
/// dropped has mostly grown old: the collector looks at the oldest objects only once they have grown by some megabytes,
/// which a lobby and a few tables take many minutes to reach, and until then it keeps them, and what they hold outside the
/// collector's heap, whose finalizers have not run.
/// </summary>
public sealed class RestingMemory(Func<long> activity, Action wakeFinalizer, Action trim, Action collectOld)
{
    // The first wake-up may only start the runtime's clock; each later one frees what the one before set aside.
    internal const int WakeUps = 3;
    internal static readonly TimeSpan Apart = TimeSpan.FromSeconds(2.1);
    internal static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    private long? _handled;
    private int _wakeUpsLeft;

    /// <summary>
    /// This process's, whose activity is what its compiler and its collector have done. The old generation is collected in
    /// the background, so that the threads stop only twice, briefly, as they do for the youngest objects.
    /// </summary>
    public static RestingMemory OfThisProcess() => new(
        () => JitInfo.GetCompiledMethodCount() + GC.CollectionCount(0),
        GC.WaitForPendingFinalizers,
        NativeHeap.HandBackFreePages,
        () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));

    /// <summary>
    /// Collects the old generation and trims the heap now, then, until <paramref name="stop"/>, lets the runtime free what
    /// its compiler kept and what the collection found, and trims again whenever something has been compiled or collected
    /// since the last time. Run it on a worker, once a screen has settled: it blocks nobody.
    /// </summary>
    public async Task HandBack(CancellationToken stop)
    {
        collectOld();
        trim();
        try
        {
            while (true)
                await Task.Delay(Step(), stop).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
    }

    /// <summary>Does what is due and says how long to wait before the next step.</summary>
    internal TimeSpan Step()
    {
        if (_wakeUpsLeft == 0)
        {
            if (activity() is var seen && seen == _handled)
                return Look;
            (_handled, _wakeUpsLeft) = (seen, WakeUps);
        }

        wakeFinalizer();
        if (--_wakeUpsLeft > 0)
            return Apart;
        trim();
        return Look;
    }
}
