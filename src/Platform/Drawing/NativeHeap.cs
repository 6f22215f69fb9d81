using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// The C heap on Linux, where Skia paints and keeps its pixels. Left to itself glibc gives each painting thread an arena of its
/// own and seldom hands freed blocks back, so a game that opens scene after scene grows by the size of its art each time.
/// Giving large blocks pages of their own would hand them back at once, but costs a frame its page faults.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaxOption = -8;

    private const int Arenas = 2;

    private static int _isTuned;
    private static int _isTrimming;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isTuned, 1) == 1) return;

        Call(static () => SetOption(ArenaMaxOption, Arenas));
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
