using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexmoor.Playtest;

/// <summary>
/// Where the process's memory lies besides the rasters and the device: Skia's caches of glyphs and of masks, the managed heap,
/// the C heap's blocks in use and free, and how much of the whole is pages of the libraries' files (their code, mostly the
/// software GL driver's compiler), which the system can drop and read again.
/// </summary>
internal static partial class MemoryReport
{
    public static string Describe()
    {
        var managed = GC.GetGCMemoryInfo();
        return $"glyphs {SKGraphics.GetFontCacheUsed() >> 20} MB, masks {SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} MB, "
            + $"managed {managed.HeapSizeBytes >> 20} MB of {managed.TotalCommittedBytes >> 20} MB committed"
            + (OperatingSystem.IsLinux() ? CHeap() + FilePages() : "");
    }

    private static string FilePages()
    {
        const string field = "RssFile:";
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal));
        return line is null ? "" : $", {long.Parse(line[field.Length..].Trim().Split(' ')[0]) >> 10} MB of files";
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
