/*
 * Scripts the short demos on the introduction cards as timed paths for balls. A demo fixes an
 * object ball and its pocket, gets from Behind the spot where the cue ball must be at contact, and
 * gives each ball a Roll of (time, place) pairs. Roll times count from the strike, while times
 * inside Above and Below count from the start of the clip, so StrikeTime is added there to line
 * the two up. An object ball's first moving waypoint must carry the time of the cue ball's
 * contact, or it sets off early or late.
 */
using static Vexmoor.Game.TipDemo;

namespace Vexmoor.Game;

/// <summary>What each introduction says, and the shot that shows it.</summary>
internal static class IntroductionDemos
{
    /// <summary>The small table's balls are this much bigger than the real ones, and so are its obstacles.</summary>
    private const float Enlarged = 1.55f;

    /// <summary>
    /// Must outlast StrikeTime plus the last waypoint of either two-shot demo: 3.9 s after the
    /// strike in TwoPots, 3.8 s in DoubleHit.
    /// </summary>
    private const float TwoShotSeconds = 6.2f;

    /// <summary>From the corner hole to the cloud, which sits on the cloth so that the pocket stays in sight.</summary>
    private const float WindCloudDistance = 74 * Enlarged;

    /// <summary>
    /// The values are methods, not finished tips, so a tip is built only when its card calls for
    /// it. IntroductionsView makes one card per entry, so a feature without an entry gets no card.
    /// </summary>
    public static IReadOnlyDictionary<Introduction, Func<Tip>> ByFeature { get; } = new Dictionary<Introduction, Func<Tip>>
    {
        [Introduction.ObstacleBalls] = ObstacleBalls,
        [Introduction.Portals] = Portals,
        [Introduction.Wind] = Wind,
        [Introduction.OneBall] = OneBall,
        [Introduction.Magnet] = Magnet,
        [Introduction.DoubleHit] = DoubleHit,
        [Introduction.Coins] = Coins,
        [Introduction.Walls] = Walls,
        [Introduction.MoveablePocket] = MoveablePocket,
        [Introduction.LitPocket] = LitPocket,
    };

    /// <summary>
    /// At 0 both balls lie on the table from the start.
    /// </summary>
    public static Tip PotBalls() => TwoPots("Pot the Balls", "Pot every ball before your shots run out.", secondAppearsAt: 0);

    /// <summary>
    /// The first ball drops 1.2 s after the strike and the second appears at 1.5 s, well before the
    /// cue ball reaches it at 3.2 s.
    /// </summary>
    private static Tip OneBall() =>
        TwoPots("One at a Time", "Pot the ball on the table, and the next one appears.", secondAppearsAt: StrikeTime + 1.5f);

    /// <summary>
    /// The cue ball strikes the first ball at 0.6 s and waits at rest from 1.4 to 2.7 s; the
    /// repeated waypoint is what holds it still. It reaches contact at 3.2 s, just as the second
    /// ball sets off.
    /// </summary>
    private static Tip TwoPots(string title, string text, float secondAppearsAt)
    {
        Vector2 first = new(0, 150), second = new(420, -170), rest = new(90, 70);
        var contact = Behind(second, BottomRight);
        return new Tip(title, text,
            new Roll(0, (0, new(-330, -130)), (0.6f, Behind(first, TopMiddle)), (1.4f, rest), (2.7f, rest), (3.2f, contact),
                (3.8f, contact + new Vector2(14, -12))),
            new Roll(10, (0.6f, first), (1.2f, TopMiddle)),
            new Roll(13, (3.2f, second), (3.9f, BottomRight)) { AppearsAt = secondAppearsAt })
        {
            Seconds = TwoShotSeconds,
        };
    }

    /// <summary>
    /// Borrows the clip from Tips.Coins and replaces only the words, so a change to that demo shows
    /// here too.
    /// </summary>
    private static Tip Coins() =>
        Tips.Coins() with { Title = "Bonus Coins", Text = "Roll the balls over the coins to collect them." };

    private static Tip DoubleHit()
    {
        var ball = new Vector2(250, 95);
        // Points from the pocket through the ball, so the cue ball comes, recoils and returns
        // along one line. The first hit at 0.5 s only breaks the ice; the ball's own path starts
        // with the second, at 2.9 s.
        var (contact, back) = (Behind(ball, TopRight), (ball - TopRight).Unit);
        var rest = contact + back * 200;
        return new Tip("Double Hit", "Hit a frozen ball to crack its ice. Then you can pot it.",
            new Roll(0, (0, contact + back * 400), (0.5f, contact), (1.4f, rest), (2.6f, rest),
                (2.9f, contact), (3.4f, contact - back * 30)),
            new Roll(11, (2.9f, ball), (3.8f, TopRight)))
        {
            Seconds = TwoShotSeconds,
            Above = shot => [Ice(shot, brokenAt: StrikeTime + 0.5f).At(ball)],
        };
    }

