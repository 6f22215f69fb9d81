/*
 * Checks which configuration values are in force once the game has started: the built-in tables,
 * those a server sends, or those kept on the device from an earlier run. Server answers, settings
 * and stored files are arranged on a TestGame first, and the start is driven afterwards, because
 * the start is what reads them. Results are read partly through the game object and partly through
 * Document, which goes straight to the running configuration. Tests about what survives a run quit
 * the game, alter its files and let it start again.
 */
using System.Text.Json.Nodes;

namespace Vexmoor.Game.Tests;

public class GameConfigTests
{
    /// <summary>
    /// Looked up at each access, so a test that quits and starts again does not hold on to the
    /// tables of the run before.
    /// </summary>
    private static defaults_data Document => GameConfig.Instance.default_data;

    [Fact]
    public void A_new_player_with_no_server_waits_for_nothing_and_goes_to_the_table()
    {
        using var game = new TestGame();

        game.WaitForRecord();
        Assert.InRange(Time.RealNow, 0, 0.1);

        Assert.Equal(GameScenes.Level, game.PassStartScreen().Scene);
        Assert.Equal(Document.constant_data.initial_coins, game.Coins);
        Assert.Equal((3, 3), (game.CountOf(Powers.StickBooster), game.CountOf(Powers.MoveBooster)));
        Assert.All([Powers.Arrow, Powers.Shuffle, Powers.Lighting, Powers.Undo], power => Assert.True(game.CountOf(power) > 0));
        // The fallback of -1 tells a stored 0 from a key that was never written, so this also
        // proves that the start wrote the setting.
        Assert.Equal(0, Prefs.GetInt(Brelko_StaticData.IsMusicOn, fallback: -1));
        Assert.NotNull(ServerConfig.Instance.current_area_background);
        Assert.Equal(1, game.EventCount("On_Session_Start"));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Losing_the_stored_settings_keeps_the_save()
    {
        using var game = TestGame.AtLevel(12, coins: 777).WaitForRecord();
        game.Quit();
        Array.ForEach(Directory.GetFiles(game.ProfileFolder, "prefs.json*"), File.Delete);

        Assert.Equal((12, 777), (game.Level, game.Coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_save_only_a_first_run_wipes_the_settings(bool hasPlayed)
    {
        using var game = new TestGame().WithFlags("Leftover");
        game.WaitForRecord();
        // Set by hand after a complete first start, so that the flag can disagree with the missing
        // record. With true, the lost save does not count as a first run and Leftover survives;
        // with false, the next start wipes it.
        Prefs.SetFlag(Playerprefs.GameDataAvailable, hasPlayed);
        game.Quit();
        Directory.Delete(Path.GetDirectoryName(game.RecordFile)!, recursive: true);

        game.WaitForRecord();

        Assert.Equal(hasPlayed, Prefs.HasKey("Leftover"));
        Assert.True(Extends.IsGameData());
    }

    [Fact]
    public void Remote_values_replace_the_tables_and_a_malformed_one_keeps_its_old_value()
    {
        using var game = TestGame.AtLevel(3);
        var config = game.UseServer().Config;
        // This value and the next three are usable though their forms differ: a number as text, a
        // plain boolean, a table as text and a table as JSON.
        config["undo_power_count"] = "8";
        config["table_theme"] = true;
        config["rolling_offers"] = """{"OfferStartLevel":40}""";
        config["level_1_to_5"] = JsonNode.Parse("""{"Data":[{"LevelIndex":2,"LevelString":"layout"}]}""");
        // From here to the lone brace, each value is of a kind its key cannot take. A bad one must
        // cost only its own entry, so the four above still have to arrive.
        config["ball_pot_score"] = "plenty";
        config["normal_update"] = "NaN";
        config["is_privacy_policy_enable"] = "perhaps";
        config["coin_store"] = """{"store_products":7}""";
        config["level_6_to_10"] = "{";
        config["is_compulsory_internet"] = true;

        game.PassStartScreen();

        var expected = BuiltInTables.Document();
        expected.constant_data.undo_power_counts = 8;
        expected.constant_data.is_new_table_design = true;
        expected.rollingOffers = new RollingOffers { OfferStartLevel = 40 };
        expected.firebase_level_data.LevelGroup[0].Data = [new RemoteLevel { LevelIndex = 2, LevelString = "layout" }];

        // The main screen's wheel draws its amounts into the table in force.
        expected.spinRewardData = Document.spinRewardData;
        Assert.Equal(RecordJson.Write(expected), RecordJson.Write(Document));
        // Indexes count from zero, so level 3 is index 2, the one entry sent. Index 3 belongs to
        // the same group of levels 1 to 5 but is not found, as the group now holds that single
        // entry.
        Assert.Equal("layout", Document.firebase_level_data.GetLevelString());
        Data.SetCurrentLevelIndex(3);
        Assert.False(Document.firebase_level_data.IsLevelFound());
    }

    [Theory]
    [InlineData(2.5, 2.5)]
    [InlineData(5, 3)]
    public void The_start_waits_three_seconds_at_most_and_still_takes_a_late_answer(double delay, double wait)
    {
        using var game = TestGame.AtLevel(5, coins: 777);
        var server = game.UseServer();
        server.Config["initial_coins"] = 42;
        server.SetConduct(LoopbackServer.ConfigPath, Conduct.Slow(delay));

        game.WaitForRecord();
        Assert.InRange(Time.RealNow, wait, wait + 0.2);

        // With the three seconds already waited, four more pass the delay of 5. The late 42 then
        // enters the table, while the player's own 777 coins stay as they were.
        game.Run(4);
        Assert.Equal((42, 777), (Document.constant_data.initial_coins, game.Coins));
        Assert.Single(server.RequestsTo(LoopbackServer.LoginPath));
    }

    [Theory]
    [InlineData("1.0", false, true)]
    [InlineData("1.1", false, false)]
    [InlineData("1.0", true, false)]
    public void The_last_remote_values_are_used_offline_until_an_update_or_damage(string version, bool isDamaged, bool areKept)
    {
        using var game = TestGame.AtLevel(5);
        game.Settings = game.Settings with { AppVersion = "1.0" };
        game.UseServer().Config["ball_pot_score"] = 9999;
        game.WaitForRecord().Quit();
        var files = Directory.GetFiles(Path.Combine(game.ProfileFolder, "data", "DefaultData"));
        // Overwritten rather than deleted, so that the files are found but cannot be read.
        if (isDamaged) Array.ForEach(files, file => File.WriteAllText(file, "garbage"));
        (game.IsOnline, game.Settings) = (false, game.Settings with { AppVersion = version });

        // Level is asked of the game before Document is touched: nothing else here follows the
        // Quit, and Document by itself only looks at the configuration.
        Assert.Equal(5, game.Level);
        Assert.Equal(areKept, Document.constant_data.ball_pot_score == 9999);
        Assert.Equal(1, game.EventCount("On_Init_Connection_Not_Available"));
    }

    [Fact]
    public void A_developer_uses_the_other_server_under_another_id_and_is_left_out_of_analytics()
    {
        using var game = new TestGame();
        var server = game.UseServer();
        // The live address is emptied, so a login can reach the server only by way of the
        // development address.
        game.Settings = game.Settings with { LiveServer = false, LiveServerUrl = "", DevelopmentServerUrl = server.Address };
        game.Settings = game.Settings with { FakeData = true, FakeDataID = "-b" };

        game.WaitForRecord();

        Assert.Equal(Profile.DeviceId + "-b", server.RequestsTo(LoopbackServer.LoginPath).Single()["deviceId"]);
        Assert.Equal("internal_user", game.AnalyticsEvents.Single().Name);
    }
}
