using System.Runtime.InteropServices;

namespace Zentabro.Engine.Platform;

/// <summary>
/// The C library's heap. What native code frees, such as a decoded picture or a laid-out text, stays with the process for
/// the next allocation, in pages that are still counted as its own, until the heap is asked to hand them back. Only the
/// GNU C library on Linux can be asked; elsewhere this does nothing.
/// </summary>
public static partial class NativeHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands the free pages of every heap back to the system. It takes milliseconds; any thread may call it.</summary>
    public static void HandBackFreePages()
    {
        if (!_canTrim)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
