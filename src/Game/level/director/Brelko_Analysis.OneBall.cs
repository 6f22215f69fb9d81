namespace Vexmoor.Game;

// Brings on the hidden balls of a one-ball level.
public sealed partial class Brelko_Analysis
{
    /// <summary>Of the hidden balls, sorted easiest first, the third to draw from. One or two are all in the middle.</summary>
    public static Range ThirdToRelease(EaseMode mode, int hidden) => (mode, hidden / 3) switch
    {
        ( <= EaseMode.EasyHard, var third) => third..^third,
        (_, 0) => ..,
        ( <= EaseMode.MediumHard, var third) => ..third,
        (_, var third) => ^third..,
    };

    /// <summary>One ball for each shot spent, and at least one when the table is bare.</summary>
    private static void OneBallSpawnGame()
    {
        var hidden = Remaining.Where(ball => !ball.Node.Active).OrderBy(ball => ball.BestPossibleAngles).ToList();
        var spent = (int)(Brelko_UIHandler.Instance._last_saved_move_count - Shots);
        var due = hidden.Count == Remaining.Count ? Math.Max(1, spent) : spent;
        for (; due > 0 && hidden.Count > 0; due--)
        {
            var ball = Dice.Pick(hidden[ThirdToRelease(Level.CurrentEaseMode, hidden.Count)]);
            hidden.Remove(ball);
            ball.ActiveBall();
        }
    }
}
