/*
 * Draws a column of bars as if wrapped round a drum of radius 192: the distance along the surface
 * gives each bar's place by its sine and its thickness by its cosine, so bars crowd and thin
 * towards both ends.
 */
namespace Vexmoor.Game;

/// <summary>The grooves of the aim wheel. They roll over a drum as <paramref name="content"/> moves, and never run out.</summary>
public sealed class Vexmoor_SliderHandles(Node content) : Node("Grooves")
{
    private const float DrumRadius = 192;
    private const float Spacing = 19;
    private const float GrooveWidth = 48;
    private const float GrooveHeight = 4.5f;
    private const float QuarterTurn = DrumRadius * MathF.PI / 2;

    protected override int LookCode => content.Position.Y.GetHashCode();

    protected override void Draw(Painter painter)
    {
        // The remainder is at most 9.5 either way, so the pattern repeats every 19 units of
        // travel. Taking off 14 spacings (266) starts the loop between -275.5 and -256.5, inside
        // the quarter turn of about 301.6, where the cosine is still positive.
        var first = MathF.IEEERemainder(content.Position.Y, Spacing) - MathF.Floor(QuarterTurn / Spacing - 1) * Spacing;
        for (var along = first; along < QuarterTurn; along += Spacing)
        {
            var (rise, facing) = MathF.SinCos(along / DrumRadius);
            var (y, height) = (rise * DrumRadius, GrooveHeight * facing);
            Bar(y, height, Palette.Slate.Outline.WithAlpha(0.75f));
            Bar(y - 0.75f * height, 0.4f * height, Color.White.WithAlpha(0.8f));
        }

        void Bar(float y, float height, Color color) => painter.Skia.DrawRoundRect(
            Box.Around(new Vector2(0, y), new Vector2(GrooveWidth, height)), height / 2, height / 2, painter.Paint(color));
    }
}
