/*
 * Draws the starting layout of a level from an idea's name, a ball count and a random source. Draw
 * hands over to one private method for each idea, which returns a Sketch; the small helpers at the
 * end turn throws of the dice into spots, lengths, sides and angles in degrees. Spots are mostly
 * not tested against each other, so a Sketch is a proposal and may hold balls that overlap. The
 * Random passed in is the only state shared between calls, so adding, dropping or moving a throw
 * changes what a given seed draws.
 */
namespace Vexmoor.Levels;

/// <summary>A layout before it is checked: the object balls, the cue ball and any walls.</summary>
internal sealed record Sketch(List<Vector2> Balls, Vector2 CueBall, List<Wall> Walls);

/// <param name="Angle">An entry of the walls' angles: 0, 90, 45 or -45 degrees.</param>
internal readonly record struct Wall(Vector2 Position, int Angle);

/// <summary>The ideas that levels are laid out around, each a shape drawn afresh from the dice.</summary>
internal static class Ideas
{
    /// <summary>
    /// These strings are both the cases of Draw and the keys of the lists in Names, so a new idea
    /// needs a list there too, or Names.Next throws. One with a layout of its own also belongs in
    /// Draw and in Fixed.
    /// </summary>
    public const string Line = "line";
    public const string Arc = "arc";
    public const string Rack = "cluster to break";
    public const string Diamond = "diamond";
    public const string Rails = "bank shots along the rails";
    public const string Brink = "on the brink";
    public const string Grid = "grid";
    public const string Cross = "cross";
    public const string Zigzag = "zigzag";
    public const string Pairs = "pairs";
    public const string Ring = "ring round the cue ball";
    public const string Chevron = "chevron";
    public const string BehindWall = "ball behind a wall";
    public const string ThroughPortals = "run through the portals";
    public const string Scatter = "random";
    public const string Lucky = "lucky shot";

    /// <summary>The ideas with a layout of their own.</summary>
    public static readonly string[] Fixed =
        [Line, Arc, Rack, Diamond, Rails, Brink, Grid, Cross, Zigzag, Pairs, Ring, Chevron, BehindWall, ThroughPortals];

    /// <summary>Balls that touch in a cluster keep this far apart, a hair more than a ball.</summary>
    private const float Touching = 0.45f;

    /// <summary>
    /// An idea without a case, such as Scatter, raises no error: it gets a cue ball at a random
    /// spot and no object balls, whatever the count. Lucky ignores the count too, and only the
    /// portal layout reads the table.
    /// </summary>
    public static Sketch Draw(string idea, int count, TableTemplate table, Random dice) => idea switch
    {
        Line => DrawLine(count, dice),
        Arc => DrawArc(count, dice),
        Rack => DrawRack(count, dice),
        Diamond => DrawDiamond(count, dice),
        Rails => DrawRails(count, dice),
        Brink => DrawBrink(count, dice),
        Grid => DrawGrid(count, dice),
        Cross => DrawCross(count, dice),
        Zigzag => DrawZigzag(count, dice),
        Pairs => DrawPairs(count, dice),
        Ring => DrawRing(count, dice),
        Chevron => DrawChevron(count, dice),
        BehindWall => DrawBehindWall(count, dice),
        ThroughPortals => DrawThroughPortals(count, table, dice),
        Lucky => DrawLucky(dice),
        _ => new Sketch([], AnySpot(dice), []),
    };

    private static Sketch DrawLine(int count, Random dice)
    {
        var along = Vector2.UnitX.Rotated(Pick(dice, 0, 90, 30, -30, 45, -45, 15, -15));
        var gap = Between(dice, 0.55f, 0.85f);
        var middle = Near(dice, TableLayout.Centre, 1.5f, 0.6f);
        var balls = Spread(count).Select(step => middle + along * step * gap).ToList();
        var cueBall = middle + along.Rotated(90) * Between(dice, 1.6f, 2.4f) * Side(dice);
        return new(balls, cueBall, []);
    }

