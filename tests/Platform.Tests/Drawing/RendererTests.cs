using SkiaSharp;
using static Vexmoor.Platform.Tests.Screen;

namespace Vexmoor.Platform.Tests;

public sealed class RendererTests
{
    private static readonly Picture RedSquare = new PaintedPicture("red", new Vector2(400), canvas => canvas.Clear(Red));

    [Fact]
    public void A_wide_window_has_bars_in_the_scenes_colour_that_nothing_draws_over()
    {
        var scene = new SceneDefinition("Test", () => new Canvas("Test") { new Solid(new Vector2(9000), Red) })
        {
            Background = Blue,
        };
        using var screen = new Screen(new HeadlessHost([scene]), new Vector2(600, 270), new Renderer()).Draw();

        Assert.Equal(Red, screen.At(950, 0));
        Assert.Equal(Blue, screen.At(970, 0));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0.5f, 1, true)]
    [InlineData(1, 0.5f, true)]
    public void Only_an_opaque_backdrop_spares_drawing_what_is_beneath(float paintAlpha, float nodeAlpha, bool isBeneathDrawn)
    {
        var art = new PaintedPicture(paintAlpha, Canvas.FullSize, canvas => canvas.Clear(Red.WithAlpha(paintAlpha)));
        var beneath = new Witness();
        using var screen = Showing(beneath, new Sprite(art) { Alpha = nodeAlpha });

        beneath.WasDrawn = false;
        screen.Draw();

        Assert.Equal(isBeneathDrawn, beneath.WasDrawn);
    }

    [Theory]
    [InlineData(FillFrom.Left, -150, 0, -50, 0)]
    [InlineData(FillFrom.Right, 150, 0, 50, 0)]
    [InlineData(FillFrom.Bottom, 0, -150, 0, -50)]
    [InlineData(FillFrom.Top, 0, 150, 0, 50)]
    [InlineData(FillFrom.Clockwise, 190, 190, 100, -20)]
    [InlineData(FillFrom.Anticlockwise, -190, 190, 20, 100)]
    public void A_quarter_fill_shows_the_quarter_it_starts_from(FillFrom from, float shownX, float shownY, float cutX, float cutY)
    {
        using var screen = Showing(new Sprite(RedSquare) { Fill = 0.25f, FillFrom = from });

        Assert.Equal(Red, screen.At(shownX, shownY));
        Assert.Equal(SKColors.Black, screen.At(cutX, cutY));
    }

    [Fact]
    public void Nested_masks_both_cut_and_a_later_sibling_is_free_of_them()
    {
        var strip = new Node { Size = new Vector2(2000, 300), Mask = new Mask() }.Holding(new Solid(Canvas.FullSize, Red));
        var porthole = new Node { Size = new Vector2(400), Mask = new Mask(200) }.Holding(strip);
        using var screen = Showing(porthole, new Solid(new Vector2(100), Green).At(600, 0));

        Assert.Equal(Red, screen.At(180, 0));
        Assert.Equal(SKColors.Black, screen.At(0, 180));
        Assert.Equal(SKColors.Black, screen.At(180, 130));
        Assert.Equal(Green, screen.At(600, 0));
    }

    [Fact]
    public void A_spotlight_follows_its_hole_for_the_eye_and_the_pointer()
    {
        var dim = new Spotlight(Canvas.FullSize, Blue) { Holes = { Hole.Circle(Vector2.Zero, 100) } };
        using var screen = Showing(new Solid(Canvas.FullSize, Red), dim);

        dim.Holes[0] = Hole.Circle(new Vector2(300, 300), 100);

        Assert.Equal(Red, screen.Draw().At(300, 300));
        Assert.Equal(Blue, screen.At(0, 0));
        Assert.False(dim.Contains(new Vector2(300, 390)));
        Assert.True(dim.Contains(new Vector2(390, 390)));
    }

    [Fact]
    public void A_spheres_spot_rolls_the_way_it_is_turned()
    {
        var ball = new Sphere(400, new SpherePattern(Blue) { Spot = SpherePattern.Disc(Red), SpotWidth = 0.3f });
        using var screen = Showing(ball);
        Assert.True(IsSpot(0, 0));

        // Rolling to the right carries the side that faces the viewer to the right.
        ball.Orientation = Quaternion.CreateFromAxisAngle(-Vector3.UnitY, MathF.PI / 6);
        screen.Draw();

        Assert.Equal((false, false, true), (IsSpot(-200, 0), IsSpot(0, 0), IsSpot(200, 0)));

        bool IsSpot(float x, float y) => screen.At(x, y).Red > screen.At(x, y).Blue;
    }

    private sealed class Witness : Node
    {
        public bool WasDrawn { get; set; }

        protected internal override void Draw(Painter painter) => WasDrawn = true;
    }
}
