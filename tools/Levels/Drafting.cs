namespace Vexmoor.Levels;

/// <summary>Turns a brief into a record: lays its idea out until a layout fits the table, and counts its shots.</summary>
internal static class Drafting
{
    private const int Tries = 600;

    /// <summary>Between two balls at the start: a hair more than touching.</summary>
    private const float BallGap = 0.44f;

    private const float CueGap = 0.6f;

    /// <summary>From a pocket's hole, so that no ball starts in its jaws.</summary>
    private const float PocketGap = 0.85f;

    /// <summary>The cue ball keeps out of reach of a zone's pull at the start.</summary>
    private const float ZoneGap = 2.75f;

    /// <summary>Between a wall and a cushion, room for a ball to pass and not be trapped.</summary>
    private const float WallToCushion = 0.7f;

    /// <summary>From a wall's middle to another wall's, a pocket or the bomb.</summary>
    private const float WallGap = 1.6f;

    /// <summary>How far, at most, a layout that keeps clashing may move from where its idea put it.</summary>
    private static readonly Vector2 Wander = new(3, 1.2f);

    /// <summary>What costs the player a shot or so.</summary>
    private static readonly Feature[] Hindrances =
        [Feature.Wind, Feature.Spikes, Feature.Walls, Feature.OneBall, Feature.ObstacleBalls, Feature.Portals];

    /// <summary>The face that obstacle balls show.</summary>
    private const int ObstacleFace = 8;

    /// <summary>
    /// A crowded idea that finds no room loses a ball at a time, down to three fewer, and then tries the table's other
    /// tracks for its moveable pocket.
    /// </summary>
    public static LevelData Draft(Brief brief, int redraw)
    {
        var dice = new Random(brief.Index * 7919 + redraw);
        var faults = new Dictionary<string, int>();
        var trackCount = brief.Has(Feature.MoveablePocket) ? TableTemplates.All[brief.TableID].Tracks.Count : 1;
        foreach (var track in Enumerable.Range(0, trackCount).Select(step => (brief.Track + step) % trackCount))
        {
            for (var fewer = 0; fewer <= 3 && brief.Balls - fewer > 0; fewer++)
            {
                for (var attempt = 0; attempt < Tries; attempt++)
                {
                    var shorter = brief with { Balls = brief.Balls - fewer, Track = track };
                    var level = Compose(shorter, dice, reach: (float)attempt / Tries);
                    var fault = Faults(level, brief).FirstOrDefault();
                    if (fault is null) return level;

                    faults[fault] = faults.GetValueOrDefault(fault) + 1;
                }
            }
        }

        var worst = faults.MaxBy(pair => pair.Value).Key;
        throw new InvalidOperationException($"No layout of level {brief.Index + 1} ({brief.Idea}) fits its table: {worst}");
    }

    /// <param name="reach">From 0 to 1: how far a layout that keeps clashing may wander from where its idea puts it.</param>
    private static LevelData Compose(Brief brief, Random dice, float reach)
    {
        var obstacles = brief.Has(Feature.ObstacleBalls) ? 2 + dice.Next(2) : 0;
        var sketch = Sketched(brief, brief.Balls + obstacles, dice, reach);
        var walls = !brief.Has(Feature.Walls) ? []
            : sketch.Walls.Count > 0 ? sketch.Walls
            : Ideas.FreeWalls(1 + dice.Next(2), dice);
        var isScattered = brief.Idea == Ideas.Scatter;
        var balls = Faces(brief, isScattered ? brief.Balls + obstacles : sketch.Balls.Count, dice);
        foreach (var ball in balls.Skip(1).OrderBy(_ => dice.Next()).Take(obstacles))
        {
            (ball.IsObstacleBall, ball.BallsID) = (true, ObstacleFace);
        }

        if (brief.Has(Feature.HitCounters)) Harden(balls, brief.Index, dice);

        var level = new LevelData
        {
            level_difficulty_mode = DifficultyOf(brief),
            LevelEaseMode = LabelOf(brief.Wave),
            LevelMode = brief.Mode,
            _TableData = TableOf(brief, walls),
            _TotalBalls = balls.Count,
            IsContainObstacleBall = obstacles > 0,
            _BallsID = balls,
            _IsRandomPosition = isScattered,
            _MandantoryBallPosition = isScattered ? [] : [.. sketch.Balls.Select(ball => new Vector3(Rounded(ball), 0))],
            _WhiteBallPosition = new(Rounded(sketch.CueBall), 0),
            LukcyShot = brief.Rings,
            IsCoinBonusLevel = brief.Design != "",
            CoinBonus = brief.Design,
            IsOneBallGame = brief.Has(Feature.OneBall),
            IsHightlightPocketGame = brief.Has(Feature.Highlight),
        };
        level._TotalMoveCounts = ShotsOf(brief, level);
        return level;
    }

