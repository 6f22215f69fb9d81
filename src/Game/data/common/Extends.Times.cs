using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Stamps, which are how moments are stored, and the texts of remaining times.</summary>
public static partial class Extends
{
    /// <summary>Stored in place of a stamp while no time is set.</summary>
    public const string NoStamp = "None";

    /// <summary>The stamp of a moment: its packed 64-bit form in decimal, which survives a change of time zone.</summary>
    public static string GetBinaryDate(DateTime time) => time.ToBinary().ToString(Invariant);

    /// <summary>The moment of a stamp, or now when the text is none.</summary>
    public static DateTime GetLocalizeDateTime(string? stamp) => TryUnpack(stamp, out var time) ? time : SteadyClock.Now;

    public static bool TryUnpack(string? stamp, out DateTime time)
    {
        time = default;
        if (!long.TryParse(stamp, NumberStyles.Integer, Invariant, out var packed)) return false;

        try
        {
            time = DateTime.FromBinary(packed);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Reads "31-12-2026 18:30:00". A text that is no such date reads as long ago.</summary>
    public static DateTime GetDateTime(string? text) =>
        DateTime.TryParseExact(text, "d-M-yyyy H:m:s", Invariant, DateTimeStyles.AllowWhiteSpaces, out var time) ? time : default;

    /// <summary>"2D 5H", "02:05:09" or "04 : 07", by how long the span is.</summary>
    public static string GetDaysFormat(TimeSpan span) => span switch
    {
        { Days: >= 1 } => $"{span.Days}D {span.Hours}H",
        { Hours: >= 1 } => time_format(span),
        _ => MinutesAndSeconds(span),
    };

    /// <summary>"04 : 07".</summary>
    public static string MinutesAndSeconds(TimeSpan span) => $"{span.Minutes:D2} : {span.Seconds:D2}";

    /// <summary>"26h" or "59m".</summary>
    public static string ReturnTime(TimeSpan span) => span.TotalHours >= 1 ? $"{(int)span.TotalHours}h" : $"{span.Minutes}m";

    /// <summary>"02:05:09", leaving whole days out.</summary>
    public static string time_format(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>"26h", "59m" or "59s" when fixed; otherwise "100:00:00", with the hours counted in full.</summary>
    public static string FormatTime(int seconds, bool isFixed)
    {
        var span = TimeSpan.FromSeconds(seconds);
        if (!isFixed) return $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

        return span.TotalMinutes >= 1 ? ReturnTime(span) : $"{seconds}s";
    }
}
