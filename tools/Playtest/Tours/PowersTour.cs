/*
 * Photographs the powers in play, with a separate game for each state of the dock, for the strike
 * and for each lesson. The games use the same arrangement of balls, so the pictures can be
 * compared. Many calls act on the game inside the argument to Save, so the action is finished
 * before the picture is taken.
 */
namespace Vexmoor.Playtest;

/// <summary>The dock in each of its looks, the popups, the lessons, a lightning strike and an undo.</summary>
internal sealed class PowersTour : Tour
{
    /// <summary>
    /// Lies about 0.73 from the ball position (2, 0), the nearest in Table.
    /// </summary>
    private static readonly Vector2 Target = new(1.8f, -0.7f);

    /// <summary>
    /// Builds a new layout at each read, so games do not share one.
    /// </summary>
    private static LevelData Table =>
        TestGame.Layout(new(-3, 0), new(2, 0), new(1, -1.6f), new(3.1f, -1.2f), new(-1.5f, -2.5f), new(4.8f, 1.2f));

    public override void Take(Album album)
    {
        BeforeAnyLesson(album);
        ThroughTheDock(album);
        ThroughAStrike(album);
        ThroughALesson(album, Powers.Undo, level: 9);
        ThroughALesson(album, Powers.Lighting, level: 13);
        ThroughALesson(album, Powers.Shuffle, level: 19);
        ThroughALesson(album, Powers.Arrow, level: 20);
    }

    /// <summary>A player at level 6 who has met no power: each key names the level of its lesson, Undo this one.</summary>
    private static void BeforeAnyLesson(Album album)
    {
        using var game = TestGame.AtLevel(6, seed: album.Seed).WithLayout(6, Table)
            .WithSave(save => save.constant_data.IsUndoActivated = false).ReachTable();
        album.Save(game.WaitForCue(), "power-dock-locked");
    }

    private static void ThroughTheDock(Album album)
    {
        // Gives two keys a special look: Lighting has none left and Shuffle is under a grant.
        using var game = TestGame.AtLevel(19, seed: album.Seed).WithLayout(19, Table)
            .WithPower(Powers.Lighting, 0).WithGrant(Powers.Shuffle, 1800).ReachTable();
        album.Save(game.Miss().WaitForCue(), "power-dock");
        album.Save(game.ChoosePower(Powers.Shuffle), "power-shuffle");
    }

    private static void ThroughAStrike(Album album)
    {
        using var game = TestGame.AtTable(Table, TestGame.LevelWithPowers, album.Seed).ChoosePower(Powers.Lighting);
        // Moves the pointer without clicking, so the aim can be seen before the strike is made at
        // the same point.
        game.MoveTo(game.OnCanvas(Target), frames: 2);
        album.Save(game, "power-lightning-aim");
        game.ClickAt(game.OnCanvas(Target));
        game.RunUntil(() => game.IsShowing("Struck ball"));
        game.Run(0.1);
        album.Save(game, "power-lightning-strike");
        game.Run(0.8);
        album.Save(game, "power-lightning-smoke");
        album.Save(game.ChoosePower(Powers.Undo), "power-undo");
    }

    /// <summary>
    /// Takes the hint and then the popup it leads to. The names come from the enum, so Undo gives
    /// power-lesson-undo and power-popup-undo.
    /// </summary>
    private static void ThroughALesson(Album album, Powers power, int level)
    {
        using var game = TestGame.MeetingPower(power, level, Table);
        game.RunUntil(() => game.IsInLesson);
        album.Save(game.WaitForHint(), $"power-lesson-{power}".ToLowerInvariant());
        album.Save(game.FollowHint(), $"power-popup-{power}".ToLowerInvariant());
        // Only this power has a further step to show, as it must be aimed after its popup.
        if (power == Powers.Lighting) album.Save(game.FollowHint().WaitForHint(), "power-lesson-lightning-aim");
    }
}
