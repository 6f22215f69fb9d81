/*
 * Checks the start screen from launch to the main screen or the first table, including the panels
 * that can interrupt it: privacy, update, quit and load errors. Served prepares a returning player
 * and puts the remote settings in place before the game first runs, which decides the panels that
 * appear. Several tests slow down the login so that Play Now is pressed before a panel arrives and
 * the loading overlay is already up. The overlay must then give way, or the panel could not be
 * answered.
 */
using System.Text.Json;

namespace Vexmoor.Game.Tests;

public class StartScreenTests
{
    [Fact]
    public void A_new_player_is_taken_to_the_table_with_no_overlay_and_with_input_open()
    {
        using var game = new TestGame();

        // The overlay also ends the wait, so if it appeared even briefly the scene check that
        // follows would fail instead of missing it.
        game.RunUntil(() => game.Scene == GameScenes.Level || game.IsShowing("LoadingOverlay"));
        Assert.Equal(GameScenes.Level, game.Scene);
        // The splash still covers the table when the level has loaded, and is gone within the next
        // second.
        Assert.True(game.IsShowing("Splash"));

        game.Run(1);
        Assert.False(game.IsShowing("Splash"));
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void Play_Now_counts_once_a_run_and_its_first_time_once_ever()
    {
        using var game = TestGame.AtLevel(5);
        game.Run(1);

        // The double click counts as one press. The second run adds another, which makes 2, while
        // the first-time event stays at 1 because it is remembered across the restart.
        game.DoubleClick("Play Now");
        game.WaitForScene(GameScenes.Dashboard).Restart();
        game.PassStartScreen();

        Assert.Equal(2, game.EventCount("On_SplashScreen_Play_Button_Clicked"));
        Assert.Equal(1, game.EventCount("On_FirstTime_Play_Clicked"));
    }

    [Fact]
    public void Escape_toggles_the_quit_popup_however_fast_it_comes()
    {
        using var game = TestGame.AtLevel(5);
        game.Run(1);

        game.PressBack();
        game.Click("Stay");
        // Pressed right after Stay, so the popup has to open again even if its closing has not
        // finished.
        game.PressBack();
        Assert.True(game.CanClick("Quit"));

        game.PressBack();
        Assert.False(game.IsShowing(PopupTags.Leave));

        // From a closed popup the three presses open, close and open it again, so Quit can be
        // clicked at the end.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        game.PressBack();
        game.Click("Quit");
        Assert.True(game.Runtime.IsQuitRequested);
    }

    [Fact]
    public void Escape_does_nothing_under_the_privacy_panel_or_the_overlay()
    {
        using var game = Served(("is_privacy_policy_enable", true));
        game.RunUntil(() => game.IsShowing("PrivacyPanel"));
        game.PressBack();
        Assert.False(game.IsShowing(PopupTags.Leave));

        game.Click("Accept");
        // Play Now brings up the overlay, which is the second thing that must hold back the quit
        // popup.
        game.ClickWhenReady("Play Now");
        game.PressBack();
        Assert.False(game.IsShowing(PopupTags.Leave));
    }

    [Theory]
    [InlineData("is_privacy_policy_enable", true, "Accept")]
    [InlineData("normal_update", 99.5, "Cancel")]
    public void A_panel_after_Play_Now_brings_the_overlay_down(string key, object value, string answer)
    {
        using var game = Served((key, value));
        // The slow login keeps the panel away until Play Now has been pressed, so that it arrives
        // while the overlay is showing.
        game.UseServer().SetConduct(LoopbackServer.LoginPath, Conduct.Slow(4));
        game.ClickWhenReady("Play Now");
        game.Run(2);
        Assert.True(game.IsShowing("LoadingOverlay"));

        // This succeeds once the panel's button can be clicked, which means that the overlay no
        // longer lies over it.
        game.ClickWhenReady(answer);

        Assert.True(game.IsShowing("Splash"));
        // The earlier press of Play Now still counts: the main screen follows the answer without a
        // second one.
        game.WaitForScene(GameScenes.Dashboard);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void An_area_that_fails_to_load_after_Play_Now_brings_the_overlay_down()
    {
        using var game = Served();
        game.UseServer().SetConduct(LoopbackServer.LoginPath, Conduct.Slow(4));
        game.ClickWhenReady("Play Now");
        // Swapped while the login is still pending, so the first area fails to load after the
        // overlay has come up.
        game.ReplacePackage(GameConfig.Instance.content_package_data.bundle_area_data[0].bundle_name);

        game.RunUntil(() => game.CanClick("Try Again"));

        // Without its area the game cannot go on, so the error offers another try and no way to
        // dismiss it.
        Assert.False(game.IsShowing("OK"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Update_opens_the_store_and_offline_it_shows_an_error_that_can_be_closed(int forceUpdate, bool panelStays)
    {
        using var game = Served(("normal_update", 99.5), ("force_update", forceUpdate));
        game.Settings = game.Settings with { StoreUrl = "https://store.example/vexmoor" };
        game.RunUntil(() => game.CanClick("Update"));

        game.IsOnline = false;
        game.Click("Update");
        // Here the error can be dismissed with OK, unlike a failed load, and no link has been
        // opened.
        Assert.False(game.IsShowing("Try Again"));
        game.Click("OK");
        Assert.Empty(game.LinkOpener.Opened);

        game.IsOnline = true;
        game.Click("Update");
        game.Run(2);
        Assert.Equal(["https://store.example/vexmoor"], game.LinkOpener.Opened);
        // Going to the store closes an optional update and lets the player on to Play Now. A
        // forced one stays in the way.
        Assert.Equal(panelStays, game.IsShowing("UpdatePanel"));
        Assert.Equal(!panelStays, game.CanClick("Play Now"));
    }

    [Fact]
    public void A_toast_over_the_update_panel_keeps_off_its_title_and_buttons()
    {
        using var game = Served(("normal_update", 99.5), ("force_update", 1));
        game.RunUntil(() => game.CanClick("Update"));

        // No store address is set in this test, so the button answers with a toast.
        game.Click("Update");
        var board = ((Popup)game.Shown("UpdatePanel")).Board;
        // Gathers what the toast must not cover: the active buttons and the ribbon that carries
        // the title.
        var marks = board.Tree().Where(node => node.ActiveInTree && node is Clickable or Ribbon).ToList();
        Assert.Contains("No link is set up", game.Texts());
        var toast = game.Shown("Toast");
        // Steps one sixtieth of a second at a time until the toast is gone, so its movement is
        // checked as well as its resting place.
        for (var frame = 0; toast.ActiveInTree; frame++, game.Run(1 / 60.0))
        {
            var covered = marks.Where(mark => toast.CanvasBox().Overlaps(mark.CanvasBox())).ToList();
            Assert.True(covered.Count == 0, $"Frame {frame}: the toast covers {string.Join(", ", covered)}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_update_past_the_version_can_be_put_off_unless_it_is_forced(int forceUpdate)
    {
        using var game = Served(("normal_update", 1.5), ("force_update", forceUpdate));
        // The update panel is due because 1.5 is above this version, and the test would lose its
        // sense if the default changed.
        Assert.Equal("1.0", game.Settings.AppVersion);
        game.RunUntil(() => game.CanClick("Update"));
        Assert.Contains("You must need to install new app version 1.5", game.Texts());

        if (forceUpdate == 0) game.Click("Cancel");
        else Assert.False(game.CanClick("Cancel"));
        game.Run(3);

        Assert.Equal(forceUpdate == 1, game.IsShowing("UpdatePanel"));
        Assert.Equal(forceUpdate == 0, game.CanClick("Play Now"));
    }

    /// <summary>
    /// Each value is turned into a JSON node, so numbers and flags arrive as the server would send
    /// them. With no settings given, the loop does not run and the server is not set up here, so
    /// the caller has to call UseServer itself.
    /// </summary>
    private static TestGame Served(params (string Key, object Value)[] config)
    {
        var game = TestGame.AtLevel(5);
        foreach (var (key, value) in config) game.UseServer().Config[key] = JsonSerializer.SerializeToNode(value);
        return game;
    }
}
