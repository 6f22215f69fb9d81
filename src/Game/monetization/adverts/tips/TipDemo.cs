/*
 * Plays a tip's shot as one looping clip that every moving piece shares. Build lays the dotted
 * ways, ring, coins, balls and cue on the table, and each helper adds its own keys to the clip
 * before the Animator gets it. Waypoint times count from the strike, one second into the loop, so
 * a roll has to end by second 3 to leave room for its ball to shrink away. The first roll is the
 * cue ball's and needs at least two waypoints; the last is the one that collects the coins.
 */
namespace Vexmoor.Game;

/// <summary>A small table that plays a tip's shot over and over. It is laid out at full size and then shrunk.</summary>
internal static class TipDemo
{
    public const float BallRadius = 36;

    /// <summary>How far from the middle a ball is when it touches a long cushion.</summary>
    public const float CushionY = 310 - BallRadius;

    public static readonly Vector2 TopLeft = new(-631, 321), TopMiddle = new(0, 336), TopRight = new(631, 321);
    /// <summary>
    /// Static fields are set in the order they are written, so the top pockets must stay above
    /// these, and all six above Pockets.
    /// </summary>
    public static readonly Vector2 BottomLeft = -TopRight, BottomMiddle = -TopMiddle, BottomRight = -TopLeft;

    private const float Shrink = 0.66f;
    private const float StrikeTime = 1;
    private const float LoopSeconds = 4.2f;
    private const float FadeSeconds = 0.2f;
    private const float CueLength = 460;
    private const float CueDrawBack = 70;

    private static readonly Picture Table = Picture.Load("tips/table");
    private static readonly Picture Cue = Picture.Load("tips/cue");
    private static readonly Vector2 TableSize = new(1440, 840);
    private static readonly Vector2[] Pockets = [TopLeft, TopMiddle, TopRight, BottomLeft, BottomMiddle, BottomRight];

    public static Node Build(Tip tip)
    {
        var shot = new Clip("Shot", LoopSeconds).Looped();
        var table = new Sprite(Table, TableSize).Scaled(Shrink)
            .Holding(tip.Rolls.Where(roll => roll.Waypoints.Length > 1).Select(Trail))
            .Holding(ContactRing(tip.Rolls[0]))
            .Holding(tip.Coins.Select(point => Coin(point, tip.Rolls[^1], shot)))
            .Holding(tip.Rolls.Select(roll => Ball(roll, shot)))
            .Holding(Stick(tip.Rolls[0], shot));
        return new Node { table, new Animator(shot) { InRealTime = true } }.Set(demo => demo.Size = TableSize * Shrink);
    }

    private static Line Trail(Roll roll)
    {
        var line = new Line(9, roll.Number == 0 ? Color.White : Palette.Gold) { Dashes = (0, 24) };
        line.Points.AddRange(roll.Waypoints.Select(waypoint => waypoint.Point));
        return line;
    }

    /// <summary>
    /// Marks the cue ball's first turn, which is the contact in most tips but the bounce in the
    /// cushion tip.
    /// </summary>
    private static Node ContactRing(Roll cueBall) => new Sprite(Effects.Ring, BallRadius * 2.3f).At(cueBall.Waypoints[1].Point);

    private static Node Coin(Vector2 point, Roll collector, Clip shot)
    {
        var coin = new Sprite(Icons.Coin, 72).At(point);
        var share = Vector2.Distance(collector.Start, point) / Vector2.Distance(collector.Start, collector.End.Point);
        // Takes the collector's way as straight and its speed as even. A coin a quarter along a
        // roll from 0.4 to 1.7 goes at 1 + 0.725 = 1.725.
        var taken = StrikeTime + float.Lerp(collector.Waypoints[0].Time, collector.End.Time, share);
        shot.Scale(coin, (0, 0), (FadeSeconds, 1), (taken - FadeSeconds, 1), (taken - FadeSeconds / 2, 1.4f), (taken, 0));
        return coin;
    }

    private static Node Ball(Roll roll, Clip shot)
    {
        var sphere = new Sphere(BallRadius, roll.Number == 0 ? BallFaces.Cue : BallFaces.Numbered(roll.Number));
        var shadow = new Sprite(Effects.Glow, BallRadius * 3.6f) { Tint = Palette.Cloth.Outline }.At(8, -10);
        var ball = new Node { shadow, sphere }.At(roll.Start);
        if (roll.Waypoints.Length == 1) return ball;

        // The match is exact, so a potted ball's way must end on the pocket constant itself.
        var isPotted = Pockets.Contains(roll.End.Point);
        // A potted ball shrinks as it arrives; the others stay until second 4 and are gone when
        // the loop restarts.
        var leaves = isPotted ? StrikeTime + roll.End.Time : LoopSeconds - FadeSeconds;
        shot.Move(ball, [.. Keys(roll, isPotted)])
            .Scale(ball, (0, 0), (FadeSeconds, 1), (leaves, 1), (leaves + FadeSeconds, 0));
        return ball.With(new EachFrame(() => sphere.Orientation = Rolled(ball.Position - roll.Start)));
    }

    private static IEnumerable<Keyframe<Vector2>> Keys(Roll roll, bool isPotted) =>
        from waypoint in roll.Waypoints
        let comesToRest = waypoint == roll.End && !isPotted
        select new Keyframe<Vector2>(StrikeTime + waypoint.Time, waypoint.Point, comesToRest ? Ease.OutQuad : Ease.Linear);

    /// <summary>
    /// Turns the ball about the axis square to its way by distance over radius, so 36 units give
    /// one radian. Distance is from the start, so a ball drawn back unrolls.
    /// </summary>
    private static Quaternion Rolled(Vector2 way) =>
        Quaternion.CreateFromAxisAngle(new Vector3(way.Unit.Y, -way.Unit.X, 0), way.Length() / BallRadius);

    private static Node Stick(Roll cueBall, Clip shot)
    {
        // The cue's centre when its tip meets the ball's edge: -36 - 230 = -266. The parent node
        // is turned towards the first waypoint, so negative X lies behind the ball.
        const float touching = -BallRadius - CueLength / 2;
        var cue = new Sprite(Cue, CueLength);
        shot.MoveX(cue, (0, touching - Space.Medium), (StrikeTime - 0.1f, touching - CueDrawBack), (StrikeTime, touching))
            .Fade(cue, (0, 0), (FadeSeconds, 1), (StrikeTime + FadeSeconds, 1), (StrikeTime + 2 * FadeSeconds, 0));
        return new Node { cue }.At(cueBall.Start).Turned((cueBall.Waypoints[1].Point - cueBall.Start).Angle);
    }
}
