/*
 * Checks what may hold the player at the start screen: the consent panel, the update panel, a
 * login in progress and the wait for Play Now. WithUpdate prepares a game for which a newer
 * version is announced, and each test then runs the clock, clicks, and looks at the panels or at
 * the scene reached.
 */
namespace Vexmoor.Game.Tests;

public class StartPanelTests
{
    [Fact]
    public void Consent_is_asked_for_once_and_before_the_update()
    {
        using var game = WithUpdate(forceUpdate: 0);
        game.UseServer().Config["is_privacy_policy_enable"] = true;

        // Three seconds for the start to settle; the update must still be held back, as consent
        // has not been given.
        game.Run(3);
        Assert.False(game.IsShowing("UpdatePanel"));
        game.Click("Accept");
        Assert.Contains("new app version 1.5", game.TextOf("UpdateMessage"));

        game.Restart();
        game.Run(3);
        Assert.False(game.IsShowing("PrivacyPanel"));
    }

    /// <summary>
    /// Only 1 forces an update, so 2 has to behave just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_update_that_is_not_forced_can_be_cancelled_for_the_rest_of_the_run(int forceUpdate)
    {
        using var game = WithUpdate(forceUpdate);

        game.ClickWhenReady("Cancel");
        Assert.Equal(GameScenes.Level, game.PassStartScreen().Scene);

        // Returns to the start screen within the same run. Cancel is not clicked again, so getting
        // through shows that the first answer still holds.
        ServerConfig.Instance.ResetGame();
        game.RunUntil(() => game.Scene == GameScenes.Start);
        Assert.Equal(GameScenes.Level, game.PassStartScreen().Scene);
    }

    [Fact]
    public void A_forced_update_has_no_way_on()
    {
        using var game = WithUpdate(forceUpdate: 1);

        game.Run(5);

        Assert.True(game.IsShowing("UpdatePanel"));
        Assert.False(game.CanClick("Cancel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_space_key_shows_the_update_panel_only_with_debug_keys(bool debugKeys)
    {
        using var game = TestGame.AtLevel(5);
        game.Launch = new LaunchOptions { DebugKeys = debugKeys };
        game.Run(1);

        game.PressKey(Key.Space);

        Assert.Equal(debugKeys, game.IsShowing("UpdatePanel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_waits_for_Play_Now(bool usesPackages)
    {
        using var game = TestGame.AtLevel(2);
        game.Settings = game.Settings with { IsContentPackage = usesPackages };

        game.Run(5);
        Assert.Equal(GameScenes.Start, game.Scene);

        Assert.Equal(GameScenes.Dashboard, game.PassStartScreen().Scene);
    }

    [Fact]
    public void Play_Now_during_a_slow_login_leaves_as_soon_as_it_ends()
    {
        using var game = TestGame.AtLevel(2);
        game.UseServer().SetConduct(LoopbackServer.LoginPath, Conduct.Slow(4));

        // Clicked while the login's 4 seconds are still running. The click has to be remembered,
        // as the scene changes later without a second one.
        game.ClickWhenReady("Play Now");
        game.Run(3);
        Assert.Equal(GameScenes.Start, game.Scene);

        game.RunUntil(() => game.Scene == GameScenes.Dashboard, timeout: 4);
    }

    private static TestGame WithUpdate(int forceUpdate)
    {
        var game = new TestGame();
        var config = game.UseServer().Config;
        // Version 1.0 is below the 1.5 announced, which is what makes the update due.
        game.Settings = game.Settings with { AppVersion = "1.0" };
        (config["normal_update"], config["force_update"]) = (1.5, forceUpdate);
        return game;
    }
}