    private static Sketch DrawArc(int count, Random dice)
    {
        var (centre, radius) = (Near(dice, TableLayout.Centre, 1.6f, 0.4f), Between(dice, 1.5f, 2.2f));
        var (start, span) = (Between(dice, 0, 360), Between(dice, 110, 220));
        // Dividing by count - 1 puts the first ball at start and the last at start + span: five
        // balls over 120 degrees stand 30 apart. Math.Max keeps a lone ball from dividing zero by
        // zero, which would make its place NaN.
        var balls = Enumerable.Range(0, count)
            .Select(step => centre + Vector2.UnitX.Rotated(start + span * step / Math.Max(1, count - 1)) * radius).ToList();
        // The cue ball is either at the arc's centre, equally far from all the balls, or out on
        // the open side, opposite the arc's middle.
        var cueBall = dice.Next(2) == 0 ? centre : centre - Vector2.UnitX.Rotated(start + span / 2) * (radius + 1.2f);
        return new(balls, cueBall, []);
    }

    /// <summary>A triangle, point first towards the cue ball.</summary>
    private static Sketch DrawRack(int count, Random dice)
    {
        var towardsCue = Vector2.UnitX.Rotated(Pick(dice, 180, 0, 170, 190, 10, -10, 90, -90));
        // The apex is set back from the chosen middle, so that the cue ball, 2.2 to 3 in front of
        // the apex, ends only 1 to 1.8 beyond that middle.
        var apex = Near(dice, TableLayout.Centre, 1.2f, 0.4f) - towardsCue * 1.2f;
        var balls = new List<Vector2>();
        // Row n holds n + 1 balls, and the last row is cut short when the count runs out: five
        // balls make rows of 1, 2 and 2.
        for (var row = 0; balls.Count < count; row++)
        {
            for (var place = 0; place <= row && balls.Count < count; place++)
            {
                var across = (place - row / 2f) * Touching;
                // 0.87 is about half the square root of three, the height of a triangle with sides
                // of one, so balls in neighbouring rows are also about Touching apart.
                balls.Add(apex - towardsCue * row * Touching * 0.87f + towardsCue.Rotated(90) * across);
            }
        }

        return new(balls, apex + towardsCue * Between(dice, 2.2f, 3), []);
    }

    private static Sketch DrawDiamond(int count, Random dice)
    {
        var centre = Near(dice, TableLayout.Centre, 2, 0.5f);
        // The shapes hold 4, 9 and 16 balls, and the smallest with room for count is taken. Rows
        // fill in order, so six balls give 1, 2 and 3, a triangle. Only a count above 16 leaves
        // balls over, which are then put at random spots.
        var rows = count switch { <= 4 => new[] { 1, 2, 1 }, <= 9 => [1, 2, 3, 2, 1], _ => [1, 2, 3, 4, 3, 2, 1] };
        var gap = Touching * (dice.Next(3) == 0 ? 1 : 1.6f);
        var balls = rows.SelectMany((width, row) => Enumerable.Range(0, width)
                .Select(place => centre + new Vector2((row - rows.Length / 2) * gap * 0.87f, (place - (width - 1) / 2f) * gap)))
            .Take(count).ToList();
        balls.AddRange(Enumerable.Range(0, count - balls.Count).Select(_ => AnySpot(dice)));
        var cueBall = centre + new Vector2(Between(dice, 2.4f, 3.2f) * Side(dice), Between(dice, -0.8f, 0.8f));
        return new(balls, cueBall, []);
    }

    /// <summary>Balls hug the cushions, away from the pockets, so that most want a cut along the rail or a bank.</summary>
    private static Sketch DrawRails(int count, Random dice)
    {
        var cloth = TableLayout.Cloth;
        var inset = Between(dice, 0.3f, 0.45f);
        var spots = new List<Vector2>();
        // Neighbours along a rail start at least 1.4 apart and shift by up to 0.3 each, so 0.8
        // remains at the worst.
        foreach (var x in new[] { -4.2f, -2.6f, -1.2f, 1.2f, 2.6f, 4.2f })
        {
            spots.Add(new(x + Between(dice, -0.3f, 0.3f), cloth.Max.Y - inset));
            spots.Add(new(x + Between(dice, -0.3f, 0.3f), cloth.Min.Y + inset));
        }

        foreach (var y in new[] { 0.4f, -0.75f, -1.9f })
        {
            spots.Add(new(cloth.Min.X + inset, y + Between(dice, -0.2f, 0.2f)));
            spots.Add(new(cloth.Max.X - inset, y + Between(dice, -0.2f, 0.2f)));
        }

        // Sorting by a random key shuffles the places, so that the balls taken are spread over all
        // four rails. There are 18 places, which is the most balls this idea gives.
        return new([.. spots.OrderBy(_ => dice.Next()).Take(count)], Near(dice, TableLayout.Centre, 1.2f, 0.6f), []);
    }

