/*
 * Checks what reaches the pixels for masks, fills, spheres, spotlights, trimmed and scattered art,
 * and when the renderer may skip drawing. Most tests show nodes on a small black screen, change
 * something, draw again and sample colours at canvas positions, with the origin in the middle and
 * y pointing up. Showing has already drawn a frame when it returns. Witness tells whether a node
 * beneath others was drawn at all.
 */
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
        // At 270 high the 1920 by 1080 canvas takes 480 of the 600 pixels. Its edge is thus at 960
        // units, between the two samples, and the oversized solid must stop there.
        using var screen = new Screen(new HeadlessHost([scene]), new Vector2(600, 270), new Renderer()).Draw();

        Assert.Equal(Red, screen.At(950, 0));
        Assert.Equal(Blue, screen.At(970, 0));
    }

    /// <summary>
    /// Transparency may come from the paint or from the node; either one means that what is beneath
    /// shows through and must be drawn.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0.5f, 1, true)]
    [InlineData(1, 0.5f, true)]
    public void Only_an_opaque_backdrop_spares_drawing_what_is_beneath(float paintAlpha, float nodeAlpha, bool isBeneathDrawn)
    {
        var art = new PaintedPicture(paintAlpha, Canvas.FullSize, canvas => canvas.Clear(Red.WithAlpha(paintAlpha)));
        var beneath = new Witness();
        using var screen = Showing(beneath, new Sprite(art) { Alpha = nodeAlpha });

        // Clears what the first frame recorded, so the check speaks for the next frame alone.
        beneath.WasDrawn = false;
        screen.Draw();

        Assert.Equal(isBeneathDrawn, beneath.WasDrawn);
    }

    /// <summary>
    /// The square reaches 200 either way, so a quarter from the left covers -200 to -100. The round
    /// fills start at the top: clockwise gives the upper right quarter, right into its corner, and
    /// anticlockwise the upper left.
    /// </summary>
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
    public void A_first_frame_painted_ahead_stands_on_whole_pixels_as_any_first_frame()
    {
        // A sharp edge inside the art, which a fraction of a pixel would smooth.
        var halves = new PaintedPicture("halves", new Vector2(400), canvas =>
        {
            using var red = new SKPaint { Color = Red };
            canvas.Clear(Blue);
            canvas.DrawRect(0, 0, 200, 400, red);
        });
        // A fractional position puts the art between pixels. Each screen gets nodes of its own, so
        // neither can gain from the other's state.
        Node Scene() => new Sprite(halves).At(10.37f, -6.21f);
        using var plain = new Screen(HostOf(Scene())).Draw();
        using var ahead = new Screen(HostOf(Scene())).PaintAhead().Draw();

        Assert.True(plain.Pixels().GetPixelSpan<byte>().SequenceEqual(ahead.Pixels().GetPixelSpan<byte>()));
    }

    [Fact]
    public void Nested_masks_both_cut_and_a_later_sibling_is_free_of_them()
    {
        // The strip keeps heights within 150 of the middle, and the porthole, a square of 400 with
        // corners of 200, is a circle. The point (180, 130) is inside the strip but 222 from the
        // centre, so the circle cuts it.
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

        // Replacing the hole in place must reach both the drawing and the hit test.
        dim.Holes[0] = Hole.Circle(new Vector2(300, 300), 100);

        Assert.Equal(Red, screen.Draw().At(300, 300));
        Assert.Equal(Blue, screen.At(0, 0));
        Assert.False(dim.Contains(new Vector2(300, 390)));
        // This point is inside the square around the hole but 127 from its centre, so the dim
        // still covers it.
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

        // A turn of 30 degrees on a radius of 400 carries the spot 400 * sin 30 = 200 to the
        // right.
        Assert.Equal((false, false, true), (IsSpot(-200, 0), IsSpot(0, 0), IsSpot(200, 0)));

        // Compares channels rather than whole colours, so the exact shade does not matter.
        bool IsSpot(float x, float y) => screen.At(x, y).Red > screen.At(x, y).Blue;
    }

    [Fact]
    public void A_rolling_sphere_takes_up_a_new_pattern_and_size()
    {
        var ball = new Sphere(200, new SpherePattern(Blue));
        using var screen = Showing(ball);

        ball.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        (ball.Pattern, ball.Size) = (new SpherePattern(Green), new Vector2(800));
        screen.Draw();

        // The point lies outside the ball as first built, so green here proves both the new size
        // and the new pattern.
        Assert.True(screen.At(0, 300).Green > screen.At(0, 300).Blue);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("tinted")]
    [InlineData("hidden")]
    [InlineData("written")]
    public void What_lies_still_beneath_a_freezing_dim_is_copied_until_it_changes(string change)
    {
        var (beneath, square, label) = (new Witness(), new Solid(new Vector2(200), Red), new Label("", new TextStyle(40, Color.White)));
        var dim = new Solid(Canvas.FullSize, Blue.WithAlpha(0.5f)) { FreezesBeneath = true };
        using var screen = Showing(beneath, square, label.At(0, -300), dim);
        var dimmed = screen.At(0, 0);
        // Gives the renderer several unchanged frames in which to settle on a copy.
        for (var i = 0; i < 5; i++) screen.Draw();

        beneath.WasDrawn = false;
        Assert.Equal(dimmed, screen.Draw().At(0, 0));
        Assert.False(beneath.WasDrawn);

        Action make = change switch
        {
            "moved" => () => square.Position = new Vector2(400, 0),
            "tinted" => () => square.Tint = Green,
            "hidden" => () => square.Active = false,
            _ => () => label.Text = "Changed",
        };
        make();
        screen.Draw();

        Assert.True(beneath.WasDrawn);
        // The label sits 300 below the sampled point, so writing in it forces a redraw but leaves
        // this colour alone.
        if (change != "written") Assert.NotEqual(dimmed, screen.At(0, 0));
    }

    [Fact]
    public void Trimmed_art_shows_only_within_its_triangles()
    {
        // Two triangles, in the picture's own coordinates from its corner, make up the left half.
        // Turning the sprite must turn the cut with it.
        var leftHalf = new TrimmedPicture(RedSquare, [new(0, 0), new(200, 0), new(200, 400), new(0, 0), new(200, 400), new(0, 400)]);
        using var screen = Showing(new Sprite(leftHalf).Turned(30));

        Assert.Equal(Red, screen.At(-90, 0));
        Assert.Equal(SKColors.Black, screen.At(90, 0));
    }

    [Fact]
    public void Scattered_copies_are_each_placed_turned_sized_and_tinted()
    {
        using var white = new SKPaint { Color = SKColors.White };
        // Painted white so that a tint comes out as exactly the tint's colour.
        var bar = new PaintedPicture("bar", new Vector2(200, 40), canvas => canvas.DrawRect(0, 0, 200, 40, white));
        using var screen = Showing(new Scatter(bar,
            new Scattered(new Vector2(-300, 0), 30, new Vector2(200, 40), Red),
            new Scattered(new Vector2(300, 100), 0, new Vector2(400, 80), Green)));

        // The first bar is turned 30 degrees: 69 to the right of its centre it has risen by about
        // 40, so the mirrored point below is empty.
        Assert.Equal((Red, SKColors.Black), (screen.At(-231, 40), screen.At(-231, -40)));
        // The second copy is twice the bar's size. It reaches 200 to the side, which takes in 480,
        // but just 40 upwards, which leaves out 160.
        Assert.Equal((Green, SKColors.Black), (screen.At(480, 100), screen.At(300, 160)));
    }

    private sealed class Scatter(Picture picture, params Scattered[] copies) : Node
    {
        protected internal override void Draw(Painter painter) => painter.DrawScattered(picture, copies);
    }

    private sealed class Witness : Node
    {
        public bool WasDrawn { get; set; }

        /// <summary>
        /// Paints nothing and just notes the call; the flag stays set until a test clears it.
        /// </summary>
        protected internal override void Draw(Painter painter) => WasDrawn = true;
    }
}
