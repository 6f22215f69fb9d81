/*
 * Drives the level editor as a player would, by typing in fields, clicking keys and dragging
 * things on the table. A form is saved as text under `brelko_LevelEditor.SaveKey`, which
 * `SavedText` gives raw and `Saved` as a record, so tests can compare both with what was entered.
 * `Play` reloads the table from the form and `Carry` drags a ball or wall. The form slides over
 * the table, so it has to be moved aside before dragging and brought back before its keys are
 * used.
 */
using System.Globalization;

namespace Vexmoor.Game.Tests;

public sealed class EditorTests
{
    private static string SavedText => Prefs.GetString(brelko_LevelEditor.SaveKey);

    private static LevelData Saved => RecordJson.Read<LevelData>(SavedText);

    [Fact]
    public void A_level_made_in_the_form_is_saved_restored_after_a_restart_played_and_valid_as_a_file()
    {
        // Set before the game opens, so the form both reads and writes its numbers under a culture
        // with decimal commas.
        using var commas = new CommaDecimals();
        using var game = TestGame.InEditor().Enter("Ball count", "1").Enter("Shot count", "9").Enter("Cue ball x", "-2.5");
        game.Click("Add ball");
        game.Enter("Ball 01 x", "4.5").Enter("Ball 01 y", "1").Choose("Ball 01 face", "3");
        game.Enter("Ball 02 x", "-4.25").Choose("Ball 02 hits", "1");
        game.Choose("Table kind", "2").Choose("Forces", "Portals").Choose("Extras", "Both").Choose("Track", "2");
        game.Click("Add wall");
        game.Enter("Wall 01 y", "-2.9").Choose("Wall 01 angle", "Rising").Click("Save form");
        var saved = SavedText;

        game.Restart();
        game.WaitForEditor().Click("Restore");
        // Saving again straight after the restore sends each value through the form and back. The
        // text must match exactly, so a field the form failed to restore would show up here.
        game.Click("Save form");
        Assert.Equal(saved, SavedText);
        // The choices are stored in another form than shown: track "2" becomes index 1, and a
        // rising wall becomes obstacle index 2.
        Assert.Equal((1, 2), (Saved._TableData.MoveablePocketIndex, Saved._TableData.ObstacleData[0].ObstacleIndex));

        game.Choose("Extras", "Walls");
        Play(game);
        Play(game, "Start over");
        Assert.Equal([new(4.5f, 1), new(-4.25f, 0)], game.Balls.Select(ball => ball.Node.WorldPosition));
        // Face "3" in the form is stored as 2, because the record counts faces from 0.
        Assert.Equal(2, Brelko_LevelHandler.Instance._CurrentLevelData._BallsID[0].BallsID);
        Assert.True(new Bot(game).PlayLevel().IsWon);

        using var shipped = TestGame.AtLevel(30);
        // Level 30 has index 29. The text saved by the editor stands in for that level's file and
        // must load with its 2 balls and 9 shots.
        shipped.ReplaceContent(LevelCatalog.PathOf(29), saved);
        Assert.Equal((2, 9), (shipped.ReachTable().Balls.Count, shipped.ShotsLeft));
    }

    /// <summary>
    /// A comma and "NaN" are both refused as numbers, whatever the culture allows. The 40 in the
    /// last row is a proper number, so it passes the field's own check and is caught by the rules
    /// of the layout.
    /// </summary>
    [Theory]
    [InlineData("Shot count", "many", "Shot count must be a whole number from 1 to 99.")]
    [InlineData("Ball count", "16", "Ball count must be a whole number from 1 to 15.")]
    [InlineData("Cue ball y", "1,5", "Cue ball y must be a number, such as -1.5.")]
    [InlineData("Ball 05 x", "NaN", "Ball 05 x must be a number, such as -1.5.")]
    [InlineData("Cue ball x", "40", "A ball lies off the cloth.")]
    public void A_bad_field_is_named_and_nothing_is_stored(string field, string text, string complaint)
    {
        using var game = TestGame.InEditor();

        game.Enter(field, text).Click("Save form");

        Assert.Equal(complaint, game.TextOf("Editor status"));
        Assert.False(Prefs.HasKey(brelko_LevelEditor.SaveKey));
    }