    /// <summary>A ball or two before every pocket.</summary>
    private static Sketch DrawBrink(int count, Random dice)
    {
        // Each pocket offers two spots, at reaches of 1.05 and 1.6. They are shuffled together, so
        // a small count can give one pocket two balls and another none.
        var spots = TableLayout.Pockets.SelectMany(pocket => new[] { 1.05f, 1.6f }
                .Select(reach => pocket.Hole - pocket.Inward * reach + pocket.Inward.Rotated(90) * Between(dice, -0.2f, 0.2f)))
            .OrderBy(_ => dice.Next()).ToList();
        var balls = spots.Take(count).ToList();
        balls.AddRange(Enumerable.Range(0, count - balls.Count).Select(_ => Near(dice, TableLayout.Centre, 2, 1)));
        return new(balls, Near(dice, TableLayout.Centre, 1, 0.4f), []);
    }

    private static Sketch DrawGrid(int count, Random dice)
    {
        // The factor of 1.6 makes the grid wider than it is high: ten balls give the root of 16,
        // so four columns, in rows of 4, 4 and 2.
        var columns = (int)Math.Ceiling(Math.Sqrt(count * 1.6));
        var gap = Math.Min(Between(dice, 0.8f, 1.15f), 5f / columns);
        var turn = count > 8 ? 0 : Pick(dice, 0, 0, 45, -45, 90);
        var corner = Near(dice, TableLayout.Centre, 1.2f, 0.4f) - new Vector2(columns - 1, 1) * gap / 2;
        // With four columns, cell 6 is column 2 of row 1. The turn is about the table's centre and
        // not the grid's, so the grid's offset from that centre turns as well.
        var balls = Enumerable.Range(0, count)
            .Select(cell => corner + new Vector2(cell % columns, cell / columns) * gap)
            .Select(spot => TableLayout.Centre + (spot - TableLayout.Centre).Rotated(turn)).ToList();
        var cueBall = TableLayout.Centre + new Vector2(Between(dice, 3.3f, 4.2f) * Side(dice), Between(dice, -1.5f, 1));
        return new(balls, cueBall, []);
    }

    private static Sketch DrawCross(int count, Random dice)
    {
        var centre = Near(dice, TableLayout.Centre, 1.5f, 0.4f);
        var gap = Between(dice, 0.6f, 0.8f);
        var turn = Pick(dice, 45, 0, 30, 60);
        var arms = new[] { 0, 90, 180, 270 }.Select(arm => Vector2.UnitX.Rotated(arm + turn)).ToArray();
        var balls = new List<Vector2> { centre };
        // Each pass puts one ball on every arm, a gap further out, until the count is met: seven
        // balls are the centre, four at one gap and two at two gaps.
        for (var reach = 1; balls.Count < count; reach++)
        {
            balls.AddRange(arms.Select(arm => centre + arm * reach * gap).Take(count - balls.Count));
        }

        var cueBall = centre + new Vector2(Between(dice, 3, 3.8f) * Side(dice), Between(dice, -1, 1));
        return new(balls, cueBall, []);
    }

    private static Sketch DrawZigzag(int count, Random dice)
    {
        var (step, swing) = (Between(dice, 0.7f, 1), Between(dice, 0.4f, 0.8f));
        // Starting half a row to the left centres the row on zero, so that it later turns about
        // its middle: five balls at a step of 0.8 run from -1.6 to 1.6.
        var start = new Vector2(-step * (count - 1) / 2, 0);
        var turn = Pick(dice, 0, 0, 20, -20, 90);
        var middle = Near(dice, TableLayout.Centre, 1, 0.4f);
        var balls = Enumerable.Range(0, count)
            .Select(place => middle + (start + new Vector2(place * step, place % 2 == 0 ? swing : -swing)).Rotated(turn))
            .ToList();
        return new(balls, middle + new Vector2(0, -1).Rotated(turn) * Between(dice, 1.6f, 2.2f) * Side(dice), []);
    }

