/*
 * Takes the two boosters, extra shots and aim assist, from the level popup through to the table.
 * `WithEightShots` gives each test a level of 8 shots, the popup is opened and its boosters
 * clicked, and after `StartLevel` the shots and the stock left are compared. Extra shots turn 8
 * into 11, and spending one booster turns a stock of 3 into 2.
 */
namespace Vexmoor.Game.Tests;

public sealed class BoosterTests
{
    private const string ExtraShots = "Extra Shots";
    private const string AimAssist = "Aim Assist";

    [Fact]
    public void At_level_6_play_waits_for_the_lesson_whose_booster_makes_8_shots_11()
    {
        using var game = WithEightShots(6, withLessons: true).OpenLevelPopup();

        // Both must be blocked: if either key could be clicked, the player could pass the lesson.
        Assert.False(game.CanClick("Play") || game.CanClick(AimAssist));
        game.PressBack();
        // Tries to start the level by going round the popup's own key. The popup must stay on top
        // and no scene may load.
        SceneHandler.Instance.CheckLifeToOpenScene();
        Assert.Equal((PopupTags.Playing, "3"), (game.TopPopup, game.TextOf("Extra Shots count")));
        Assert.False(SceneHandler.Instance.scene_loading);

        game.Click(ExtraShots);
        game.StartLevel().WaitForCue();

        Assert.Equal(("11", 11, 2), (game.TextOf("Shots"), game.Hud._TotalMoves, game.CountOf(Powers.StickBooster)));
    }

    /// <summary>
    /// Only level 7 with a stock of 3 brings the lesson. A stock of 4 or a later level skips it,
    /// but the booster must work in all three rows.
    /// </summary>
    [Theory]
    [InlineData(7, 3, true)]
    [InlineData(7, 4, false)]
    [InlineData(8, 3, false)]
    public void Aim_assist_is_taught_on_its_level_to_a_player_who_has_not_met_it(int level, int held, bool isTaught)
    {
        using var game = WithEightShots(level, withLessons: true).WithPower(Powers.MoveBooster, held).OpenLevelPopup();

        Assert.Equal(isTaught, game.IsShowing("Aim Assist lesson"));
        game.Click(AimAssist);
        Assert.True(game.StartLevel().Cue.IsLengthBooster);
    }

    /// <summary>
    /// Clicking the same booster twice takes the choice back, so the last row ends with 8 shots and
    /// nothing spent.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 3)]
    [InlineData(11, 2, 3, ExtraShots)]
    [InlineData(8, 3, 2, AimAssist)]
    [InlineData(11, 2, 2, ExtraShots, AimAssist)]
    [InlineData(8, 3, 3, ExtraShots, ExtraShots)]
    public void Chosen_boosters_are_spent_once_and_play_opens_once(
        int shots, int extraShots, int aimAssists, params string[] clicks)
    {
        using var game = WithEightShots(8).OpenLevelPopup();
        var configured = 0;
        // Subscribed before the level starts, so that a second opening caused by a booster would
        // be counted.
        Brelko_LevelHandler.OnLevelConfigureComplete.Subscribe(() => configured++);

        game.StartLevel(clicks).WaitForCue().Run(3);

        Assert.Equal((shots, 1), (game.ShotsLeft, configured));
        Assert.Equal((extraShots, aimAssists), (game.CountOf(Powers.StickBooster), game.CountOf(Powers.MoveBooster)));
    }

    [Fact]
    public void A_choice_lasts_for_neither_a_second_opening_nor_a_second_try()
    {
        using var game = WithEightShots(8).OpenLevelPopup();
        game.Click(AimAssist);
        game.PressBack();

        // Extra shots are spent on the first try, 3 to 2, and the retry is back at 8 shots. Aim
        // assist stays at 3 because closing the popup dropped that choice.
        game.StartLevel(ExtraShots).LoseLevel().Retry().WaitForCue();

        Assert.Equal((8, 2, 3), (game.ShotsLeft, game.CountOf(Powers.StickBooster), game.CountOf(Powers.MoveBooster)));
    }

    [Fact]
    public void An_unlimited_booster_is_always_chosen_and_never_spent()
    {
        using var game = WithEightShots(8).WithPower(Powers.StickBooster, 0).WithGrant(Powers.StickBooster, 900);

        // The click would undo an ordinary choice, as two clicks do. Under a grant the booster
        // stays chosen, giving 8 + 3 shots from a stock of 0.
        game.StartLevel(ExtraShots).WaitForCue();

        Assert.Equal((11, 0), (game.ShotsLeft, game.CountOf(Powers.StickBooster)));
    }

    [Fact]
    public void A_locked_booster_tells_its_level_and_an_empty_one_makes_way_for_its_purchase()
    {
        using var game = WithEightShots(6).WithPower(Powers.StickBooster, 0).OpenLevelPopup();

        game.Click(AimAssist);
        Assert.True(game.IsShowing("This booster will be unlocked from level 7"));

        // With none in stock the click closes the popup, and neither booster may be left marked as
        // chosen for a later start.
        game.Click(ExtraShots);
        Assert.Null(game.TopPopup);
        Assert.False(Prefs.IsSet(Powers.StickBooster.SelectedKey) || Prefs.IsSet(Powers.MoveBooster.SelectedKey));
    }

    private static TestGame WithEightShots(int level, bool withLessons = false)
    {
        // The shot count is fixed at 8 so that the sums in the tests do not depend on the shipped
        // levels.
        var layout = TestGame.Layout(new Vector2(-2, 0), Vector2.UnitX);
        layout._TotalMoveCounts = 8;
        return TestGame.AtLevel(level, withLessons: withLessons).WithLayout(level, layout);
    }
}
