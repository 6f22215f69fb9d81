/*
 * Follows the lessons hint by hint and photographs each hint before obeying it. ShowEachHint does
 * this for any game, and the callers only bring a game to the point where its lesson starts. Notes
 * that show once are made to show again by deleting their key first.
 */
namespace Vexmoor.Playtest;

internal sealed class LessonsTour : Tour
{
    /// <summary>Long enough for a hint to come to rest, with its hand halfway through a drag.</summary>
    private const double Settle = 1;

    public override void Take(Album album)
    {
        using (var game = new TestGame(album.Seed).PassStartScreen())
        {
            ShowEachHint(album, game, "lesson-first");
        }

        foreach (var level in (int[])[2, 4])
        {
            // Lessons have to be asked for here, as AtLevel leaves them out by default.
            using var game = TestGame.AtLevel(level, withLessons: true, seed: album.Seed).ReachTable();
            ShowEachHint(album, game, $"lesson-level-{level}");
        }

        ShowNotes(album);
    }

    private static void ShowEachHint(Album album, TestGame game, string name)
    {
        // WaitForHint runs before each test, so the loop ends when no lesson follows the last
        // hint. With no lesson at the start it saves no picture.
        for (var step = 1; game.WaitForHint().IsInLesson; step++)
        {
            game.Run(Settle);
            album.Save(game, $"{name}-{step}");
            game.FollowHint();
        }
    }

    private static void ShowNotes(Album album)
    {
        using var game = TestGame.BeforeFirstCombo(album.Seed).WaitForCue();
        // The stored key marks the note as seen, so it must go before the call that shows it.
        Prefs.Delete(Brelko_StaticData.StickPlus);
        Brelko_GameHandler.Instance.ShowToolTips(new ToolTipsData(
            Brelko_StaticData.StickPlus, Brelko_StaticData.StickPlusNotes, TableLayout.Pockets[2].Hole,
            IconSprite: Icons.ExtraShots));
        ShowEachHint(album, game, "lesson-tooltip");

        ShowEachHint(album, game.PotFirst(2), "lesson-combo");

        using var inHand = TestGame.AtLevel(20, seed: album.Seed).ReachTable().WaitForCue();
        // Deleted before the ball is put in hand, since that is when the lesson is decided.
        Prefs.Delete(Brelko_CueController.BallInHandLessonDoneKey);
        inHand.Cue.ActiveBallInHand();
        ShowEachHint(album, inHand, "lesson-ball-in-hand");
    }
}
