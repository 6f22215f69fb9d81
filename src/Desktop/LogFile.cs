namespace Vexmoor.Desktop;

public static class LogFile
{
    /// <summary>In the profile's logs folder.</summary>
    public const string Name = "game.log";

    private const int SizeCap = 512 << 10;

    internal static void Write(LogEntry entry)
    {
        // A failure to write this file is itself logged, and would otherwise go round for ever.
        if (entry.Text.Contains(Name, StringComparison.Ordinal)) return;

        Profile.Logs.AppendLine(Name, $"{DateTime.Now:s} {entry.Level}: {entry.Text}", SizeCap);
    }
}