    [Fact]
    public void Saving_the_table_keeps_faces_and_takes_in_what_was_dragged()
    {
        using var game = TestGame.InEditor().Choose("Ball 05 face", "9");
        game.Click("Delete Ball 04");
        Play(game).Click("Show or hide the form");
        // Waits for the form to finish sliding before the next click, here and after each later
        // toggle.
        game.Run(0.5);
        game.Click("Drop a wall");
        game.Click("Show or hide the form");
        game.Run(0.5);

        // A dropped wall appears at the centre of the table, so that is where the drag picks it
        // up.
        Carry(game, Vector2.Zero, new(-3, 1));
        Carry(game, game.Balls[4].Node.WorldPosition, new(-4, -2));
        game.Click("Show or hide the form");
        game.Run(0.5);
        game.Click("Save table");

        Assert.Equal((5, 9, true), (Saved._TotalBalls, Saved._BallsID[4].BallsID, Saved._TableData.IsWallObstacleEnable));
        Assert.InRange(Vector2.Distance(Saved._TableData.ObstacleData[0].Position.XY, new(-3, 1)), 0, 0.05);
        Assert.InRange(Vector2.Distance(Saved._MandantoryBallPosition[4].XY, new(-4, -2)), 0, 0.05);
    }

    [Fact]
    public void A_one_ball_level_with_random_places_can_be_played_out()
    {
        using var game = TestGame.InEditor().Enter("Ball count", "3").Choose("Places", "Random").Choose("Game", "One ball");
        game.Click("Save form");

        // With random places no position is stored, and the table must choose them when it loads.
        Assert.Empty(Saved._MandantoryBallPosition);
        Assert.Single(Play(game).Balls, ball => ball.Node.Active);
        Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Fact]
    public void Out_of_shots_the_popup_brings_the_offer_and_its_continue_gives_more_shots()
    {
        using var game = TestGame.InEditor().Enter("Shot count", "1");
        Play(game).WaitForCue().AimAlong(180).Shoot(0.1f).WaitForTurnEnd().Run(1);
        // The offer must not show yet, since closing the first popup is what brings it.
        Assert.True(game.IsShowing("Out of shots") && !game.IsShowing("Continue"));

        game.Click("Close");
        game.Run(1);
        game.Click("Continue");
        game.Run(1);

        // The one shot is used up, so the count must equal what the offer gives, with nothing left
        // over.
        Assert.Equal(Brelko_UIHandler.ShotsForCoins, game.ShotsLeft);
        Assert.True(game.WaitForCue().CanShoot);
    }

    /// <summary>Clicks a key that reloads the table, and leaves the form out of the way.</summary>
    private static TestGame Play(TestGame game, string key = "Play level")
    {
        // The present handler is kept because a reload puts a new one in `Instance`. Waiting for
        // that change stops the test from going on with the old table.
        var (table, form) = (Brelko_LevelHandler.Instance, brelko_LevelEditor.Instance.Form);
        form.Slide(isOut: false);
        game.Run(0.5);
        game.Click(key);
        form.Slide(isOut: true);
        game.RunUntil(() => Brelko_LevelHandler.Instance != table);
        return game.WaitForEditor();
    }

    /// <summary>
    /// Takes places on the table and turns them into canvas points. `from` must lie on the thing to
    /// be moved. The pointer rests before and after the move, and ten frames carry it across, so
    /// the game sees a drag and not a jump.
    /// </summary>
    private static void Carry(TestGame game, Vector2 from, Vector2 to)
    {
        game.Press(game.OnCanvas(from));
        game.Run(0.3);
        game.MoveTo(game.OnCanvas(to), frames: 10);
        game.Run(0.2);
        game.Release();
    }

    /// <summary>Writes numbers as a player's computer may, until disposed, so the form must not read them by the culture.</summary>
    private sealed class CommaDecimals : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor's body, so this holds the old culture
        /// and not the one with commas.
        /// </summary>
        private readonly CultureInfo _before = CultureInfo.CurrentCulture;

        public CommaDecimals() =>
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        public void Dispose() => CultureInfo.CurrentCulture = _before;
    }
}
