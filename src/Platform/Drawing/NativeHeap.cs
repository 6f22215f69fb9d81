using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// The C heap on Linux, where Skia paints and keeps its pixels. Left to itself glibc gives each painting thread an arena of its
/// own, and after a large block is freed it keeps the next ones of that size in the arenas, which are seldom handed back; so a
/// game that opens scene after scene grows by the size of its art each time.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>Rasters and parsed drawings are larger, so each gets pages of its own, which go back when it is dropped.</summary>
    private const int LargeBlock = 256 << 10;

    private const int Arenas = 2;

    private static int _isTuned;
    private static int _isTrimming;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isTuned, 1) == 1) return;

        Call(static () =>
        {
            SetOption(MmapThresholdOption, LargeBlock);
            SetOption(ArenaMaxOption, Arenas);
        });
    }

    /// <summary>Hands the system what is free at the ends of the arenas, on another thread, as that takes a moment.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isTrimming, 1) == 1) return;

        ThreadPool.QueueUserWorkItem(static _ =>
        {
            Call(static () => Trim(0));
            Volatile.Write(ref _isTrimming, 0);
        });
    }

    /// <summary>Another C library, such as musl, may lack these calls; its heap is then left as it is.</summary>
    private static void Call(Action call)
    {
        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
