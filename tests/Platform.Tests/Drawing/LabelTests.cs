/*
 * Checks how a label reads markup, fits its room and maps between text indices and points. Most
 * tests measure a label directly, with no host or screen. Indices refer to the plain text, after
 * tags are taken out, and count UTF-16 units.
 */
namespace Vexmoor.Platform.Tests;

public sealed class LabelTests
{
    private static readonly TextStyle Style = new(40, Color.White) { Align = TextAlign.Left };

    /// <summary>
    /// A closing tag with no partner is dropped and a sprite adds no text. A tag that is unknown or
    /// has an unusable value, such as a size of 0 or a two-digit colour, stays as written.
    /// </summary>
    [Theory]
    [InlineData("to <color=#E03F1F><u><i>a@b.c</i></u></color>", "to a@b.c")]
    [InlineData("version <size=110%>2</color>", "version 2")]
    [InlineData("<sprite index=0>30m<sprite=7>", "30m")]
    [InlineData("one<br><color=yellow>two", "one\ntwo")]
    [InlineData("1 < 2 <b> <size=big> <size=0> <color=#12>", "1 < 2 <b> <size=big> <size=0> <color=#12>")]
    public void Tags_are_read_only_when_asked_for(string text, string plain)
    {
        Assert.Equal(plain, new Label(text, Style) { Markup = true }.PlainText);
        Assert.Equal(text, new Label(text, Style).PlainText);
    }

    [Fact]
    public void Sizes_and_sprites_take_their_room()
    {
        var style = Style with { Sprites = [Picture.Load("icons/coin")] };

        // The first x is at 20, half the style's 40, so the two together are one and a half times
        // as wide as one.
        Assert.Equal(Width("x") * 1.5f, Width("<size=20>x</size>x"), 0.01f);
        Assert.InRange(Width("<sprite index=0>"), 35, 55);

        float Width(string text) => new Label(text, style) { Markup = true }.Size.X;
    }

    [Theory]
    [InlineData("A few words that need several lines to be read", true, 1000, 3)]
    [InlineData("A few words that need several lines to be read", true, 60, 2)]
    [InlineData("Anunbrokenwordfarwiderthanitsroomcouldeverbe", true, 1000, 2)]
    [InlineData("A few words that must stay on their one line", false, 1000, 1)]
    public void A_text_stays_within_its_room(string text, bool wraps, float height, int fewestLines)
    {
        var label = new Label(text, Style) { MaxWidth = 300, MaxHeight = height, Wraps = wraps };
        // Characters on a line share a caret height, so the number of distinct heights is the
        // number of lines.
        var lines = Enumerable.Range(0, text.Length).Select(index => label.CaretAt(index).Y).Distinct().Count();

        Assert.InRange(label.Size.X, 200, 300.01f);
        Assert.InRange(label.Size.Y, 1, height + 0.01f);
        Assert.InRange(lines, fewestLines, wraps ? fewestLines + 1 : 1);
    }

    [Fact]
    public void Every_caret_place_leads_back_to_its_index()
    {
        // The awkward places are the space before a line break, the empty line, the wrap and the
        // space at the end; none may share a caret point with another index.
        var label = new Label("Wide mill \n\nnext line wraps here ", Style) { MaxWidth = 250, Wraps = true };

        Assert.Equal(0, label.CaretAt(0).X);
        Assert.All(Enumerable.Range(0, label.Text.Length + 1), index => Assert.Equal(index, label.IndexAt(label.CaretAt(index))));
        Assert.Equal(0, new Label("", Style).IndexAt(new Vector2(50, 0)));
        // The emoji takes two units, so the end of the text is index 3.
        Assert.Equal(3, new Label("a😀", Style).IndexAt(new Vector2(500, 0)));
    }

    [Fact]
    public void A_link_is_hit_on_its_own_letters()
    {
        var label = new Label("Read<br>our <link=\"terms\">terms</link> now", Style) { Markup = true };
        // The plain text is "Read", a line break and "our terms now", so index 11 falls inside
        // "terms" and index 16 inside "now".
        var onLink = label.CaretAt(11);

        Assert.Equal("terms", label.LinkAt(onLink));
        // Flipping the height lands on the first line, at the same distance across but off the
        // link.
        Assert.Null(label.LinkAt(onLink with { Y = -onLink.Y }));
        Assert.Null(label.LinkAt(label.CaretAt(16)));
    }
}
