/*
 * Builds a looping demonstration of a tip's shot from sprites and one shared clip. Build makes the
 * clip and hands it to the helpers, which create trails, coins, balls and cue sticks and add their
 * own tracks to it; an Animator then plays it. Waypoint times count from the strike, so balls and
 * coins add StrikeTime to reach the clip's clock. A stick and a second strike's trail appear at
 * the bare waypoint time, one second before the ball leaves.
 */
namespace Vexmoor.Game;

/// <summary>A small table that plays a tip's shot over and over. It is laid out at full size and then shrunk.</summary>
internal static class TipDemo
{
    public const string CueName = "Demo cue";

    public const float BallRadius = 36;

    /// <summary>The second of a showing from which the waypoints' times are counted.</summary>
    public const float StrikeTime = 1;

    /// <summary>How far from the middle a ball is when it touches a long cushion.</summary>
    public const float CushionY = 310 - BallRadius;

    /// <summary>
    /// Y points up and the origin is the table's centre, so a bottom pocket is the negated top
    /// pocket diagonally opposite. Ball compares a roll's last point with these exactly, so a roll
    /// into a pocket should end on one of these values.
    /// </summary>
    public static readonly Vector2 TopLeft = new(-631, 321), TopMiddle = new(0, 336), TopRight = new(631, 321);
    public static readonly Vector2 BottomLeft = -TopRight, BottomMiddle = -TopMiddle, BottomRight = -TopLeft;
    public static readonly Vector2[] Pockets = [TopLeft, TopMiddle, TopRight, BottomLeft, BottomMiddle, BottomRight];

    private const float Shrink = 0.66f;
    private const float FadeSeconds = 0.2f;
    private const float CueLength = 460;
    private const float CueDrawBack = 70;

    private static readonly Picture Table = Picture.Load("tips/table");
    private static readonly Picture Cue = Picture.Load("tips/cue");
    private static readonly Vector2 TableSize = new(1440, 840);
    /// <summary>
    /// Half its height is 310, the figure from which CushionY takes a ball's radius to get 274.
    /// </summary>
    private static readonly Vector2 ClothSize = new(1240, 620);

    public static Node Build(Tip tip)
    {
        var shot = new Clip("Shot", tip.Seconds).Looped();
        // The order of the Holding calls is the stacking order: trails and coins lie under the
        // balls, the sticks over them.
        var table = new Sprite(Table, TableSize).Scaled(Shrink)
            .Holding(tip.Below(shot))
            .Holding(tip.Rolls.SelectMany(roll => Trails(roll, shot)))
            .Holding(ContactRing(tip))
            .Holding(tip.Coins.Select(point => Coin(point, tip.Rolls[^1], shot)))
            .Holding(tip.Rolls.Select(roll => Ball(roll, shot)))
            .Holding(tip.Above(shot))
            .Holding(Sticks(tip.Rolls[0], shot));
        // The sprite keeps its full 1440 by 840 size under the scale, so the wrapper states the
        // shrunk size, about 950 by 554, for whoever lays it out.
        return new Node { table, new Animator(shot) { InRealTime = true } }.Set(demo => demo.Size = TableSize * Shrink);
    }

    /// <summary>Where a ball must be touched to send it to a goal.</summary>
    public static Vector2 Behind(Vector2 ball, Vector2 goal) => ball + (ball - goal).Unit * 2 * BallRadius;

    /// <summary>Cuts off what reaches over the cushions.</summary>
    public static Node OnCloth(Node prop) => new Node { Size = ClothSize, Mask = new Mask() }.Holding(prop);

    /// <summary>A dotted line for each stretch between jumps. A second strike's comes with its cue.</summary>
    private static IEnumerable<Line> Trails(Roll roll, Clip shot)
    {
        Line? line = null;
        foreach (var (index, (time, point)) in roll.Waypoints.Index())
        {
            var isStruckAgain = index > 0 && roll.RestsAt(index - 1);
            // The first waypoint opens a line, and so does a jump or the end of a rest. Times 0,
            // 0.8, 0.8 and 1.5 at four different points give two lines of two points.
            if (line is null || isStruckAgain || time == roll.Waypoints[index - 1].Time)
            {
                var shown = isStruckAgain ? time : roll.AppearsAt;
                line = new Line(9, roll.Number == 0 ? Color.White : Palette.Gold) { Dashes = (0, 24) };
                if (shown > 0) shot.Fade(line, (shown, 0), (shown + FadeSeconds, 1));
                // The line is handed out before its later points are known; they are added as the
                // caller goes on enumerating.
                yield return line;
            }

            line.Points.Add(point);
        }
    }