    /// <summary>
    /// As at the table: the zone sits at a corner pocket and blows towards the middle, which bends a shot aimed up into it
    /// down onto the ball.
    /// </summary>
    private static Tip Wind()
    {
        var ball = new Vector2(440, -175);
        var contact = Behind(ball, BottomRight);
        // One direction sets both the angle of the gusts and the side of the pocket on which the
        // cloud sits.
        var blows = -TopRight.Unit;
        var cloud = ObstacleArt.WindCloud().Scaled(Enlarged).At(TopRight + blows * WindCloudDistance);
        return new Tip("Wind", "The wind blows rolling balls off their line. Aim into it!",
            new Roll(0, [.. Curve((0, new(-430, 90)), new(30, 150), (1.3f, contact)), (1.8f, contact + new Vector2(20, -15))]),
            new Roll(9, (1.3f, ball), (1.9f, BottomRight)))
        {
            Below = _ => [OnCloth(ObstacleArt.WindGusts(blows.Angle).Scaled(Enlarged).At(TopRight)), cloud],
        };
    }

    private static Tip Magnet()
    {
        Vector2 ball = new(-40, -20), wide = new(620, 20);
        // Worked out for wide, not for the pocket, because the ball sets off towards wide and is
        // then drawn round to TopRight.
        var contact = Behind(ball, wide);
        return new Tip("Magnet", "The magnet pulls passing balls towards its pocket.",
            new Roll(0, (0, new(-330, -70)), (0.4f, contact), (0.9f, contact + new Vector2(20, 4))),
            new Roll(13, Curve((0.4f, ball), wide, (2, TopRight))))
        {
            Below = _ =>
            [
                OnCloth(ObstacleArt.MagnetField().Scaled(Enlarged).At(TopRight)),
                ObstacleArt.Magnet(way: -135).Scaled(Enlarged).At(TopRight),
            ],
        };
    }

    private static Tip Portals()
    {
        Vector2 blue = new(-170, 130), pink = new(170, -90), ball = new(430, 142);
        var (contact, way) = (Behind(ball, TopRight), (TopRight - pink).Unit);
        // Two waypoints share 0.7 s, so the cue ball jumps from blue to pink instead of rolling
        // across. The line into blue uses the direction from pink to the pocket, so the ball
        // leaves on about the heading it came in with.
        return new Tip("Portals", "A ball that enters one portal rolls on out of the other.",
            new Roll(0, (0, blue - way * 330), (0.7f, blue), (0.7f, pink), (1.3f, contact), (1.8f, contact + way * 25)),
            new Roll(12, (1.3f, ball), (2, TopRight)))
        {
            Below = _ => [ObstacleArt.BluePortal().Scaled(Enlarged).At(blue), ObstacleArt.PinkPortal().Scaled(Enlarged).At(pink)],
        };
    }

    private static Tip Walls()
    {
        // The bounce is where the cue ball's centre turns, so the wall under it is drawn two radii
        // lower. The turned wall at (-10, 160) blocks the direct way: a straight line from (-370,
        // 135) to the ball at (400, 170) passes x = -10 at about y = 151.
        Vector2 ball = new(400, 170), bounce = new(-10, -100);
        var contact = Behind(ball, TopRight);
        return new Tip("Walls", "Balls bounce off walls. Play round them, or use them!",
            new Roll(0, (0, new(-370, 135)), (0.6f, bounce), (1.3f, contact), (1.8f, contact + new Vector2(22, 14))),
            new Roll(15, (1.3f, ball), (2, TopRight)))
        {
            Below = _ =>
            [
                new Sprite(ObstacleArt.Wall).Scaled(Enlarged).At(bounce - new Vector2(0, 2 * BallRadius)),
                new Sprite(ObstacleArt.Wall).Scaled(Enlarged * 0.8f).Turned(90).At(-10, 160),
            ],
        };
    }

