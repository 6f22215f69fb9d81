using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// A clock that nobody can set, and that runs on while the computer sleeps. On Linux and macOS a <see cref="Stopwatch"/> stops
/// then, and a game left open in a closed laptop would gain no lives overnight.
/// </summary>
internal static partial class Uptime
{
    private const int LinuxBootClock = 7;
    private const int MacMonotonicClock = 6;

    private static readonly int ClockId = OperatingSystem.IsMacOS() ? MacMonotonicClock : LinuxBootClock;

    public static double Seconds =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && ReadClock(ClockId, out var time) == 0
            ? time.Seconds + time.Nanoseconds / 1e9
            : Stopwatch.GetElapsedTime(0).TotalSeconds;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
