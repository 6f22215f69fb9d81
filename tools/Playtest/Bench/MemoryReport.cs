using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexmoor.Playtest;

/// <summary>
/// Where the process's memory lies besides the rasters and the device: Skia's caches of glyphs and of masks, the managed heap,
/// and the C heap's blocks in use and free.
/// </summary>
internal static partial class MemoryReport
{
    public static string Describe()
    {
        var managed = GC.GetGCMemoryInfo();
        return $"glyphs {SKGraphics.GetFontCacheUsed() >> 20} MB, masks {SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} MB, "
            + $"managed {managed.HeapSizeBytes >> 20} MB of {managed.TotalCommittedBytes >> 20} MB committed"
            + (OperatingSystem.IsLinux() ? CHeap() : "");
    }

    private static string CHeap()
    {
        try
        {
            var heap = HeapInfo();
            return $", C heap {(long)heap.InUse >> 20} MB in use and {(long)heap.Free >> 20} MB free in arenas, "
                + $"{(long)heap.Mapped >> 20} MB in blocks of their own";
        }
        catch (EntryPointNotFoundException)
        {
            return "";
        }
    }

    /// <summary>glibc's figures, in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, MostInUse, SmallFree, InUse, Free, Trimmable;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info HeapInfo();
}
