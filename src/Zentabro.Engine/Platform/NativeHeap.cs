using System.Runtime.InteropServices;

namespace Zentabro.Engine.Platform;

/// <summary>
/// The C library's heap. What native code frees, such as a decoded picture or a laid-out text, stays with the process for
/// the next allocation, in pages that are still counted as its own, until the heap is asked to hand them back. Only the
/// GNU C library on Linux can be asked; elsewhere this does nothing.
/// </summary>
public static partial class NativeHeap
{
    // The heap's own first bound, which it fixes instead of raising.
    private const int LargeBlock = 128 * 1024;
    private const int MmapThreshold = -3;

    private static bool _isGnu = OperatingSystem.IsLinux();

    /// <summary>
    /// Gives each large block, such as a picture's pixels, pages of its own that go back to the system when it is freed.
    /// Otherwise the heap raises that bound to the largest block freed so far, and the pixels of a picture or a layer that
    /// is gone stay in the heap, among smaller blocks still in use, until it is trimmed.
    /// </summary>
    public static void KeepLargeBlocksApart() => Ask(() => SetOption(MmapThreshold, LargeBlock));

    /// <summary>Hands the free pages of every heap back to the system. It takes milliseconds; any thread may call it.</summary>
    public static void HandBackFreePages() => Ask(() => Trim(0));

    private static void Ask(Func<int> call)
    {
        if (!_isGnu)
            return;
        try
        {
            _ = call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _isGnu = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
