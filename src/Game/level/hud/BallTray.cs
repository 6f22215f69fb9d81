/*
 * Draws the groove afresh at every Show: ticks first, then the faces still to pot, which LineUp
 * spaces evenly about the middle. Between calls only _ticks is remembered, so that ticks already
 * shown don't bump again.
 */
namespace Vexmoor.Game;

/// <summary>The level's balls in a groove: a tick for each one potted, and then those still on the table.</summary>
public sealed class BallTray : Panel
{
    private const float GrooveWidth = 386;
    private const float BallSide = 40;
    private const float WidestPitch = 46;
    /// <summary>
    /// The room between the centres of the first and last ball: half a ball and a small gap are
    /// kept free at each end.
    /// </summary>
    private const float RowLength = GrooveWidth - BallSide - 2 * Space.Small;

    private readonly Label _count = new Label("", TextStyle.Outlined(34)) { MaxWidth = 92 }.Named("Balls potted");
    private readonly Panel _groove = new(PanelStyle.Track, GrooveWidth, 66);
    private int _ticks;

    public BallTray() : base(PanelStyle.Plate, 514, 106)
    {
        Add(new Label("Balls", TextStyle.Outlined(22, Palette.Plum)).At(-196, 23));
        Add(_count.At(-196, -10));
        Add(_groove.At(46, 1));
    }

    public void Show(int potted, int target, IEnumerable<SpherePattern> toPot)
    {
        _count.Text = $"{potted} / {target}";
        _groove.DestroyChildren();
        _groove.AddRange(Enumerable.Range(0, potted).Select(_ => new Tick(BallSide)));
        _groove.AddRange(toPot.Select(face => new Sphere(BallSide / 2, face)));
        LineUp(_groove.Children);

        // With 3 ticks before and 5 now, only the fourth and fifth bump. If the count has dropped,
        // none do. LineUp must come first, because the bump settles at the scale it gave.
        foreach (var newTick in _groove.Children.Take(potted).Skip(_ticks)) newTick.Bump(0.6f, rest: newTick.Scale.X);
        _ticks = potted;
    }

    /// <summary>More balls than the groove holds close ranks, and shrink a little.</summary>
    private static void LineUp(IReadOnlyList<Node> balls)
    {
        // The inner Max avoids a division by zero for a single ball. At a pitch of 46, three balls
        // stand at -46, 0 and 46.
        var pitch = Math.Min(WidestPitch, RowLength / Math.Max(1, balls.Count - 1));
        // A pitch of 40 or more keeps full size, 34 gives 0.85, and anything below 30 stays at
        // 0.75.
        var scale = Math.Clamp(pitch / BallSide, 0.75f, 1);
        foreach (var (index, ball) in balls.Index()) ball.At((index - (balls.Count - 1) / 2f) * pitch, 0).Scaled(scale);
    }
}
