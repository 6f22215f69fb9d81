using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// The C heap on Linux, where Skia paints and keeps its pixels. Left to itself glibc gives each painting thread an arena of its
/// own, and after a large block is freed it keeps the next ones of that size in the arenas, where they are seldom handed back:
/// a game that opens scene after scene grows by the size of its art each time.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>
    /// Rasters of a megabyte or more get pages of their own, which go back when they are dropped. Smaller blocks stay in the
    /// arenas: a frame's own buffers are among them, and new pages for those would cost each frame its page faults.
    /// </summary>
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Setting <see cref="LargeBlock"/> would also leave glibc handing back the top of an arena whenever a little is free there,
    /// and taking it again on the next frame. <see cref="GiveBack"/> hands it back now and then instead.
    /// </summary>
    private const int KeptAtTop = 4 << 20;

    private const int Arenas = 2;

    private static int _isTuned;
    private static int _isTrimming;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isTuned, 1) == 1) return;

        Call(static () =>
        {
            SetOption(MmapThresholdOption, LargeBlock);
            SetOption(TrimThresholdOption, KeptAtTop);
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
