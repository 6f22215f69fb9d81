/*
 * Covers the login that a game makes at its start and during play: whose record is played, what
 * the form sends, and what happens when the reply is late, refused, unreadable or without a
 * record. AtIndex30 sets the device and the server apart by coins, so the coins tell whose record
 * won. A TestGame drives the start or the play, while its server's Conduct decides how a request
 * is answered. Indexes are one below levels, so index 30 is level 31.
 */
namespace Vexmoor.Game.Tests;

public class LoginTests
{
    private const int DeviceCoins = 100;
    private const int ServerCoins = 900;
    /// <summary>
    /// A successful reply whose record is empty: the server knows the player but has no progress
    /// for them.
    /// </summary>
    private const string NoRecord = """{"status":"Success","data":{"uniqueId":"u1","gameData":{}}}""";

    /// <summary>
    /// The device is at index 30 in each row. Server index 29 loses and the device keeps its 100
    /// coins; 30 ties and 31 is ahead, and both bring the server's 900.
    /// </summary>
    [Theory]
    [InlineData(29, 30, DeviceCoins)]
    [InlineData(30, 30, ServerCoins)]
    [InlineData(31, 31, ServerCoins)]
    public void The_higher_level_wins_and_the_server_wins_a_tie(int serverIndex, int index, int coins)
    {
        using var game = AtIndex30(serverIndex);

        Assert.Equal((index + 1, coins), (game.Level, game.Coins));
        // The winner must also be in the file, not just in the running game.
        Assert.Equal(coins, RecordFiles.Read()!.constant_data.total_coins);
        Assert.Equal(LoopbackServer.UniqueIdOf(Profile.DeviceId), Prefs.GetString(ServerConfig.UserIdKey));
        Assert.Equal(LoopbackServer.UniqueIdOf(Profile.DeviceId), AnalyticsClient.Client.UserId);
    }

    /// <summary>
    /// Without stored details the player is a guest and sends only the device id. The ampersand in
    /// "a&amp;b" separates fields in a form, so the id arrives whole only if it was escaped.
    /// </summary>
    [Theory]
    [InlineData(null, "deviceId loginType", "guest")]
    [InlineData("""{"LoginType":1,"UserId":"a&b"}""", "deviceId fbid loginType", "FB")]
    [InlineData("""{"LoginType":2,"UserId":"a&b"}""", "deviceId email loginType", "email")]
    [InlineData("""{"LoginType":3,"UserId":"a&b"}""", "deviceId email loginType", "email")]
    public void The_form_says_who_the_player_is_and_carries_the_record(string? details, string fields, string loginType)
    {
        using var game = TestGame.AtLevel(8);
        if (details is not null) game.WithSave(_ => Prefs.SetString("UserLoginDetails", details));
        var server = game.UseServer();

        game.WaitForRecord();

        var login = server.RequestsTo(LoopbackServer.LoginPath).Single();
        Assert.Equal(fields + " isGameDataChanged gameData", string.Join(' ', login.Form.Select(field => field.Name)));
        Assert.Equal("application/json", login.ContentType);
        Assert.Equal((loginType, "True"), (login["loginType"], login["isGameDataChanged"]));
        Assert.Equal(details is null ? null : "a&b", login["email"] ?? login["fbid"]);
        Assert.Equal(7, RecordJson.Read<server_data>(login["gameData"]!).current_data.current_level_index);
    }

    [Fact]
    public void A_silent_server_leaves_local_data_after_nine_seconds()
    {
        // The server's copy at index 40 would win if it arrived, so level 31 shows that the game
        // went on without it.
        using var game = AtIndex30(serverIndex: 40);
        game.UseServer().SetConduct(LoopbackServer.LoginPath, Conduct.Silent);

        game.WaitForRecord();

        Assert.InRange(Time.RealNow, 9, 9.2);
        Assert.Equal((31, DeviceCoins, 1), (game.Level, game.Coins, game.EventCount("On_Init_Download_Failed")));
    }

    /// <summary>
    /// The last two replies are sent unencrypted. NoRecord would reset the game if it came
    /// encrypted, as another test here shows; in plain text it must count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"Failure"}""", true)]
    [InlineData("""{"status":"Success","data":{"gameData":{"current_data":3}}}""", true)]
    [InlineData("""{"status":"Success","data":{"gameData":{"current_data":{"current_level_index":99}}}}""", true)]
    [InlineData("""{"status":"Failure","status":"Success"}""", true)]
    [InlineData("[1]", true)]
    [InlineData("no json", true)]
    [InlineData(NoRecord, false)]
    [InlineData("", false)]
    public void A_refusal_or_an_unreadable_reply_leaves_local_data(string reply, bool isEncrypted)
    {
        using var game = TestGame.AtLevel(31, DeviceCoins);
        var server = game.UseServer();
        server.SetConduct(LoopbackServer.LoginPath, Conduct.Answering(isEncrypted ? server.Encrypt(reply) : reply));

        Assert.Equal(GameScenes.Dashboard, game.PassStartScreen().Scene);
        Assert.Equal((31, DeviceCoins), (game.Level, game.Coins));
    }

