/*
 * Follows the preference key RecordUploadOwed, which marks a save that the server has not
 * confirmed. While it is set, the next start uploads the file next to the login, and the file wins
 * a tie that the server would otherwise win. The tests leave a save behind by quitting or by a
 * kill, change how the server treats saves, start again, and then check the order of requests, the
 * coins and the key.
 */
namespace Vexmoor.Game.Tests;

/// <summary>A save made online is owed to the server until a reply says it was taken, across quits and kills.</summary>
public class OwedUploadTests
{
    private const string Refusal = """{"status":"Failure"}""";

    [Fact]
    public void A_quit_upload_that_the_server_took_is_owed_no_more_and_the_next_start_only_logs_in()
    {
        using var game = TestGame.AtLevel(5, coins: 100);
        var server = game.UseServer();
        game.PassStartScreen();
        Data.AddCoins(50, false);

        game.Quit();

        // The key is looked for in the file on disk, as that is what the next start will read.
        Assert.DoesNotContain(ServerConfig.RecordUploadOwed, File.ReadAllText(Path.Combine(game.ProfileFolder, "prefs.json")));
        var before = server.Requests.Count;
        game.WaitForRecord();
        Assert.Equal([LoopbackServer.LoginPath], PostsSince(server, before));
        Assert.Equal(150, game.Coins);
    }

    [Theory]
    [InlineData(true, "prompt", false)]
    [InlineData(false, "prompt", false)]
    [InlineData(true, "refusing", false)]
    [InlineData(false, "slow", false)]
    [InlineData(true, "slow", true)]
    public void An_owed_save_goes_out_beside_the_login_which_keeps_the_file_on_a_tie(bool isQuit, string saves, bool isServerAhead)
    {
        using var game = TestGame.AtLevel(5, coins: 100);
        var server = game.UseServer();
        game.PassStartScreen();
        var player = Profile.DeviceId;
        // No answer comes to a save made now, so even the upload sent at quitting stays owed.
        server.SetConduct(LoopbackServer.SavePath, Conduct.Silent);

        Data.AddCoins(50, false);
        if (isQuit) game.Quit();
        else
        {
            // A reward writes the file alone; the game dies before anything uploads it.
            ServerConfig.Instance.SaveLocalData();
            game.Run(0.1);
            game.Kill();
        }

        // Index 11 is level 12, ahead of the device's level 5, so this record wins even over an
        // owed save.
        if (isServerAhead) server.StoreRecord(player, AheadOf(server.RecordOf(player)!));
        server.SetConduct(LoopbackServer.SavePath, saves switch
        {
            "prompt" => Conduct.Prompt,
            "refusing" => Conduct.Answering(server.Encrypt(Refusal)),
            _ => Conduct.Slow(8),
        });
        var before = server.Requests.Count;
        game.WaitForRecord();

        Assert.Equal([LoopbackServer.SavePath, LoopbackServer.LoginPath], PostsSince(server, before));
        // The slow server needs 8 seconds for the save, but the start may take only about one: the
        // game must not wait for the upload to end.
        Assert.InRange(Time.RealNow, 0, saves == "slow" ? 1.2 : 0.2);
        Assert.Equal(isServerAhead ? (12, 900) : (5, 150), (game.Level, game.Coins));
        // A refused or unanswered save stays owed. Once the server's record has won, the device's
        // save is out of date and is no longer owed.
        var isOwed = saves != "prompt" && !isServerAhead;
        Assert.Equal(isOwed, Prefs.HasKey(ServerConfig.RecordUploadOwed));
        var stored = RecordJson.Read<server_data>(server.RecordOf(player)!).constant_data.total_coins;
        // A refused save leaves the server with the old 100 coins. The slow case is left out,
        // since its save is still on the way.
        if (saves != "slow") Assert.Equal(saves == "refusing" ? 100 : 150, stored);

        // The slow server takes the save after the game has given up on it, which is no proof that it did.
        game.Run(8);
        Assert.Equal(isOwed, Prefs.HasKey(ServerConfig.RecordUploadOwed));
    }

    private static string[] PostsSince(LoopbackServer server, int before) =>
        [.. server.Requests.Skip(before).Where(request => request.Method == "POST").Select(request => request.Path)];

    private static string AheadOf(string json)
    {
        var record = RecordJson.Read<server_data>(json);
        (record.current_data.current_level_index, record.constant_data.total_coins) = (11, 900);
        return RecordJson.Write(record);
    }
}
