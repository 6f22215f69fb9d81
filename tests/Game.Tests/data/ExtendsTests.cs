/*
 * Checks how Extends turns text into numbers and numbers, times and dates into text, mostly as
 * plain calls with no game running. Tests whose result could depend on separators first set the
 * current culture to one built by Writing, so the machine's own language has no say. The test of a
 * rejected stamp needs a started TestGame, because it also reads the log.
 */
using System.Globalization;

namespace Vexmoor.Game.Tests;

public sealed class ExtendsTests
{
    [Theory]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("1e3", 1000, 1000)]
    [InlineData("1.25", 0, 1.25)]
    [InlineData("1,25", 0, 0)]
    [InlineData("", 0, 0)]
    public void Numbers_read_the_same_in_every_language(string text, int whole, float fraction)
    {
        // Under this culture "1,25" would be one and a quarter and the point would group digits;
        // expecting 1.25 from "1.25" and 0 from "1,25" shows that the parser ignores it.
        CultureInfo.CurrentCulture = Writing(decimalPoint: ",", grouping: ".");

        Assert.Equal((whole, fraction), (Extends.IntConversion(text), Extends.FloatConversion(text)));
    }

    /// <summary>
    /// A fraction of zero is accepted after a point or a comma; "12,5" in the next test has a real
    /// fraction and gives 0.
    /// </summary>
    [Theory]
    [InlineData("-8587000000000000000", -8_587_000_000_000_000_000)]
    [InlineData("12.0", 12)]
    [InlineData("12,0", 12)]
    public void Stamps_read_as_whole_numbers_with_either_decimal_mark(string text, long number) =>
        Assert.Equal(number, Extends.LongConversion(text));

    [Fact]
    public void A_stamp_that_is_no_whole_number_reads_as_0_and_is_logged()
    {
        using var game = new TestGame().WaitForRecord();

        Assert.Equal(0, Extends.LongConversion("12,5"));
        Assert.Contains(game.LogEntries, entry => entry is { Level: LogLevel.Error, Text: var text } && text.EndsWith("> 12,5"));
    }

    /// <summary>
    /// Shortening starts at one million, so 999,999 keeps its digits. Two decimals remain at most:
    /// 2,147,483,647 becomes 2.15B, while the exact half in 1.225 goes down to 1.22M.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_225_000, "1.22M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Large_sums_are_shortened(int coins, string text)
    {
        CultureInfo.CurrentCulture = Writing(decimalPoint: ".", grouping: ",");

        Assert.Equal(text, coins.ToMoney());
    }

    /// <summary>
    /// 7509 seconds are 2 hours, 5 minutes and 9 seconds, of which the brief form keeps the largest
    /// unit. 360,000 seconds are 100 hours: the first form turns them into 4 days and 4 hours, the
    /// other two go on counting hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00 : 59", "59s", "00:00:59")]
    [InlineData(3599, "59 : 59", "59m", "00:59:59")]
    [InlineData(7509, "02:05:09", "2h", "02:05:09")]
    [InlineData(360_000, "4D 4H", "100h", "100:00:00")]
    public void Remaining_times_have_three_forms(int seconds, string days, string brief, string full)
    {
        Assert.Equal(days, Extends.GetDaysFormat(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(brief, Extends.FormatTime(seconds, isFixed: true));
        Assert.Equal(full, Extends.FormatTime(seconds, isFixed: false));
    }

    /// <summary>
    /// The halves 500 and 2500 go down to 0 and 2000, and one point more reaches 3000. Fifties go
    /// up instead: 2501 becomes 2550.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 500)]
    [InlineData(2500, 2000, 2500)]
    [InlineData(2501, 3000, 2550)]
    public void Scores_round_to_slabs(float score, float thousands, float fifties) =>
        Assert.Equal((thousands, fifties), (Extends.Slabs(score), Extends.Slabfifty(score)));

    [Fact]
    public void A_stamp_gives_its_moment_back_and_anything_else_the_fallback()
    {
        var moment = new DateTime(2026, 12, 31, 18, 30, 5, DateTimeKind.Local);

        // The stamp of a local time is a negative number, so reading it back depends on the sign
        // being accepted.
        Assert.StartsWith("-", Extends.GetBinaryDate(moment), StringComparison.Ordinal);
        Assert.Equal(moment, Data.ReadTimestamp(Extends.GetBinaryDate(moment), default));
        Assert.Equal(moment, Extends.GetDateTime("31-12-2026 18:30:05"));
        // The last text is a valid long, but its ticks lie beyond what a DateTime can hold, so it
        // must end in the fallback as well.
        Assert.All([null, "", "0", "None", $"{long.MaxValue}"], text => Assert.Equal(moment, Data.ReadTimestamp(text, moment)));
    }

    /// <summary>
    /// The empty name gives a new, writable copy of the invariant culture, so these two separators
    /// can be set without touching a shared instance.
    /// </summary>
    private static CultureInfo Writing(string decimalPoint, string grouping) =>
        new("") { NumberFormat = { NumberDecimalSeparator = decimalPoint, NumberGroupSeparator = grouping } };
}
