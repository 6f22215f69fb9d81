namespace Vexmoor.Game;

internal static class CueView
{
    /// <summary>Gives the cue ball its controller, and builds the cue, the aim lines and the shot controls around it.</summary>
    public static Node Build(Node cueBall)
    {
        var (probe, cue, hand, lines) = (new CheckOverlapPosition(), new Node(), new Node(), new Node());
        cueBall.Attach(new Brelko_CueController
        {
            _CueHandle = cue,
            _CueBallHand = hand,
            _TargetLines = lines,
            _line03 = lines,
            _DirectionFlow = lines,
            OverlapSphere = probe,
        });
        return new Node("Shot") { cue, hand, lines, new Node("Probe") { probe }, new Brelko_PowerHandle() };
    }
}
