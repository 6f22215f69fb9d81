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
            using var game = TestGame.AtLevel(level, withLessons: true, seed: album.Seed).ReachTable();
            ShowEachHint(album, game, $"lesson-level-{level}");
        }

        ShowNotes(album);
    }

    private static void ShowEachHint(Album album, TestGame game, string name)
    {
        for (var step = 1; game.WaitForHint().IsInLesson; step++)
        {
            game.Run(Settle);
            album.Save(game, $"{name}-{step}");
            game.FollowHint();
        }
    }

    private static void ShowNotes(Album album)
    {
        var layout = TestGame.Layout(new(2, -0.75f), new(3.8f, 0.65f), new(4.3f, -2.45f), new(-3, 0));
        using var game = TestGame.AtLevel(TestGame.PlainLevel, seed: album.Seed).WithLayout(TestGame.PlainLevel, layout)
            .WithSave(_ => Array.ForEach([Brelko_StaticData.StickPlus, Brelko_StrikeHandler.ComboLessonKey], Prefs.Delete))
            .ReachTable().WaitForCue();

        Brelko_GameHandler.Instance.ShowToolTips(new ToolTipsData(
            Brelko_StaticData.StickPlus, Brelko_StaticData.StickPlusNotes, TableLayout.Pockets[2].Hole, IconSprite: Icons.ExtraShots));
        ShowEachHint(album, game, "lesson-tooltip");

        foreach (var ball in game.Balls.Take(2))
        {
            var pot = EasiestPot.Find(game.WaitForCue().Cue.Node.WorldPosition, ball.Node.WorldPosition);
            game.AimAlong(pot.Aim).Shoot(0.35f).WaitForTurnEnd();
        }

        ShowEachHint(album, game, "lesson-combo");
    }
}

internal sealed class IntroductionsTour : Tour
{
    /// <summary>The small table's first ball is on its way.</summary>
    private const double MidShot = 1.3;

    public override void Take(Album album)
    {
        foreach (var introduction in Introduction.All)
        {
            using var game = TestGame.MeetingEveryFeature(introduction.LevelIndex + 1, album.Seed).ReachTable();
            game.Run(MidShot);
            album.Save(game, $"introduction-{introduction.Feature}");
        }

        using var later = TestGame.MeetingEveryFeature(TestGame.PlainLevel, album.Seed).ReachTable();
        later.Run(MidShot);
        album.Save(later, "introduction-pocket-pointer");
    }
}
