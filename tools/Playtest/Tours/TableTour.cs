/*
 * Photographs the table in several designs and ball sets, all from one fixed layout of balls. The
 * local Show makes a fresh layout, lets the caller edit it, plays it in place of the plain level
 * and saves one picture. ShowPots uses the same layout, but moves the balls itself.
 */
namespace Vexmoor.Playtest;

internal sealed class TableTour : Tour
{
    private static readonly Vector2 CueBall = new(-1.45f, -0.95f);

    private static readonly Vector2[] Places =
    [
        new(0.4f, 1.1f), new(3, 0.6f), new(-1.7f, 0.85f), new(4.35f, -0.9f), new(-1, -2.6f),
        new(4.7f, -2.5f), new(1.6f, -1.9f), new(-4.2f, 0.3f), new(-3.6f, -2.4f), new(1.2f, -0.2f),
    ];

    public override void Take(Album album)
    {
        Show("table", level => { });
        Show("table-solids", level => (level._TableData.TableID, level._TableData.IsSolidBalls) = (1, true), isNewLook: true);
        Show("table-snooker", level => (level._TableData.TableID, level._TableData.IsSnookerBalls) = (3, true));
        Show("table-multi-hit", level =>
        {
            (level._TableData.TableID, level.IsHightlightPocketGame) = (2, true);
            // Counters run 0, 1, 2, 3, 0 and so on, so four balls in a row show four different
            // counts.
            foreach (var (index, ball) in level._BallsID.Index()) ball.BallHitCounter = index % 4;
        });
        ShowPots(album);

        void Show(string name, Action<LevelData> edit, bool isNewLook = false)
        {
            // The layout is built anew for each picture, since edit changes it in place.
            var layout = TestGame.Layout(CueBall, Places);
            edit(layout);
            using var game = TestGame.AtLevel(TestGame.PlainLevel, seed: album.Seed).WithLayout(TestGame.PlainLevel, layout);
            game.WithNewTableDesign(isNewLook).ReachTable();
            game.Run(1);
            album.Save(game, name);
        }
    }

    /// <summary>A ball for each pocket, set off one after another, so that one picture has the whole drop.</summary>
    private static void ShowPots(Album album)
    {
        using var game = TestGame.AtTable(TestGame.Layout(CueBall, Places), seed: album.Seed);
        foreach (var (index, pocket) in TableLayout.Pockets.Index())
        {
            // Inward points towards the hole: the ball starts 0.6 short of it and rolls in at 2.
            // The pocket's index also picks the ball, so there must be at least as many balls as
            // pockets.
            game.Roll(game.Balls[index], pocket.Hole - pocket.Inward * 0.6f, pocket.Inward * 2);
            game.RunFrames(4);
        }

        album.Save(game, "table-potting");
    }
}
