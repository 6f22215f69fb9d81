/*
 * Holds the shots that TipDemo plays, as points and times worked out by hand. The balls of a tip
 * are tied together only by their times: a struck ball's first waypoint carries the second at
 * which the striking ball reaches its contact point, so the two must change together. A way that
 * ends on a pocket constant is a pot, and a ball with one waypoint is scenery.
 */
using static Vexmoor.Game.TipDemo;

namespace Vexmoor.Game;

internal static class Tips
{
    public static IReadOnlyList<Tip> All { get; } =
        [GhostBall(), Cushion(), Backspin(), Coins(), NextShot(), Plant(), Combo()];

    private static Tip GhostBall()
    {
        Vector2 ball = new(330, 120);
        var contact = Behind(ball, TopRight);
        // The cue ball leaves at about a right angle to ball 3's line: (75, -115) against (301,
        // 201) has a dot product near zero.
        return new Tip("Trust the Ring", "Set the aiming ring on the side of the ball away from the pocket.", Icons.AimAssist,
            new Roll(0, (0, new(-250, 60)), (0.6f, contact), (1.6f, contact + new Vector2(75, -115))),
            new Roll(3, (0.6f, ball), (1.3f, TopRight)),
            new Roll(10, (0, new(-60, -190))));
    }

    private static Tip Cushion()
    {
        // The bounce is at Y -274, where the ball's edge touches the cushion. Ball 8 blocks the
        // direct line, which passes about 3 units from its centre.
        Vector2 ball = new(420, 150), bounce = new(-220, -CushionY);
        var contact = Behind(ball, TopRight);
        return new Tip("Use the Cushions", "Blocked? A ball leaves a cushion at about the angle it came in.", Icons.Retry,
            new Roll(0, (0, new(-430, -130)), (0.35f, bounce), (1.1f, contact), (1.5f, contact + new Vector2(20, 8))),
            new Roll(2, (1.1f, ball), (1.7f, TopRight)),
            new Roll(8, (0, new(-40, -5))));
    }

    private static Tip Backspin()
    {
        Vector2 ball = new(400, -185);
        // Points from the pocket through the ball, here (-231, 136). Starting at 2.2 times this
        // and stopping at once keeps the whole shot on one line.
        var back = ball - BottomRight;
        return new Tip("Draw It Back", "Strike low with the spin control, and the cue ball stays out.", Icons.Undo,
            new Roll(0, (0, ball + back * 2.2f), (0.5f, Behind(ball, BottomRight)), (1.7f, ball + back)),
            new Roll(5, (0.5f, ball), (1, BottomRight)),
            new Roll(14, (0, new(-330, -130))));
    }

    /// <summary>
    /// Each call builds a new Tip, which does not equal the one in All, since records compare their
    /// arrays by reference.
    /// </summary>
    public static Tip Coins()
    {
        Vector2 ball = new(-60, 0);
        var contact = Behind(ball, BottomLeft);
        return new Tip("Sweep Up Coins", "Run a ball through the coins on the cloth, and the level pays more.", Icons.Coin,
            new Roll(0, (0, new(250, 110)), (0.4f, contact), (1, contact + new Vector2(-25, 20))),
            new Roll(4, (0.4f, ball), (1.7f, BottomLeft)))
        {
            // Coins lie at 1/4, 1/2 and 3/4 of ball 4's way; the 4f avoids whole-number division,
            // which would give 0. Ball 4 must stay the last roll, as it times them.
            Coins = [.. Enumerable.Range(1, 3).Select(step => Vector2.Lerp(ball, BottomLeft, step / 4f))],
        };
    }

    private static Tip NextShot()
    {
        Vector2 ball = new(0, 170);
        return new Tip("Think One Ahead", "Use just enough power to stop near your next ball.", Icons.Bulb,
            new Roll(0, (0, new(-290, -50)), (0.6f, Behind(ball, TopMiddle)), (1.9f, new(300, 105))),
            new Roll(1, (0.6f, ball), (1.3f, TopMiddle)),
            new Roll(11, (0, new(460, 215))));
    }

    private static Tip Plant()
    {
        Vector2 first = new(-120, 30), second = new(-400, 190);
        // Worked out backwards from the pocket: ball 6 must reach this point to send ball 9 in, so
        // it is the target for the cue ball's contact.
        var meeting = Behind(second, TopLeft);
        var contact = Behind(first, meeting);
        return new Tip("Ball on Ball", "No clear shot? Send one ball into another that lies by a pocket.", Icons.EightBall,
            new Roll(0, (0, new(230, -110)), (0.45f, contact), (1, contact + new Vector2(-20, -25))),
            new Roll(6, (0.45f, first), (0.9f, meeting), (1.3f, meeting + new Vector2(-12, -10))),
            new Roll(9, (0.9f, second), (1.6f, TopLeft)));
    }

    private static Tip Combo()
    {
        Vector2 first = new(0, -180), second = new(470, -215);
        var (kiss, contact) = (Behind(first, BottomMiddle), Behind(second, BottomRight));
        return new Tip("Build a Combo", "Keep potting: only a shot that sinks nothing breaks your combo.", Icons.Flame,
            new Roll(0, (0, new(-290, 70)), (0.5f, kiss), (1.2f, contact), (1.6f, contact + new Vector2(12, 18))),
            new Roll(7, (0.5f, first), (1, BottomMiddle)),
            new Roll(12, (1.2f, second), (1.8f, BottomRight)));
    }
}
