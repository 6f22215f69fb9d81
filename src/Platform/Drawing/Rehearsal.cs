using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// A graphics device compiles a program for each way of drawing when it first meets it, which can take several frames.
/// This shows it every way while the game is still starting, one to a frame, so that the first shot does not stutter.
/// </summary>
internal sealed class Rehearsal
{
    private const float Side = 32;

    private static readonly Picture Spot = SpherePattern.Disc(Color.White);
    private static readonly SKRect Corner = SKRect.Create(Side, Side);
    private static readonly Color Shade = Color.Hex(0x808080);

    /// <summary>Upright and one to one, in the middle of <see cref="Corner"/>.</summary>
    private static readonly Matrix3x2 InCorner = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Side / 2, Side / 2);

    private readonly Queue<Sample> _samples = new(Samples());

    private enum Pose
    {
        Still,
        Moving,
        Turned,
    }

    /// <summary>Draws the next sample, if one is left. The frame must then paint over it.</summary>
    public void DrawNext(SKSurface surface, Painter painter)
    {
        if (!_samples.TryDequeue(out var sample)) return;

        var canvas = surface.Canvas;
        var toPixels = Matrix3x2.CreateRotation(sample.Pose == Pose.Turned ? 1 : 0) * InCorner;
        using var mask = new SKRoundRect(Corner, Side / 4);
        canvas.Save();
        if (sample.IsMasked) canvas.ClipRoundRect(mask, antialias: true);
        foreach (var alpha in (ReadOnlySpan<float>)[1, 0.5f])
        {
            painter.Draw(sample.Node, canvas, toPixels, alpha, isStill: sample.Pose == Pose.Still);

            // Or the two would be merged into one, and both be dropped for lying under the background.
            surface.Flush();
        }

        canvas.Restore();
    }

    private static IEnumerable<Sample> Samples() =>
    [
        .. InEveryPose(Sprite(Color.White)),
        .. InEveryPose(Sprite(Shade)),
        .. InEveryPose(Sprite(Color.White, isAdditive: true)),
        .. InEveryPose(Sprite(Shade, isAdditive: true)),
        .. InEveryPose(Sprite(Color.White), isMasked: true),
        .. InEveryPose(new Sprite(Spot, Side) { Fill = 0.52f }),
        .. InEveryPose(new Sprite(new TrimmedPicture(Spot, Square(Spot.Size)), Side)),
        .. InEveryPose(new Line(Side / 8, Shade) { Points = { new(-Side / 4, 0), new(Side / 4, 0) } }),
        .. from spot in new[] { Spot, null }
           from tint in new[] { Color.White, Shade }
           select new Sample(new Sphere(Side / 2, new SpherePattern(Shade) { Spot = spot }) { Tint = tint }, Pose.Moving),
    ];

    private static Vector2[] Square(Vector2 size) => [Vector2.Zero, new(size.X, 0), size, Vector2.Zero, size, new(0, size.Y)];

    private static Sprite Sprite(Color tint, bool isAdditive = false) => new(Spot, Side) { Tint = tint, IsAdditive = isAdditive };

    private static IEnumerable<Sample> InEveryPose(Node node, bool isMasked = false) =>
        Enum.GetValues<Pose>().Select(pose => new Sample(node, pose, isMasked));

    private sealed record Sample(Node Node, Pose Pose, bool IsMasked = false);
}
