/*
 * Checks the record kept of each attempt at a level: how it is filled during play, queued in a
 * file, posted to a loopback server and removed once the server has it. Play adds finished
 * attempts quickly, Queued reads what the file still holds, and Posts shows what reached the
 * server. The tests set the server's conduct or the network first and then compare both sides, so
 * a record that is lost or sent twice shows up.
 */
namespace Vexmoor.Game.Tests;

public sealed class LevelAnalyticsTests : IDisposable
{
    private readonly TestGame _game;
    private readonly LoopbackServer _server;

    public LevelAnalyticsTests()
    {
        // The snooker flag and the hit counter on the first ball produce the mode "Snooker +
        // FreezeBalls", and the three positions are reported as a TotalBall of 2.
        var layout = TestGame.Layout(Vector2.Zero, new Vector2(2, 0), new Vector2(3, 0));
        (layout._TableData.IsSnookerBalls, layout._BallsID[0].BallHitCounter) = (true, 1);
        _game = TestGame.AtLevel(TestGame.PlainLevel, coins: 700).WithLayout(TestGame.PlainLevel, layout);
        _server = _game.UseServer();
    }

    private static AnalyticsHandle Analytics => AnalyticsHandle.Instance;

    /// <summary>
    /// A file that yields no record counts as an empty queue.
    /// </summary>
    private static int Queued =>
        RecordJson.TryRead<AnalyticsData.LevelContent>(FileHandler.ReadFile("AnalyticsData", "AnalyticsData"))?.Data.Count ?? 0;

    private IReadOnlyList<ReceivedRequest> Posts => _server.RequestsTo(LoopbackServer.AnalyticsPath);

    /// <summary>
    /// The attempt travels as JSON text inside the field gameData, so it is parsed separately from
    /// the post.
    /// </summary>
    private IEnumerable<int> PostedRetries =>
        Posts.Select(post => RecordJson.Read<AnalyticsData.LevelData>(post["gameData"]!).LevelRetriesCount);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_attempt_reaches_the_server_with_all_that_happened_in_it()
    {
        _game.ReachTable();
        // Uses are grouped by power: Shuffle, called twice around Undo, becomes one entry with a
        // count of 2.
        Array.ForEach([LevelPowers.Shuffle, LevelPowers.Undo, LevelPowers.Shuffle], Analytics.LevelPower);
        Analytics.LevelObstacle(LevelObstacle.RemoveMove);
        Analytics.ExtraMoves(true, "900");
        // Extra moves without a payment are listed with the amount "AD", whatever amount is passed
        // in.
        Analytics.ExtraMoves(false, "0");
        Analytics.AdjustSpinClickCount();

        Analytics.LevelCompleteData(isWin: true);
        _game.RunUntil(() => Queued == 0);

        var post = Assert.Single(Posts);
        var time = RecordJson.Read<AnalyticsData.LevelData>(post["gameData"]!).TimeToCompleteLevel;
        Assert.Equal(LoopbackServer.UniqueIdOf(Profile.DeviceId), post["uniqueId"]);
        // A TimeSpan leaves out its fraction when that is zero, so the seven digits are optional.
        Assert.Matches(@"^00:00:\d\d(\.\d{7})?$", time);
        // The time differs from run to run, so it is taken from the post itself. The line breaks
        // serve only to make the text readable and are removed before comparing.
        Assert.Equal(
            $$"""
            {"LevelIndex":5,"LevelStatus":"Win","LevelMode":"Snooker + FreezeBalls","LevelRetriesCount":0,"TotalCoins":700,
            "IsPreGameBoosterCollect":false,"LevelPowers":[{"Index":3,"Count":2},{"Index":5,"Count":1}],
            "LevelObstacle":[{"Index":1,"Count":1}],"ExtraMoves":[{"Count":1,"Amount":"900"},{"Count":2,"Amount":"AD"}],
            "AdjustSpinClickCount":1,"LifeCount":"4","TotalBall":2,"TotalMoves":20,"TimeToCompleteLevel":"{{time}}",
            "TotalRemainingBalls":2,"TotalRemainingMoves":20}
            """.ReplaceLineEndings(""),
            post["gameData"]);
    }

    [Fact]
    public void Attempts_made_offline_go_out_oldest_first_when_the_network_returns()
    {
        _game.ReachTable().IsOnline = false;
        Play(false, false, true);
        _game.Run(1);
        // The two losses raise the retry count and the win removes it, so the records carry 0, 1
        // and 2 while the saved key is gone.
        Assert.Equal((3, false), (Queued, Prefs.HasKey("Retrycount")));

        _game.IsOnline = true;
        _game.RunUntil(() => Queued == 0);

        Assert.Equal([0, 1, 2], PostedRetries);
    }

    [Fact]
    public void A_level_that_ends_during_an_upload_that_times_out_is_sent_at_the_next_start()
    {
        _server.SetConduct(LoopbackServer.AnalyticsPath, Conduct.Silent);
        _game.ReachTable();
        // The second attempt ends while the first is being uploaded. After the timeout both are
        // still queued, although only one post was made.
        Play(false, false);
        _game.Run(7);
        Assert.Equal((2, 1, false), (Queued, Posts.Count, Analytics.isRequestinProgress));

        _server.SetConduct(LoopbackServer.AnalyticsPath, Conduct.Garbled);
        _game.Restart();
        _game.WaitForRecord().RunUntil(() => Queued == 0);

        // The first 0 is the post that timed out; the record stayed queued and is sent again,
        // followed by the second attempt. A garbled answer is still enough to empty the queue.
        Assert.Equal([0, 0, 1], PostedRetries);
    }

    [Fact]
    public void An_attempt_that_the_server_took_as_the_game_quit_is_not_sent_again()
    {
        _game.ReachTable();
        Play(false);

        _game.Quit();
        _game.WaitForRecord().Run(1);

        Assert.Equal((0, 1), (Queued, Posts.Count));
    }

    [Fact]
    public void A_reset_empties_the_queue_also_during_an_upload()
    {
        _server.SetConduct(LoopbackServer.AnalyticsPath, Conduct.Slow(2));
        _game.ReachTable();
        Play(false, false);

        // The upload is still under way, since the server takes 2 seconds. Its late answer must
        // not disturb the emptied queue, and the later call to AddLevelData must find nothing to
        // send.
        ServerConfig.Instance.ResetGame();
        _game.Run(10);
        Analytics.AddLevelData();
        _game.Run(1);

        Assert.Equal((0, 1), (Queued, Posts.Count));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void Only_levels_inside_the_window_are_recorded(int lastLevel, int records)
    {
        // The last level is included: the game plays level 5, so a limit of 4 records nothing and
        // a limit of 5 records the attempt.
        _server.Config["level_data_analytics_max_level"] = lastLevel;
        _game.ReachTable();

        Play(false);

        // Read with no frame run since Play, so the record is still in the queue.
        Assert.Equal((records, records), (Queued, Prefs.GetInt("Retrycount")));
    }

    private static void Play(params bool[] wins)
    {
        foreach (var isWin in wins)
        {
            // AddData must come first, as it begins the attempt that LevelCompleteData finishes
            // and queues.
            Analytics.AddData();
            Analytics.LevelCompleteData(isWin);
        }
    }
}