    /// <summary>The idea's layout, turned over and moved about as far as <paramref name="reach"/> lets it.</summary>
    private static Sketch Sketched(Brief brief, int balls, Random dice, float reach)
    {
        var sketch = Ideas.Draw(brief.Idea, balls, TableTemplates.All[brief.TableID], dice);
        if (brief.Idea is Ideas.ThroughPortals or Ideas.Lucky) return sketch;

        sketch = Mirrored(sketch, dice.Next(2) == 0, dice.Next(2) == 0);
        var shift = new Vector2((float)dice.NextDouble() * 2 - 1, (float)dice.NextDouble() * 2 - 1) * Wander * reach;
        return new([.. sketch.Balls.Select(ball => ball + shift)], sketch.CueBall + shift,
            [.. sketch.Walls.Select(wall => wall with { Position = wall.Position + shift })]);
    }

    private static TableData TableOf(Brief brief, List<Wall> walls) => new()
    {
        TableID = brief.TableID,
        IsSolidBalls = brief.IsSolid,
        IsSnookerBalls = brief.IsSnooker,
        IsPortleActivated = brief.Has(Feature.Portals),
        IsSpikeActivated = brief.Has(Feature.Spikes),
        IsWindEnable = brief.Has(Feature.Wind),
        IsMagnetEnable = brief.Has(Feature.Magnet),
        IsMoveablePocketActivated = brief.Has(Feature.MoveablePocket),
        MoveablePocketIndex = brief.Has(Feature.MoveablePocket) ? brief.Track : 0,
        IsWallObstacleEnable = walls.Count > 0,
        ObstacleData =
            [.. walls.Select(wall => new WallObstacle { ObstacleIndex = wall.Angle, Position = new(wall.Position, 0) })],
    };

    /// <summary>Distinct faces, drawn from all fifteen.</summary>
    private static List<BallData> Faces(Brief brief, int count, Random dice) =>
    [
        .. Enumerable.Range(1, LevelRules.MostBalls).Where(face => face != ObstacleFace || count >= LevelRules.MostBalls)
            .OrderBy(_ => dice.Next())
            .Concat([ObstacleFace])
            .Take(count)
            .Select(face => new BallData { BallsID = brief.Idea == Ideas.Scatter ? 0 : face }),
    ];

    /// <summary>A few balls must be hit before they drop: once at first, up to three times later on.</summary>
    private static void Harden(List<BallData> balls, int index, Random dice)
    {
        var most = Math.Min(LevelRules.MostHits, 1 + index / 70);
        var targets = balls.Where(ball => !ball.IsObstacleBall).OrderBy(_ => dice.Next()).Take(1 + dice.Next(3));
        foreach (var ball in targets) ball.BallHitCounter = 1 + dice.Next(most);
    }

    private static int ShotsOf(Brief brief, LevelData level)
    {
        if (brief.Idea == Ideas.Lucky) return 1;

        var targets = level.TargetBallCount;
        var slack = brief.Wave switch
        {
            Wave.Breather => 1,
            Wave.Bonus => 0.8,
            Wave.Easy => 0.7,
            Wave.Rising => 0.55,
            Wave.Hard => 0.4,
            _ => 0.3,
        };
        var hits = level._BallsID.Sum(ball => ball.BallHitCounter);
        var hindrances = Hindrances.Count(brief.Has);
        var litPocket = brief.Has(Feature.Highlight) ? targets : 0;
        var scattered = brief.Idea == Ideas.Scatter ? 1 : 0;
        return targets + (int)Math.Ceiling(targets * slack) + hits + hindrances + litPocket + scattered +
               Campaign.ExtraShotsOf(brief.Index);
    }

    private static LevelEaseMode LabelOf(Wave wave) => wave switch
    {
        Wave.Hard => LevelEaseMode.Hard,
        Wave.SuperHard => LevelEaseMode.SuperHard,
        Wave.Bonus => LevelEaseMode.BonusLevel,
        _ => LevelEaseMode.Easy,
    };

