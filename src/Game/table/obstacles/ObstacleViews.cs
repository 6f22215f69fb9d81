namespace Vexmoor.Game;

/// <summary>What the obstacles' builders share, and the mark on an obstacle ball.</summary>
internal static class ObstacleViews
{
    private const float MarkPulseSeconds = 1.4f;

    /// <summary>Art that is measured in canvas pixels, at its size on the table.</summary>
    public static Node OnTable(Node art, int order) => new Node { art }.Scaled(TableLayout.Pixel).Sorted(order);

    /// <summary>A node at the balls' depth, so that round colliders on it meet them at their middles.</summary>
    public static Node AmongBalls(string name, int layer) => new(name) { Layer = layer, Depth = TableLayout.BallDepth };

    /// <summary>The mark on a ball that need not be potted. It goes with the first strike.</summary>
    public static Node BuildBallHighlight()
    {
        var mark = new Sprite(ObstacleArt.BallMark);
        var pulse = new Clip("Pulse", MarkPulseSeconds).Scale(mark, (0, 1), (MarkPulseSeconds / 2, 1.12f), (MarkPulseSeconds, 1));
        return OnTable(mark, TableOrder.HitCounters)
            .With(new Animator(pulse.Looped()) { InRealTime = true })
            .With(new Brelko_TapParticle { Sprites = mark, IsExtraBalls = true });
    }
}