    private static Tip ObstacleBalls()
    {
        Vector2 ball = new(420, 150), near = new(-130, -40), far = new(130, 120);
        var contact = Behind(ball, TopRight);
        // The cue ball goes off the lower cushion at 0.35 s to get past both obstacles, whose
        // rolls have a single waypoint and so stay put. Their marks use the same near and far,
        // which keeps mark and ball together.
        return new Tip("Obstacle Balls", "Marked balls are only in the way. Pot the striped ones!",
            new Roll(0, (0, new(-430, -130)), (0.35f, new(-220, -CushionY)),
                (1.2f, contact), (1.6f, contact + new Vector2(20, 8))),
            new Roll(10, (1.2f, ball), (1.8f, TopRight)),
            new Roll(8, (0, near)),
            new Roll(4, (0, far)))
        {
            Above = _ => [.. new[] { near, far }.Select(place => new Sprite(ObstacleArt.BallMark).Scaled(Enlarged).At(place))],
        };
    }

    private static Tip MoveablePocket()
    {
        // Times the ball's roll and, with StrikeTime added, the cup's slide, so that both reach
        // the meeting point together.
        const float sunkAt = 1.2f;
        Vector2 track = new(120, 150), ball = new(-30, -70), meeting = track + new Vector2(330, 0);
        var contact = Behind(ball, meeting);
        return new Tip("Moving Pocket", "This pocket slides along its track. Time your shot!",
            new Roll(0, (0, new(-330, -190)), (0.4f, contact), (0.9f, contact + new Vector2(20, 8))),
            new Roll(9, (0.4f, ball), (sunkAt, meeting)) { Sinks = true })
        {
            Below = shot =>
            {
                // The start mirrors the meeting point about the track's centre: 2 * (120, 150) -
                // (450, 150) = (-210, 150). The cup is back there when the clip ends, so a replay
                // begins without a jump.
                var (cup, start) = (new Sprite(ObstacleArt.MoveablePocket).Scaled(Enlarged), 2 * track - meeting);
                shot.Move(cup, (0, start), (StrikeTime + sunkAt, meeting), (shot.Seconds, start));
                return [new Sprite(ObstacleArt.PocketTrack).Scaled(Enlarged).At(track), cup];
            },
        };
    }

    private static Tip LitPocket()
    {
        var ball = new Vector2(250, 60);
        var contact = Behind(ball, TopRight);
        return new Tip("Lit Pocket", "Only the lit pocket counts. Balls potted elsewhere come back.",
            new Roll(0, (0, new(-250, -150)), (0.6f, contact), (1.2f, contact + new Vector2(30, -8))),
            new Roll(11, (0.6f, ball), (1.5f, TopRight)))
        {
            Below = _ =>
            [
                PocketBuilder.Glow(width: 110).At(TopRight),
                .. Pockets.Where(pocket => pocket != TopRight).Select(pocket => new Sprite(Icons.Close, 56).At(pocket)),
            ],
        };
    }

    /// <summary>
    /// Takes brokenAt in clip time, and it must come after the 0.2 s in which the shell grows. The
    /// repeated scale of 1 at brokenAt holds the shell steady until then; it swells and fades over
    /// the next 0.3 s.
    /// </summary>
    private static Sprite Ice(Clip shot, float brokenAt)
    {
        var ice = new Sprite(HitCounter.Shell(hits: 1), 3.4f * BallRadius)
            .Holding(new Label("1", TextStyle.Outlined(54, Palette.Sky)));
        shot.Scale(ice, (0, 0), (0.2f, 1), (brokenAt, 1), (brokenAt + 0.3f, 1.8f, Ease.OutCubic))
            .Fade(ice, (brokenAt, 1), (brokenAt + 0.3f, 0));
        return ice;
    }

    /// <summary>The waypoints of a ball that sets off towards <paramref name="bend"/> and is pushed round.</summary>
    private static (float, Vector2)[] Curve((float Time, Vector2 Point) from, Vector2 bend, (float Time, Vector2 Point) to)
    {
        // Sixteen pieces give the two ends and 15 points between them, evenly spaced in time along
        // a quadratic Bezier curve. The bend pulls the path without lying on it: at share 0.5 the
        // point is a quarter from, half bend and a quarter to. For the magnet's ball, which rolls
        // from 0.4 to 2 s, that falls at 1.2 s.
        const int pieces = 16;
        return [from, .. Enumerable.Range(1, pieces - 1).Select(piece => At((float)piece / pieces)), to];

        (float, Vector2) At(float share) => (
            float.Lerp(from.Time, to.Time, share),
            Vector2.Lerp(Vector2.Lerp(from.Point, bend, share), Vector2.Lerp(bend, to.Point, share), share));
    }
}