    /// <summary>Where the cue ball is when the first ball that it moves sets off.</summary>
    private static Node ContactRing(Tip tip)
    {
        // Times are compared exactly, so the tip needs a second roll whose first time equals that
        // of a cue ball waypoint; otherwise First throws.
        var contact = tip.Rolls[0].Waypoints.First(waypoint => waypoint.Time == tip.Rolls[1].Waypoints[0].Time);
        return new Sprite(Effects.Ring, BallRadius * 2.3f).At(contact.Point);
    }

    private static Node Coin(Vector2 point, Roll collector, Clip shot)
    {
        var coin = new Sprite(Icons.Coin, 72).At(point);
        var share = Vector2.Distance(collector.Start, point) / Vector2.Distance(collector.Start, collector.End.Point);
        // Treats the collector's way as one straight run at an even pace. A coin halfway along a
        // run from time 1 to 2 is taken at 1 + 1.5 = 2.5.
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

        var isPotted = roll.Sinks || Pockets.Contains(roll.End.Point);
        // A potted ball shrinks on reaching its end; another stays until the last 0.2 seconds, so
        // it is gone when the clip loops.
        var leaves = isPotted ? StrikeTime + roll.End.Time : shot.Seconds - FadeSeconds;
        shot.Move(ball, [.. Keys(roll, isPotted)])
            .Scale(ball, (roll.AppearsAt, 0), (roll.AppearsAt + FadeSeconds, 1), (leaves, 1), (leaves + FadeSeconds, 0));
        // Turns the sphere alone, so the shadow beside it keeps its place.
        return ball.With(new EachFrame(() => sphere.Orientation = Rolled(ball.Position - roll.Start)));
    }

    private static IEnumerable<Keyframe<Vector2>> Keys(Roll roll, bool isPotted) => roll.Waypoints.Select((waypoint, index) =>
        new Keyframe<Vector2>(
            StrikeTime + waypoint.Time, waypoint.Point, roll.RestsAt(index) && !isPotted ? Ease.OutQuad : Ease.Linear));

    /// <summary>
    /// The axis lies in the table at right angles to the way, and the angle is distance over
    /// radius: about 226 units make a full turn.
    /// </summary>
    private static Quaternion Rolled(Vector2 way) =>
        Quaternion.CreateFromAxisAngle(new Vector3(way.Unit.Y, -way.Unit.X, 0), way.Length() / BallRadius);

    private static IEnumerable<Node> Sticks(Roll cueBall, Clip shot) =>
        from index in Enumerable.Range(0, cueBall.Waypoints.Length - 1)
        where index == 0 || cueBall.RestsAt(index - 1)
        select Stick(cueBall.Waypoints[index], towards: cueBall.Waypoints[index + 1].Point, shot);

    private static Node Stick((float Time, Vector2 Point) start, Vector2 towards, Clip shot)
    {
        // Puts the cue's middle at -266, so that its tip meets the ball's edge at -36. The parent
        // node is turned along the shot, which lets MoveX work along the cue.
        const float touching = -BallRadius - CueLength / 2;
        var (cue, shown, struck) = (new Sprite(Cue, CueLength).Named(CueName), start.Time, start.Time + StrikeTime);
        shot.MoveX(cue, (shown, touching - Space.Medium), (struck - 0.1f, touching - CueDrawBack), (struck, touching))
            .Fade(cue, (shown, 0), (shown + FadeSeconds, 1), (struck + FadeSeconds, 1), (struck + 2 * FadeSeconds, 0));
        return new Node { cue }.At(start.Point).Turned((towards - start.Point).Angle);
    }
}
