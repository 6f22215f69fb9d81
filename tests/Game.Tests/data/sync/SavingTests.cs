/*
 * Checks when the record reaches the file and the server: on a save, on losing focus and on
 * quitting, also while an earlier upload hangs or before the record has been applied. Coins
 * changed between the steps show which save got through. The last two tests cover the time scale
 * after coming back and the storing of a downloaded profile picture.
 */
namespace Vexmoor.Game.Tests;

public class SavingTests
{
    [Fact]
    public void A_save_during_an_upload_writes_the_file_and_the_next_upload_waits_for_the_time_out()
    {
        using var game = TestGame.AtLevel(5, coins: 100);
        var server = game.UseServer();
        server.SetConduct(LoopbackServer.SavePath, Conduct.Silent);
        game.PassStartScreen();

        ServerConfig.Instance.SaveAndExitData();
        // The second save comes at 5.9 seconds, while the first upload still hangs. It must write
        // its 150 coins to the file at once without sending a second request.
        game.Run(5.9);
        Data.AddCoins(50, false);
        ServerConfig.Instance.SaveAndExitData();
        game.Run(0.2);
        Assert.Single(server.RequestsTo(LoopbackServer.SavePath));
        Assert.Equal(150, RecordFiles.Read()!.constant_data.total_coins);

        server.SetConduct(LoopbackServer.SavePath, Conduct.Prompt);
        // Losing focus saves again. By now the first upload has timed out, so this one reaches the
        // server.
        game.Runtime.SetFocus(false);
        game.Run(0.1);
        Assert.Equal(150, RecordJson.Read<server_data>(server.RecordOf(Profile.DeviceId)!).constant_data.total_coins);
    }

    [Fact]
    public void Quitting_saves_what_changed_after_the_focus_was_lost()
    {
        using var game = TestGame.AtLevel(5, coins: 100).PassStartScreen();
        game.Runtime.SetFocus(false);
        Data.AddCoins(50, false);
        Data.UpdateUserName("Wren");

        game.Restart();

        Assert.Equal((150, "Wren"), (game.Coins, game.Record.user_profile.UserName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_uploads_the_last_changes_so_that_a_tie_does_not_undo_them(bool isUploadRunning)
    {
        using var game = TestGame.AtLevel(5, coins: 100);
        var server = game.UseServer();
        game.PassStartScreen();
        server.SetConduct(LoopbackServer.SavePath, isUploadRunning ? Conduct.Silent : Conduct.Prompt);
        game.Runtime.SetFocus(false);
        game.Run(1);
        // An upload that is already hanging stays unanswered; only later requests get a prompt
        // reply. Quitting must therefore send its own upload, or the server would keep 100 coins
        // and win the tie at the next login.
        server.SetConduct(LoopbackServer.SavePath, Conduct.Prompt);

        Data.AddCoins(50, false);
        game.Restart();

        Assert.Equal(150, game.Coins);
    }

    [Fact]
    public void Nothing_is_saved_before_the_record_is_applied()
    {
        using var game = TestGame.AtLevel(5, coins: 777);
        var server = game.UseServer();
        server.Conduct = Conduct.Silent;
        // After 5 seconds the login is still waiting, as it gives up only after nine, so no record
        // has been applied yet. Saving now would put an unloaded state over the player's file.
        game.Run(5);
        var before = File.ReadAllText(game.RecordFile);

        ServerConfig.Instance.UpdateData();
        game.RunFrames(2);
        game.Quit();

        Assert.Equal(before, File.ReadAllText(game.RecordFile));
        Assert.Empty(server.RequestsTo(LoopbackServer.SavePath));
    }

    [Theory]
    [InlineData(5, false, false, 1)]
    [InlineData(1, false, false, 2)]
    [InlineData(1, false, true, 1)]
    [InlineData(1, true, false, 0)]
    public void Coming_back_restarts_time_except_under_the_pause_panel(int level, bool isPaused, bool boxRewards, float scale)
    {
        using var game = TestGame.AtLevel(level).PassStartScreen();
        // Where no table handler exists, the assignment is skipped.
        Brelko_UIHandler.Existing?._LeavePanel.Active = isPaused;
        if (boxRewards) MagicBoxRewardHandler.Instance.isRewarding = true;
        // Time starts out stopped, so a scale of 0 at the end means that coming back left it
        // alone, and 1 or 2 that it was restarted.
        Time.Scale = 0;

        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);

        Assert.Equal(scale, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_downloaded_profile_picture_is_stored_if_it_is_one(bool isPicture)
    {
        const string name = ServerConfig.ProfilePictureName;
        using var game = TestGame.AtLevel(5);
        var server = game.UseServer();
        game.WaitForRecord();
        // The two bytes are no picture, so the download succeeds but nothing may be stored.
        var address = server.Publish("/me", isPicture ? RasterPicture.Encode(Icons.Coin) : [1, 2]);

        ServerConfig.Instance.DownloadPrifilePicImage(address);
        game.Run(3.5);

        Assert.Equal(isPicture, FileHandler.FetchDecryptImage(name, name) is not null);
    }
}