    private static EaseMode DifficultyOf(Brief brief) => brief.Wave switch
    {
        Wave.Breather or Wave.Bonus => EaseMode.EasyEasy,
        Wave.Easy => EaseMode.EasyMedium,
        Wave.Rising => brief.Index % 10 >= 7 ? EaseMode.MediumEasy : EaseMode.EasyHard,
        Wave.Hard => brief.Index > 130 ? EaseMode.HardEasy : EaseMode.MediumHard,
        _ => EaseMode.HardHard,
    };

    /// <summary>The table is the same seen in a mirror, either way, so a layout may be turned over.</summary>
    private static Sketch Mirrored(Sketch sketch, bool acrossX, bool acrossY)
    {
        var scale = new Vector2(acrossX ? -1 : 1, acrossY ? -1 : 1);
        Vector2 Flip(Vector2 spot) => TableLayout.Centre + (spot - TableLayout.Centre) * scale;
        int Turn(int angle) => acrossX == acrossY || angle < 2 ? angle : 5 - angle;
        var walls = sketch.Walls.Select(wall => new Wall(Flip(wall.Position), Turn(wall.Angle)));
        return new([.. sketch.Balls.Select(Flip)], Flip(sketch.CueBall), [.. walls]);
    }

    private static IEnumerable<Vector2> CornersOf(WallObstacle wall, List<Vector3> angles)
    {
        var half = WallBuilder.Size / 2;
        return new[] { half, half * new Vector2(-1, 1), -half, half * new Vector2(1, -1) }
            .Select(corner => wall.Position.XY + corner.Rotated(angles[wall.ObstacleIndex].Z));
    }

    private static Vector2 Rounded(Vector2 spot) => new(MathF.Round(spot.X, 2), MathF.Round(spot.Y, 2));

    /// <summary>What the game's own checks find, and what keeps a layout fair to start from.</summary>
    private static IEnumerable<string> Faults(LevelData level, Brief brief)
    {
        foreach (var fault in LevelRules.Faults(level).Concat(Harness.LevelClearance.Faults(level))) yield return fault;

        var template = TableTemplates.All[brief.TableID];
        var balls = level._MandantoryBallPosition.Select(ball => ball.XY).ToList();
        var cueBall = level._WhiteBallPosition.XY;
        var holes = TableLayout.Pockets.Select(pocket => pocket.Hole).ToList();
        var inner = Box.Around(TableLayout.Centre, TableLayout.Cloth.Size - new Vector2(0.8f));
        if (!balls.Append(cueBall).All(inner.Contains)) yield return "A ball lies against a cushion.";
        if (balls.SelectMany((one, index) => balls.Take(index), Vector2.Distance).Any(gap => gap < BallGap))
        {
            yield return "Two balls touch.";
        }

        if (balls.Exists(ball => Vector2.Distance(ball, cueBall) < CueGap)) yield return "A ball touches the cue ball.";
        if (balls.Append(cueBall).Any(ball => holes.Exists(hole => Vector2.Distance(ball, hole) < PocketGap)))
        {
            yield return "A ball starts in a pocket's jaws.";
        }

        var zoneHole = holes[(int)template.Zone];
        if ((brief.Has(Feature.Wind) || brief.Has(Feature.Magnet)) && Vector2.Distance(cueBall, zoneHole) < ZoneGap)
        {
            yield return "The cue ball starts in the zone's pull.";
        }

        var walls = level._TableData.ObstacleData.Select(wall => wall.Position.XY).ToList();
        var corners = level._TableData.ObstacleData.SelectMany(wall => CornersOf(wall, level._TableData.WallRotation));
        var open = Box.Around(TableLayout.Centre, TableLayout.Cloth.Size - new Vector2(2 * WallToCushion));
        if (!corners.All(open.Contains)) yield return "A wall leaves no way past it by a cushion.";
        var fixtures = holes.Concat(template.Exploder is { } bomb ? [bomb] : []).ToList();
        if (walls.Exists(wall => fixtures.Exists(fixture => Vector2.Distance(wall, fixture) < WallGap)))
        {
            yield return "A wall blocks a pocket or the bomb.";
        }

        if (walls.SelectMany((one, index) => walls.Take(index), Vector2.Distance).Any(gap => gap < WallGap))
        {
            yield return "Two walls touch.";
        }

        if (brief.Idea == Ideas.Lucky)
        {
            var rings = LuckyRings.Of(brief.Rings);
            if (Vector2.Distance(balls[0], rings.Centre) < rings.Radius + 0.5f) yield return "The ball starts in the rings.";
        }
    }
}
