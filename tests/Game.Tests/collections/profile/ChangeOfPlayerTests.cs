using System.Text.RegularExpressions;

namespace Vexmoor.Game.Tests;

/// <summary>A sign-in, a sign-out or a server copy that takes over starts the game again: nothing of the player who has gone may stay.</summary>
public partial class ChangeOfPlayerTests
{
    private const string Address = "ada@example.com";

    /// <summary>Past the first day's tasks, and short of the rolling offers.</summary>
    private const int SignedInLevelIndex = 7;

    [Fact]
    public void Signing_in_and_out_leaves_the_main_screen_as_a_cold_start_on_the_same_files_shows_it()
    {
        using var server = new LoopbackServer();
        using var game = Guest(server);
        Assert.Contains("50%", Reading(game));

        game.SignInByCode(server, Address);
        var signedIn = AsColdStart(game, server);
        Assert.Contains($"Level {SignedInLevelIndex + 1}", signedIn);
        Assert.DoesNotContain("50%", signedIn);

        game.SignOut();
        var signedOut = AsColdStart(game, server);
        Assert.Contains("Level 30", signedOut);
        Assert.Contains("50%", signedOut);
    }

    [Fact]
    public void An_offer_that_arrives_after_a_sign_in_is_not_started_for_the_new_player()
    {
        using var server = new LoopbackServer();
        using var game = Guest(server);
        game.EnterMainScreen().PassArrival();
        server.SetConduct(LoopbackServer.PackagePath("offer_starter"), Conduct.Slow(15));
        RollingData.RollingEventDownloadOnStart();

        game.SignInByCode(server, Address).EnterMainScreen().Run(20);

        var offers = game.Record.rolling_offer_data;
        Assert.Equal((false, Extends.NoStamp), (offers.is_offer_set, offers.RollingEventRemainingTimes));
        Assert.False(RollingOfferEventHandle.Instance.IsDownloaded);
    }

    [Fact]
    public void Events_after_a_sign_in_carry_no_id_until_the_new_players_login_gives_one()
    {
        using var game = TestGame.AtLevel(12);
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address);
        Assert.Equal(LoopbackServer.UniqueIdOf(Profile.DeviceId), AnalyticsClient.Client.UserId);
        server.SetConduct(LoopbackServer.LoginPath, Conduct.Slow(5));

        game.EnterCode(server.LastCode!);
        Assert.Null(AnalyticsClient.Client.UserId);

        game.WaitForRecord();
        Assert.Equal(LoopbackServer.UniqueIdOf(Address), AnalyticsClient.Client.UserId);
    }

    [Fact]
    public void A_coin_target_that_the_old_player_started_counts_nothing_for_the_new_one()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.AtLevel(12).WithSave(save => server.StoreRecord(Address, RecordJson.Write(save)));
        game.UseServer(server);
        game.PassArrival();
        StrelvoRewardHandlers.Instance.OnStart();

        // The player who signs in has never started the bar, so their win is theirs alone.
        game.SignInByCode(server, Address).StartLevel().WinLevel();

        var bar = Data.Record.current_data.current_progress_bar_data;
        var state = (bar.current_progress_points, bar.current_task_isrunning, bar.current_progress_task_remaining_time);
        Assert.Equal((0, false, Extends.NoStamp), state);
    }

    [Fact]
    public void Time_spent_before_a_server_copy_takes_over_does_not_count_after_it()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel + 2);
        var server = game.UseServer();
        game.PassArrival().ChooseTasks(TaskHandler.SpendTime);
        game.Run(120);
        Assert.InRange(game.TaskScore(TaskHandler.SpendTime), 120, 130);

        var ahead = RecordJson.Copy(Data.Record);
        ahead.current_data.current_level_index++;
        server.StoreRecord(Profile.DeviceId, RecordJson.Write(ahead));
        ServerConfig.Instance.RequestData();
        game.RunUntil(() => game.Scene == GameScenes.Start);
        game.EnterMainScreen().Run(2);

        Assert.Equal(TestGame.FirstTaskLevel + 3, game.Level);
        Assert.InRange(game.TaskScore(TaskHandler.SpendTime), 1, 30);
        Assert.Equal(0, game.EventCount("On_tasks_completed"));
    }

    /// <summary>
    /// Compares what this game shows with what a second one shows on a copy of its files and of the server: the new start
    /// that a quit now would lead to.
    /// </summary>
    private static List<string> AsColdStart(TestGame game, LoopbackServer server)
    {
        // A quit leaves the record as it stands on the device and on the server.
        game.EnterMainScreen().Finish(ServerConfig.Instance.UploadRecord());
        using var coldServer = server.Copy();
        using var cold = new TestGame();
        game.CopyProfileTo(cold);
        cold.UseServer(coldServer);

        var warm = Reading(game);
        Assert.Equal(Reading(cold), warm);
        return warm;
    }

    /// <summary>
    /// What the main screen shows as it settles, then at rest, in the level popup and in the task window. Clocks are read to
    /// the hour, and the banner by whether it shows: its tip is drawn by chance.
    /// </summary>
    private static List<string> Reading(TestGame game)
    {
        game.EnterMainScreen().Run(2);
        List<string> seen = [.. Look(game, "arrival")];
        game.PassArrival().Run(1);
        seen.AddRange(Look(game, "main screen"));
        game.Click("Level button");
        game.WaitForPopup().Run(1);
        seen.AddRange(Look(game, "level popup"));
        game.PressBack();
        game.Click("Daily Tasks");
        game.WaitForPopup().Run(1);
        seen.AddRange(Look(game, "tasks"));
        game.PressBack();
        return seen;
    }

    private static IEnumerable<string> Look(TestGame game, string where) =>
    [
        $"{where}, banner: {game.IsShowing("Banner")}",
        .. game.TextsOutside("Banner").Select(text => Clock().Replace(text, "##:##")),
    ];

    /// <summary>
    /// A guest at level 30 with an offer, lives coming back, a timed booster and today's tasks and event, whose address holds
    /// another player on the server: fewer lives and boosters, and no offer yet.
    /// </summary>
    private static TestGame Guest(LoopbackServer server)
    {
        // The wheel draws its amounts by chance, so it must not open by itself.
        var game = TestGame.AtLevel(30, lives: 2).WithSpinsUsed()
            .WithOfferStarted(0, TimeSpan.FromMinutes(90))
            .WithGrant(Powers.MoveBooster, 3600)
            .WithPower(Powers.StickBooster, 4)
            .WithSave(save =>
            {
                save.constant_data.total_lives.lives_remaining_lost_times = TestGame.StampAgo(600);
                var player = RecordJson.Copy(save);
                player.current_data.current_level_index = SignedInLevelIndex;
                player.constant_data.total_lives = new lives_data { total_lives = 4 };
                var grant = player.constant_data.EntryOf(Powers.MoveBooster);
                (grant.power_unlimited, grant.power_total_secounds, grant.power_losttimes) = (false, 0, Extends.NoStamp);
                player.constant_data.EntryOf(Powers.StickBooster).power_count = 1;
                player.rolling_offer_data = new rolling_offer_data();
                server.StoreRecord(Address, RecordJson.Write(player));
            });
        game.UseServer(server);
        return game;
    }

    [GeneratedRegex(@"\d+ ?: ?\d\d( ?: ?\d\d)?")]
    private static partial Regex Clock();
}