    /// <summary>
    /// The server gives the same empty answer to both logins. The first resets the game, which logs
    /// in again; the second must not reset it again, or the game would go round without end. Hence
    /// exactly two requests.
    /// </summary>
    [Fact]
    public void A_server_without_a_record_resets_the_game_once_and_the_old_save_is_backed_up()
    {
        using var game = TestGame.AtLevel(31);
        var server = game.UseServer();
        server.SetConduct(LoopbackServer.LoginPath, Conduct.Answering(server.Encrypt(NoRecord)));

        // A reset game goes straight into a level, whereas a player at level 31 would arrive at
        // the dashboard.
        Assert.Equal(GameScenes.Level, game.PassStartScreen().Scene);
        Assert.Equal(2, server.RequestsTo(LoopbackServer.LoginPath).Count);
        var backup = Extends.Decrypt(Profile.Backup.ReadText(Profile.Backup.List().Single())!);
        Assert.Equal(30, RecordJson.Read<server_data>(backup!).current_data.current_level_index);
        Assert.True(Prefs.IsSet(ServerConfig.IsDataAvailable));

        server.SetConduct(LoopbackServer.LoginPath, Conduct.Prompt);
        game.Restart();
        game.WaitForRecord();
        // The flag that the reset set must be gone once a login is answered in the usual way.
        Assert.False(Prefs.IsSet(ServerConfig.IsDataAvailable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_login_during_play_keeps_progress_that_is_not_yet_saved(bool isAnswered)
    {
        using var game = AtIndex30(serverIndex: 30).PassStartScreen();
        game.UseServer().Conduct = isAnswered ? Conduct.Slow(1) : Conduct.Failing;
        // Only the running game knows this index: the file and the server still have 30, so taking
        // either record would lose a level.
        Data.SetCurrentLevelIndex(31);

        ServerConfig.Instance.RequestData();
        ServerConfig.Instance.RequestData();
        game.Run(2);

        Assert.Equal((32, GameScenes.Dashboard), (game.Level, game.Scene));
        // One request is the login at the start. The two calls above add just one more, because
        // the second comes while the first is still running.
        Assert.Equal(2, game.UseServer().RequestsTo(LoopbackServer.LoginPath).Count);
    }

    [Theory]
    [InlineData(false, GameScenes.Start)]
    [InlineData(true, GameScenes.Dashboard)]
    public void A_server_that_is_ahead_during_play_restarts_the_game_with_its_record(bool isDeveloper, string scene)
    {
        using var game = TestGame.AtLevel(31);
        var server = game.UseServer();
        game.Settings = game.Settings with { IsDeveloerMode = isDeveloper };
        // A copy is changed, since raising the live record would move the device ahead as well.
        var ahead = RecordJson.Copy(game.PassStartScreen().Record);
        ahead.current_data.current_level_index = 35;
        server.StoreRecord(Profile.DeviceId, RecordJson.Write(ahead));

        ServerConfig.Instance.RequestData();
        game.RunUntil(() => !ServerConfig.Instance.is_request_under_process);
        // The server fails from here on, so level 36 cannot come from another login.
        server.Conduct = Conduct.Failing;

        Assert.Equal((36, scene), (game.Level, game.Scene));
    }

    [Fact]
    public void A_reply_for_the_player_who_has_signed_out_is_dropped()
    {
        using var game = AtIndex30(serverIndex: 30).PassStartScreen();
        game.UseServer().Conduct = Conduct.Slow(2);
        ServerConfig.Instance.RequestData();
        game.Run(0.5);

        // The reply is due after 2 seconds and the player leaves after 0.5. Going offline first
        // keeps a new login from fetching the record, so only the late reply could bring back
        // level 31.
        game.IsOnline = false;
        ServerConfig.Instance.ResetGame();
        game.Run(5);

        Assert.Equal(1, game.Level);
    }

    private static TestGame AtIndex30(int serverIndex) => TestGame.AtLevel(31, DeviceCoins).WithServerCopy(copy =>
        (copy.current_data.current_level_index, copy.constant_data.total_coins) = (serverIndex, ServerCoins));
}
