/*
 * Photographs the introduction of each feature, then the table on a plain level, where the pocket
 * pointer shows. A new game for each keeps one introduction from affecting the next.
 */
namespace Vexmoor.Playtest;

internal sealed class IntroductionsTour : Tour
{
    /// <summary>The small table's first ball is on its way.</summary>
    private const double MidShot = 1.3;

    public override void Take(Album album)
    {
        foreach (var introduction in Introduction.All)
        {
            // LevelIndex counts from 0 and levels from 1, so index 4 is level 5.
            using var game = TestGame.MeetingEveryFeature(introduction.LevelIndex + 1, album.Seed).ReachTable();
            game.Run(MidShot);
            album.Save(game, $"introduction-{introduction.Feature}");
        }

        using var later = TestGame.MeetingEveryFeature(TestGame.PlainLevel, album.Seed).ReachTable();
        later.Run(MidShot);
        album.Save(later, "introduction-pocket-pointer");
    }
}
