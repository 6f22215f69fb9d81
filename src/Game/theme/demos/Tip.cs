namespace Vexmoor.Game;

/// <summary>A piece of advice and the shot that shows it. Points are on <see cref="TipDemo"/>'s table, from its centre.</summary>
/// <param name="Rolls">The cue ball's comes first.</param>
internal sealed record Tip(string Title, string Text, Picture Icon, params Roll[] Rolls)
{
    public Tip(string title, string text, params Roll[] rolls) : this(title, text, Icons.Bulb, rolls)
    {
    }

    /// <summary>From one showing to the next.</summary>
    public float Seconds { get; init; } = 4.2f;

    /// <summary>Makes what lies under the balls, and may add its tracks to the shot's clip.</summary>
    public Func<Clip, Node[]> Below { get; init; } = _ => [];

    /// <summary>The same, over the balls.</summary>
    public Func<Clip, Node[]> Above { get; init; } = _ => [];

    public IReadOnlyList<Vector2> Coins { get; init; } = [];
}

/// <summary>One ball's way: where it lies, and each place where it turns or stops.</summary>
/// <param name="Number">0 for the cue ball.</param>
/// <param name="Waypoints">
/// Each with the second at which the ball is there. A ball with only one stays put.
/// Two at one time are a jump; two at one point are a rest, which for the cue ball ends in another strike.
/// </param>
internal sealed record Roll(int Number, params (float Time, Vector2 Point)[] Waypoints)
{
    /// <summary>The second of the showing at which it comes onto the table.</summary>
    public float AppearsAt { get; init; }

    /// <summary>It is potted where it ends, though the table has no pocket there.</summary>
    public bool Sinks { get; init; }

    public Vector2 Start => Waypoints[0].Point;

    public (float Time, Vector2 Point) End => Waypoints[^1];

    public bool RestsAt(int index) => index == Waypoints.Length - 1 || Waypoints[index].Point == Waypoints[index + 1].Point;
}
