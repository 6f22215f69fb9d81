namespace Vexmoor.Platform.Tests;

public sealed class SvgTests
{
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" xmlns:x="http://www.w3.org/1999/xlink" """
        + """viewBox="0 0 400 200">""";

    [Theory]
    [InlineData("not art")]
    [InlineData("<svg/>")]
    [InlineData(Open + "<g>")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY e SYSTEM "file:///secret">]>""" + Open + "<desc>&e;</desc></svg>")]
    [InlineData("""<?xml-stylesheet href="other.css"?>""" + Open + "</svg>")]
    [InlineData(Open + """<image href="other.png"/></svg>""")]
    [InlineData(Open + """<use x:href="other.svg#a"/></svg>""")]
    [InlineData(Open + """<rect style="fill: URL( 'other.svg#a')"/></svg>""")]
    [InlineData(Open + """<style>@import "other.css";</style></svg>""")]
    [InlineData(Open + """<g id="a"><use href="#a"/></g></svg>""")]
    public void Art_that_is_broken_or_reaches_outside_itself_is_refused(string svg) =>
        Assert.False(SvgPicture.TryParse(svg, out _));

    [Fact]
    public void A_pyramid_of_copies_is_refused()
    {
        var tiers = Enumerable.Range(1, 25).Select(n => $"""<g id="g{n}"><use href="#g{n - 1}"/><use href="#g{n - 1}"/></g>""");

        Assert.Throws<FormatException>(() => SvgPicture.FromText($"""{Open}<g id="g0"/>{string.Concat(tiers)}</svg>"""));
    }

    [Fact]
    public void Plain_art_is_drawn_at_the_size_of_its_view_box()
    {
        var art = SvgPicture.FromText(
            Open + """<defs><rect id="a" width="200" height="200" fill="red"/></defs><use x:href="#a" x="200"/></svg>""");
        using var screen = Screen.Showing(new Sprite(art));

        Assert.Equal(new Vector2(400, 200), art.Size);
        Assert.Equal(Screen.Red, screen.At(190, 90));
        Assert.Equal(Color.Black, screen.At(-10, 0));
    }

    [Fact]
    public void Our_own_art_would_pass_in_a_package() =>
        Assert.Equal(Canvas.FullSize, SvgPicture.FromText(Content.ReadText("art/backdrops/garden-dusk.svg")).Size);
}
