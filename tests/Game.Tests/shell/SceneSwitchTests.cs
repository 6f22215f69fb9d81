/*
 * Checks the way between the main screen and a level, and the loading overlay that can cover it.
 * Entering a level is tested against lives, while leaving and retrying are tested for happening
 * once and for restoring time, sound and input. The overlay tests call it directly and interrupt
 * its closing, since a late end of an old animation could undo a newer request. AtTable brings a
 * game into a level for the tests that need to leave one.
 */
namespace Vexmoor.Game.Tests;

public class SceneSwitchTests
{
    [Theory]
    [InlineData(1, 0, GameScenes.Level)]
    [InlineData(0, 600, GameScenes.Level)]
    [InlineData(0, 0, GameScenes.Dashboard)]
    public void Play_needs_a_life_or_unlimited_lives(int lives, int unlimitedSeconds, string scene)
    {
        using var game = TestGame.AtLevel(5, lives: lives)
            .WithSave(save => save.constant_data.total_lives.lives_remaining_lost_times = TestGame.StampAgo(1));
        if (unlimitedSeconds > 0) game.WithGrant(Powers.Lives, unlimitedSeconds);
        game.PassStartScreen();

        SceneHandler.Instance.CheckLifeToOpenScene();
        game.Run(3);

        Assert.Equal(scene, game.Scene);
        // The error sound goes with the refusal: it is heard when the player stays on the main
        // screen and not when the level opens.
        Assert.Equal(scene == GameScenes.Dashboard, game.Sounds.Heard.Contains("interface/Error"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Giving_up_twice_leaves_once_and_the_main_screen_has_time_sound_and_input_back(float timeScale)
    {
        using var game = AtTable();
        var loads = 0;
        SceneLoader.Loaded.Subscribe(_ => loads++);
        // The leave has to work with time stopped as well as at double speed, and must put the
        // scale back to 1.
        Time.Scale = timeScale;

        SceneHandler.Instance.OpenScene(IsLeaving: true);
        game.Run(0.9);
        // The second request arrives while the first is still running, with sound and input
        // already off. It adds one more give-up event but must not load the scene again.
        SceneHandler.Instance.OpenScene(IsLeaving: true);
        Assert.Equal((0, false), (Mixer.ListenerVolume, InputController.canInput));
        game.WaitForScene(GameScenes.Dashboard).Run(2);

        Assert.Equal(1, loads);
        Assert.Equal((1, 1, true), (Time.Scale, Mixer.ListenerVolume, InputController.canInput));
        Assert.Equal(2, game.EventCount("On_Level_GiveUp_5"));
    }

    [Fact]
    public void A_retry_costs_no_more_than_any_start_of_the_level()
    {
        using var game = AtTable();
        // The cost is measured, not assumed: it is what the first start took from full lives. If
        // the maximum were 5 and 4 were left, the cost would be 1 and the retry would have to
        // leave 3.
        var (lives, costOfStart) = (game.Lives, Brelko_LivesHandler.MAX_LIVES - game.Lives);
        // Held on to so that the test can show that the old handler was destroyed along with its
        // scene.
        var firstTry = SceneHandler.Instance;

        firstTry.RestartScene(GameScenes.Level);
        game.WaitForScene(GameScenes.Level);

        Assert.True(firstTry.IsDestroyed);
        Assert.Equal(lives - costOfStart, game.Lives);
        Assert.Equal(1, game.EventCount("On_try_again"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_level_left_unwon_shows_the_quit_advert_on_the_way_out(bool isWon)
    {
        // The success placement is blocked, so that an advert after a win could not be mistaken
        // for the quit advert.
        using var game = TestGame.AtLevel(20).WithInterstitials()
            .ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_QUIT)
            .ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS, passes: false)
            .StartLevel();

        if (isWon) game.WinLevel().Click(WinButtons.CollectName);
        else SceneHandler.Instance.OpenScene(IsLeaving: true);
        // Stops at whichever comes first. After a win no advert is expected, so waiting for one
        // alone would not end.
        game.RunUntil(() => game.IsAdvertShowing || game.Scene == GameScenes.Dashboard);

        Assert.Equal(!isWon, game.IsAdvertShowing);
    }

    [Fact]
    public void The_overlay_can_be_closed_from_its_own_callback()
    {
        using var game = TestGame.AtLevel(5).PassStartScreen();
        var overlay = LoadingScreenHandle.Instance;
        var closings = 0;

        // CloseLoading is called while OpenLoading is still running its callback. The closing must
        // run to its end once and give the input back.
        overlay.OpenLoading(() => overlay.CloseLoading(() => closings++));
        // Changed on purpose, to show that the usual text is restored for the next opening.
        overlay.ProgressText.Text = "Loading 50%";
        game.Run(3);

        Assert.Equal((1, false, true), (closings, overlay.IsLoading, InputController.canInput));
        Assert.Equal("Loading...", overlay.ProgressText.Text);
    }

    [Fact]
    public void The_overlay_opened_while_it_closes_stays_up()
    {
        using var game = TestGame.AtLevel(5).PassStartScreen();
        var overlay = LoadingScreenHandle.Instance;
        overlay.OpenLoading(() => overlay.CloseLoading());
        // By now the first closing is on its way. The second opening must win over it, or the old
        // closing would hide the overlay and unlock the input.
        game.Run(0.9);

        overlay.OpenLoading(() => { });
        game.Run(3);

        Assert.Equal((true, false), (overlay.IsLoading, InputController.canInput));
    }

    /// <summary>
    /// Enters the level through the same check as the play button, so a life has been spent by the
    /// time it returns.
    /// </summary>
    private static TestGame AtTable()
    {
        var game = TestGame.AtLevel(5).PassStartScreen();
        SceneHandler.Instance.CheckLifeToOpenScene();
        return game.WaitForScene(GameScenes.Level);
    }
}
