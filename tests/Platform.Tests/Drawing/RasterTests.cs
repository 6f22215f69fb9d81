/*
 * Checks when, where and how large pictures are turned into rasters: in the frame, on painter
 * threads, or ahead of being shown. Swatch records the pixel width of each painting and can be
 * held until a test sets MayFinish, which makes the threads' timing repeatable. Tests draw frames
 * by hand and use DrawUntil where a painter has to finish first. The small screen shows four units
 * to a pixel, so art 400 wide is painted 100 wide.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Vexmoor.Platform.Tests.Screen;

namespace Vexmoor.Platform.Tests;

public sealed class RasterTests
{
    [Fact]
    public void A_tween_paints_a_picture_a_few_times_and_it_ends_up_sharp()
    {
        var art = new Swatch(Red);
        var sprite = new Sprite(art);
        using var screen = Showing(sprite, new Sprite(art).At(500, 0));
        // Both sprites show the same picture at the same size, so one raster serves both.
        Assert.Equal([100], art.PaintedWidths);

        for (var frame = 0; frame <= 100; frame++)
        {
            // The scale runs from 0.5 to 3 over 101 frames. The last size needs 400 * 3 / 4 = 300
            // pixels, yet no more than five paintings may be made on the way.
            sprite.Scale = new Vector2(0.5f + frame * 0.025f);
            screen.Draw();
        }

        screen.DrawUntil(() => art.PaintedWidths.Contains(300));
        Assert.InRange(art.PaintedWidths.Count, 2, 5);
    }

    [Fact]
    public void Rasters_stay_within_their_budget_and_what_is_on_screen_is_kept()
    {
        const int Budget = 400_000;
        var (steady, changing, renderer) = (new Swatch(Red), new Sprite(new Swatch(Blue)), new Renderer(Budget));
        using var screen = new Screen(HostOf(new Sprite(steady).At(500, 0), changing), renderer);

        for (var frame = 0; frame < 50; frame++)
        {
            // Fifty rasters of 100 by 100 would overrun the budget even at one byte a pixel, so
            // old ones must be dropped during the loop.
            changing.Picture = new Swatch(Blue);
            Assert.Equal(Blue, screen.Draw().At(0, 0));
            Assert.InRange(renderer.RasterBytes, 1, Budget);
        }

        // A second painting would mean that the raster on screen had been thrown out to make room.
        Assert.Single(steady.PaintedWidths);
    }

    [Fact]
    public void Slow_art_met_in_play_holds_up_no_frame()
    {
        var (art, sprite) = (new Swatch(Red, isSlow: true), new Sprite(null, new Vector2(400)));
        using var screen = Showing(sprite);

        sprite.Picture = art;
        // The art is still blocked here, so the frame must come back without it, leaving black.
        Assert.Equal(SKColors.Black, screen.Draw().At(0, 0));

        art.MayFinish.Set();
        screen.DrawUntil(() => screen.At(0, 0) == Red);
    }

    [Fact]
    public void Hidden_art_of_a_scene_built_before_the_window_is_painted_ahead()
    {
        var art = new Swatch(Red, isSlow: true);
        var sprite = new Sprite(art) { Active = false };
        using var screen = Showing(sprite).Draw();

        art.MayFinish.Set();
        // Painting happens on another thread while the sprite is hidden, so the test polls, with a
        // limit that turns a hang into a failure.
        Assert.True(SpinWait.SpinUntil(() => !art.PaintedWidths.IsEmpty, TimeSpan.FromSeconds(30)));

        sprite.Active = true;
        Assert.Equal(Red, screen.Draw().At(0, 0));
    }

    [Fact]
    public void Quick_art_beyond_what_one_frame_can_paint_is_left_to_the_painters()
    {
        // The second swatch blocks without calling itself slow. Were it painted within the frame,
        // Draw would wait for it; getting black back shows that it went to a painter.
        var (first, second) = (new Swatch(Red), new Swatch(Blue, isHeldBack: true));
        var halves = new Node("Halves") { Active = false };
        halves.Add(new Sprite(first, new Vector2(960, 1080)).At(-480, 0));
        halves.Add(new Sprite(second, new Vector2(960, 1080)).At(480, 0));
        using var screen = Showing(halves);

        halves.Active = true;
        screen.Draw();
        Assert.Equal((Red, SKColors.Black), (screen.At(-480, 0), screen.At(480, 0)));

        second.MayFinish.Set();
        screen.DrawUntil(() => screen.At(480, 0) == Blue);
        Assert.Equal([1, 1], new[] { first.PaintedWidths.Count, second.PaintedWidths.Count });
    }

    [Fact]
    public void A_scene_waits_for_its_art_behind_the_old_one_which_keeps_its_camera()
    {
        var (shown, hidden) = (new Swatch(Red), new Swatch(Blue, isSlow: true));
        using var screen = new Screen(TwoScenes(shown, hidden)).Draw();

        var load = SceneLoader.Load("Next");
        screen.DrawUntil(() => load.Progress > 0);
        // The builder of the next scene sets a half height of 20, but that must not show while the
        // old scene is still up.
        Assert.Equal((false, "First", 5), (load.IsReady, SceneLoader.ActiveName, Camera.Main.HalfHeight));
        Assert.Equal(Green, screen.Draw().At(190, 0));

        hidden.MayFinish.Set();
        screen.DrawUntil(() => load.IsDone);
        Assert.Equal(20, Camera.Main.HalfHeight);
        Assert.Equal(Red, screen.Draw().At(190, 0));
        // The second sprite is hidden and scaled to zero, yet it is painted at its full 100
        // pixels, ready for when it appears.
        Assert.Equal([100, 100], shown.PaintedWidths.Concat(hidden.PaintedWidths));
    }

    [Fact]
    public void With_no_window_a_scene_opens_at_once_and_nothing_is_painted()
    {
        var art = new Swatch(Red);
        using var host = TwoScenes(art, art);
        // Once the window is closed there is nothing to paint for, so loading must not wait for
        // art.
        new Screen(host).Draw().CloseWindow();

        var load = SceneLoader.Load("Next");
        host.RunFrames(1);

        Assert.True(load.IsDone);
        Assert.Empty(art.PaintedWidths);
    }

    [Fact]
    public async Task Art_painted_ahead_has_the_size_that_its_parent_gives_it()
    {
        var (art, stage) = (new Swatch(Red), new Node("Stage"));
        using var screen = Showing(stage);

        stage.Add(new Framer(new Sprite(art, Vector2.Zero)));
        await SceneLoader.PrepareArt(stage).WaitAsync(TimeSpan.FromSeconds(30));

        // The sprite starts with no size and gets 200 from Framer, hence 50 pixels. The layout
        // must run before the painting, or the width would be wrong.
        Assert.Equal([50], art.PaintedWidths);
    }

    private static HeadlessHost TwoScenes(Picture shown, Picture hidden) => new(
    [
        new SceneDefinition("First", () => new Canvas("First") { new Solid(new Vector2(400), Green) }),
        new SceneDefinition("Next", () =>
        {
            var canvas = new Canvas("Next") { new Sprite(shown), new Sprite(hidden).Scaled(0).Hidden() };
            Camera.Main.HalfHeight = 20;
            return canvas;
        }),
    ]);

    /// <summary>Sizes its child only when it lays itself out, as a board does its frame.</summary>
    private sealed class Framer : Node
    {
        private readonly Node _child;

        public Framer(Node child)
        {
            Add(_child = child);
            // Marks the layout as due; the child has no size until Arrange runs.
            InvalidateLayout();
        }

        protected override bool ArrangesChildren => true;

        protected override void Arrange() => _child.Size = new Vector2(200);
    }

    /// <param name="isHeldBack">Quick art that cannot finish yet, to show which thread paints it.</param>
    private sealed class Swatch(Color color, bool isSlow = false, bool isHeldBack = false) : Picture
    {
        /// <summary>
        /// A concurrent queue, because painter threads add to it while the test reads it.
        /// </summary>
        public ConcurrentQueue<int> PaintedWidths { get; } = new();

        /// <summary>
        /// Starts set for ordinary art, so Paint waits just for swatches that are slow or held
        /// back.
        /// </summary>
        public ManualResetEventSlim MayFinish { get; } = new(!isSlow && !isHeldBack);

        public override Vector2 Size => new(400);

        public override bool IsSlow => isSlow;

        public override void Paint(SKCanvas canvas)
        {
            // The limit keeps a swatch that a test does not release from blocking its thread for
            // good.
            MayFinish.Wait(TimeSpan.FromSeconds(30));
            PaintedWidths.Enqueue(canvas.DeviceClipBounds.Width);
            canvas.Clear(color);
        }
    }

    [Fact]
    public void A_drawing_the_size_of_the_window_is_painted_in_bands_that_meet_without_a_seam()
    {
        var art = SvgPicture.FromText(Content.ReadText("art/backdrops/garden-dusk.svg"));
        using var screen = new Screen(HostOf(new Sprite(art, Canvas.FullSize)), Canvas.FullSize, new Renderer());
        using var whole = SKSurface.Create(new SKImageInfo((int)Canvas.FullSize.X, (int)Canvas.FullSize.Y));
        // Painting the art in one go gives the reference that the banded frame is compared with.
        art.Paint(whole.Canvas);

        using var expected = whole.PeekPixels();
        using var painted = screen.Draw().Pixels();
        // Edges that cross from one band into the next are smoothed a shade differently; a seam or a shift is far more.
        Assert.InRange(LargestDifference(expected, painted), 0, 16);
    }

    private static int LargestDifference(SKPixmap expected, SKPixmap painted)
    {
        var wanted = expected.GetPixelSpan<byte>();
        var got = painted.GetPixelSpan<byte>();
        // The loop below indexes both spans by one length, so they must match first.
        Assert.Equal(wanted.Length, got.Length);

        var largest = 0;
        // Compares single colour channels; the bytes widen to int before subtraction, so a
        // negative difference does not wrap.
        for (var i = 0; i < wanted.Length; i++) largest = Math.Max(largest, Math.Abs(wanted[i] - got[i]));
        return largest;
    }
}