    /// <summary>Balls two by two, each pair touching.</summary>
    private static Sketch DrawPairs(int count, Random dice)
    {
        var balls = new List<Vector2>();
        while (balls.Count < count)
        {
            var spot = AnySpot(dice);
            // The partner added below is not tested, but as it lies only 0.45 from a spot that is
            // 1.3 or more from the earlier balls, it keeps at least 0.85 from them.
            if (balls.Exists(ball => Vector2.Distance(ball, spot) < 1.3f)) continue;

            balls.Add(spot);
            if (balls.Count < count) balls.Add(spot + Vector2.UnitX.Rotated(Pick(dice, 0, 90, 45, -45)) * Touching);
        }

        return new(balls, AnySpot(dice), []);
    }

    private static Sketch DrawRing(int count, Random dice)
    {
        var centre = Near(dice, TableLayout.Centre, 1.8f, 0.3f);
        var radius = Between(dice, 1.3f, 1.9f);
        var start = Between(dice, 0, 360);
        // Dividing by count, not count - 1, keeps the last ball off the first: six balls are 60
        // degrees apart before the stretch. The last factor then widens the circle into an oval,
        // 1.3 times as wide as it is high.
        var balls = Enumerable.Range(0, count)
            .Select(place => centre + Vector2.UnitX.Rotated(start + 360f * place / count) * radius * new Vector2(1.3f, 1))
            .ToList();
        return new(balls, centre, []);
    }

    /// <summary>A V, open towards the cue ball or away from it.</summary>
    private static Sketch DrawChevron(int count, Random dice)
    {
        var towardsCue = Vector2.UnitX.Rotated(Pick(dice, 0, 180, 90, -90));
        var tip = Near(dice, TableLayout.Centre, 1.4f, 0.3f);
        var gap = Between(dice, 0.55f, 0.75f);
        var opensToCue = dice.Next(2) == 0;
        var balls = Enumerable.Range(0, count).Select(place =>
        {
            // Place 0 is the tip, and the rest go out in twos, one to each arm: places 1 and 2
            // have reach 1, places 3 and 4 reach 2. An even count leaves one arm a ball longer.
            var (reach, side) = ((place + 1) / 2, place % 2 == 0 ? 1 : -1);
            // With the 0.6 across below, 0.8 back makes a step of length one (0.64 + 0.36), so
            // balls on an arm stand one gap apart.
            var back = towardsCue * reach * gap * (opensToCue ? 0.8f : -0.8f);
            return tip + back + towardsCue.Rotated(90) * side * reach * gap * 0.6f;
        }).ToList();
        return new(balls, tip + towardsCue * Between(dice, 2.4f, 3), []);
    }

    /// <summary>The first balls each have a wall between them and the cue ball, to be played round.</summary>
    private static Sketch DrawBehindWall(int count, Random dice)
    {
        var cueBall = new Vector2(Between(dice, 3.4f, 4.3f) * Side(dice), TableLayout.Centre.Y + Between(dice, -0.6f, 0.6f));
        var hidden = Math.Min(count, 1 + dice.Next(2));
        var balls = new List<Vector2>();
        var walls = new List<Wall>();
        // The first try succeeds, as there is no wall yet to be too near. The limit on tries ends
        // the search for a second place; if none is found, that ball goes to a random spot below,
        // without a wall.
        for (var tries = 0; balls.Count < hidden && tries < 50; tries++)
        {
            // Negating cueBall.X puts the ball on the other half, at least 4.08 away across the
            // table, so a wall 0.7 to 0.9 from the ball stands well short of the cue ball.
            var ball = new Vector2(-cueBall.X * Between(dice, 0.2f, 0.85f), Between(dice, -2.5f, 1));
            var wall = ball + (cueBall - ball).Unit * Between(dice, 0.7f, 0.9f);
            if (walls.Exists(other => Vector2.Distance(other.Position, wall) < 2.5f)) continue;

            balls.Add(ball);
            walls.Add(new(wall, AcrossTheWay(cueBall - ball)));
        }

        balls.AddRange(Enumerable.Range(0, count - balls.Count).Select(_ => AnySpot(dice)));
        return new(balls, cueBall, walls);
    }

