/*
 * Photographs obstacles in three passes: the levels that introduce them, every table template, and
 * one staged moment with several mishaps. Each picture comes from a separate game using the
 * album's seed.
 */
namespace Vexmoor.Playtest;

internal sealed class ObstaclesTour : Tour
{
    /// <summary>The level numbers that introduce an obstacle.</summary>
    private static readonly (string Name, int Level)[] Introductions =
        [("wind", 26), ("portals", 41), ("magnet", 61), ("walls", 81), ("balls", 111), ("moveable-pocket", 151)];

    public override void Take(Album album)
    {
        foreach (var (name, level) in Introductions)
        {
            using var game = TestGame.AtLevel(level, seed: album.Seed).ReachTable();
            game.Run(2);
            album.Save(game, $"obstacles-{name}");
        }

        for (var template = 0; template < TableTemplates.All.Count; template++) ShowTemplate(album, template);
        ShowMishaps(album);
    }

    private static void ShowTemplate(Album album, int template)
    {
        // Integer division gives neighbouring templates the same seed: 0 and 1 use 0, 2 and 3 use
        // 1. The pocket and wall settings must be changed before BreakShots is given the table.
        var table = BreakShots.Crowded(template, seed: template / 2);
        (table.IsMoveablePocketActivated, table.MoveablePocketIndex, table.IsWallObstacleEnable) = (true, 0, false);
        using var breaks = new BreakShots(album.Seed, table);
        breaks.Game.Run(2);
        album.Save(breaks.Game, $"obstacles-template-{template:00}");
    }

    /// <summary>One ball on the bomb, one on the spikes and one through a portal, in a level with a lit pocket.</summary>
    private static void ShowMishaps(Album album)
    {
        var layout = TestGame.Layout(new(-2, 0.5f), new(1, 1), new(2, 1), new(3, 1), new(3, -1.5f));
        layout._TableData = new TableData { TableID = 8, IsSpikeActivated = true, IsPortleActivated = true };
        layout.IsHightlightPocketGame = true;
        // A soft shot starts the turn before the three balls are placed and sent off by hand.
        using var game = TestGame.AtTable(layout, seed: album.Seed).PassLessons().WaitForCue().AimAlong(90).Shoot(0.05f);
        game.Roll(game.Balls[0], new Vector2(0.7f, -0.75f), new Vector2(-6, 0));
        game.Roll(game.Balls[1], new Vector2(2.7f, -2.9f), new Vector2(0, -6));
        game.Roll(game.Balls[2], new Vector2(4.1f, -0.75f), new Vector2(6, 0));
        // One short run serves all three balls, so a change to any start or speed alters what this
        // picture catches.
        game.Run(0.22f);
        album.Save(game, "obstacles-mishaps");
    }
}
