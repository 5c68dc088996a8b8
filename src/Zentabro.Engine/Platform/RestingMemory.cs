using System.Runtime;

namespace Zentabro.Engine.Platform;

/// <summary>
/// Memory that the process keeps but no longer uses, handed back while the app is at rest. The runtime's compiler keeps
/// its working memory, blocks of 64 KiB, for the next method compiled on the same thread, though the thread that compiles
/// in the background is a new one after each pause; what is kept is freed only when the runtime's finalizer thread wakes,
/// one batch each time and at least two seconds apart, and at rest, with nothing collected, that thread sleeps. Waking it
/// collects nothing. What is freed stays with the C heap until the heap is trimmed.
/// </summary>
public sealed class RestingMemory(Func<long> activity, Action wakeFinalizer, Action trim)
{
    // The first wake-up may only start the runtime's clock; each later one frees what the one before set aside.
    internal const int WakeUps = 3;
    internal static readonly TimeSpan Apart = TimeSpan.FromSeconds(2.1);
    internal static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    private long? _handled;
    private int _wakeUpsLeft;

    /// <summary>This process's, whose activity is what its compiler and its collector have done.</summary>
    public static RestingMemory OfThisProcess() => new(
        () => JitInfo.GetCompiledMethodCount() + GC.CollectionCount(0),
        GC.WaitForPendingFinalizers,
        NativeHeap.HandBackFreePages);

    /// <summary>
    /// Trims the heap now, then, until <paramref name="stop"/>, lets the runtime free what its compiler kept and trims again
    /// whenever something has been compiled or collected since the last time. Run it on a worker: it blocks nobody.
    /// </summary>
    public async Task HandBack(CancellationToken stop)
    {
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