    /// <summary>The balls gather by one portal and the cue ball waits by its twin.</summary>
    private static Sketch DrawThroughPortals(int count, TableTemplate table, Random dice)
    {
        var (near, far) = dice.Next(2) == 0 ? (table.Portals.Blue, table.Portals.Pink) : (table.Portals.Pink, table.Portals.Blue);
        var exit = table.Portals.ExitOf(near);
        // The way from the far portal to the exit is carried on past the exit, and the two or
        // three gathered balls are strung along it at 0.9, 1.4 and 1.9.
        var onward = (exit - far).Unit;
        var gathered = Math.Min(count, 2 + dice.Next(2));
        var balls = Enumerable.Range(0, gathered)
            .Select(place => exit + onward * (0.9f + 0.5f * place) + onward.Rotated(90) * Between(dice, -0.5f, 0.5f)).ToList();
        balls.AddRange(Enumerable.Range(0, count - balls.Count).Select(_ => AnySpot(dice)));
        var cueBall = near + (TableLayout.Centre - near).Unit * Between(dice, 1.3f, 1.8f) + Jitter(dice, 0.4f);
        return new(balls, cueBall, []);
    }

    /// <summary>One ball, to be rolled into the rings with the one shot.</summary>
    private static Sketch DrawLucky(Random dice)
    {
        var cueBall = new Vector2(Between(dice, -4.6f, -3.6f), Between(dice, -1.6f, 0.1f));
        var ball = new Vector2(Between(dice, -2.4f, -1.4f), Between(dice, -2.2f, 0.7f));
        return new([ball], cueBall, []);
    }

    /// <summary>Walls for a level whose idea has none: each stands alone in open cloth.</summary>
    public static List<Wall> FreeWalls(int count, Random dice) =>
        [.. Enumerable.Range(0, count).Select(_ => new Wall(AnySpot(dice) * new Vector2(0.85f, 1), dice.Next(4)))];

    /// <summary>The wall's angle that comes nearest to standing square across a way.</summary>
    private static int AcrossTheWay(Vector2 way)
    {
        // The remainder in C# keeps its sign, so 180 is added and the remainder taken again to
        // land in 0 to 180: a way at -120 gives -30, then 150.
        var across = ((way.Angle + 90) % 180 + 180) % 180;
        // The index is what is returned, so the order must stay that of the angles listed for
        // Wall. Here 135 stands for -45, which is the same line.
        float[] angles = [0, 90, 45, 135];
        return Array.IndexOf(angles, angles.MinBy(angle => Apart(angle, across)));

        // A line at 180 degrees is the line at 0, so the gap is measured both ways round: 0 and
        // 170 are 10 apart.
        static float Apart(float one, float other) => MathF.Min(MathF.Abs(one - other), 180 - MathF.Abs(one - other));
    }

    /// <summary>Steps that put a row of balls around its middle.</summary>
    private static IEnumerable<float> Spread(int count) => Enumerable.Range(0, count).Select(step => step - (count - 1) / 2f);

    /// <summary>
    /// The y range has its middle at -0.75, not at zero, so negating y does not mirror a spot
    /// within it.
    /// </summary>
    public static Vector2 AnySpot(Random dice) => new(Between(dice, -4.9f, 4.9f), Between(dice, -2.9f, 1.4f));

    private static Vector2 Near(Random dice, Vector2 centre, float acrossX, float acrossY) =>
        centre + new Vector2(Between(dice, -acrossX, acrossX), Between(dice, -acrossY, acrossY));

    private static Vector2 Jitter(Random dice, float size) => new(Between(dice, -size, size), Between(dice, -size, size));

    private static float Between(Random dice, float low, float high) => low + (float)dice.NextDouble() * (high - low);

    private static int Side(Random dice) => dice.Next(2) == 0 ? 1 : -1;

    /// <summary>
    /// Each entry is equally likely, so repeating one gives it weight: of 0, 0, 45, -45 and 90,
    /// zero comes up two times in five.
    /// </summary>
    private static float Pick(Random dice, params float[] choices) => choices[dice.Next(choices.Length)];
}
