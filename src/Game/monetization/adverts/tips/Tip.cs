namespace Vexmoor.Game;

/// <summary>A piece of advice and the shot that shows it. Points are on <see cref="TipDemo"/>'s table, from its centre.</summary>
/// <param name="Rolls">The cue ball's comes first.</param>
internal sealed record Tip(string Title, string Text, Picture Icon, params Roll[] Rolls)
{
    public IReadOnlyList<Vector2> Coins { get; init; } = [];
}

/// <summary>One ball's way: where it lies, and each place where it turns or stops.</summary>
/// <param name="Number">0 for the cue ball.</param>
/// <param name="Waypoints">Each with the second at which the ball is there. A ball with only one stays put.</param>
internal sealed record Roll(int Number, params (float Time, Vector2 Point)[] Waypoints)
{
    public Vector2 Start => Waypoints[0].Point;

    public (float Time, Vector2 Point) End => Waypoints[^1];
}
