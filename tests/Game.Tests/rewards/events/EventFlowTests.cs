namespace Vexmoor.Game.Tests;

public sealed class EventFlowTests
{
    /// <summary>From the main screen's start, in seconds, to the moment the game is closed.</summary>
    public static TheoryData<int, double> Interruptions()
    {
        var data = new TheoryData<int, double>();
        foreach (var step in new[] { 0, 2 })
        {
            for (var moment = 0; moment < 16; moment++) data.Add(step, moment * 0.5);
        }

        return data;
    }

    [Fact]
    public void Banked_points_pay_every_step_they_reach_and_the_rest_fills_the_next()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, banked: 250);
        var (coins, shots) = (game.Coins, game.CountOf(Powers.StickBooster));

        game.EnterMainScreen();
        game.RunUntil(() => game.EventRecord.CurrentTaskIndex == 2 && !game.Home.IsProgressBarRewardsCollecting);
        game.Run(2);

        Assert.Equal((coins + 150, shots + 1), (game.Coins, game.CountOf(Powers.StickBooster)));
        Assert.Equal((50, 50f), (game.EventRecord.CurrencyCounts, game.EventRecord.TempViewableScore));
        Assert.Equal("50 / 150", game.TextOf("Event bar score"));
        game.PassArrival();
    }

    [Fact]
    public void Points_banked_but_not_shown_fill_the_bar_while_the_screen_waits()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, banked: 50);

        game.OpenMainScreen().RunUntil(() => game.EventRecord.TempViewableScore is > 0 and < 50);
        Assert.False(InputController.canInput);

        game.RunUntil(() => game.TextOf("Event bar score") == "50 / 100");
        game.Run(0.1);
        Assert.True(InputController.canInput);
        game.PassArrival();
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_step_is_paid_exactly_once_whenever_the_game_is_closed(int step, double seconds)
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, step: step, banked: 150);
        var prizes = game.EventStep(step).Rewards.ConvertAll(reward => reward.Prize);
        var (coins, undos) = (game.Coins, game.CountOf(Powers.Undo));

        game.OpenMainScreen().Run(seconds);
        game.Restart();
        game.PassArrival().RunUntil(() => game.EventRecord.CurrentTaskIndex == step + 1);
        game.PassArrival();

        var paidCoins = prizes.Where(prize => prize.IsCoins).Sum(prize => prize.Amount);
        var paidUndos = prizes.Where(prize => prize.Power == Powers.Undo).Sum(prize => prize.Amount);
        Assert.Equal((coins + paidCoins, undos + paidUndos), (game.Coins, game.CountOf(Powers.Undo)));
        Assert.Equal(step + 1, game.EventRecord.CurrentTaskIndex);
        Assert.False(game.EventRecord.IsProgressBarRewardNeedToCollect);
    }

    [Fact]
    public void The_last_step_completes_the_event_and_the_arrival_goes_on()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.ComboEvents, step: 8, banked: 60);
        var coins = game.Coins;

        game.EnterMainScreen().RunUntil(() => game.EventRecord.IsEventCompleted && !game.Home.IsProgressBarRewardsCollecting, 40);
        game.PassArrival();

        Assert.Equal(EventTexts.Completed, game.TextOf("Event bar score"));
        Assert.Equal(coins + 1000, game.Coins);
        Assert.True(Vexmoor_PowerData.Instance.IsLivesUnlimited());
    }

    [Theory]
    [InlineData(LevelEaseMode.Easy, false, 1)]
    [InlineData(LevelEaseMode.Hard, false, 3)]
    [InlineData(LevelEaseMode.Hard, true, 6)]
    [InlineData(LevelEaseMode.SuperHard, true, 10)]
    public void A_won_level_scores_by_its_label_and_the_points_fly_into_the_bar(LevelEaseMode label, bool isDoubled, int points)
    {
        var layout = TestGame.Layout(Vector2.Zero, Vector2.UnitX);
        layout.LevelEaseMode = label;
        using var game = TestGame.InEvent(ProgressBarEvents.LevelEvents, step: 8).WithLayout(TestGame.FirstEventLevel, layout);
        if (isDoubled) game.WithGrant(Vexmoor_PowerData.DoubleReward, 1800);

        game.StartLevel().WinLevel();
        Assert.Equal(points, game.EventRecord.CurrencyCounts);

        game.CollectWin().RunUntil(() => game.IsShowing("Points won"));
        game.RunUntil(() => game.TextOf("Event points") == $"{points}");
        game.RunUntil(() => game.TextOf("Event bar score") == $"{points} / 10");
        Assert.False(ServerConfig.Instance.EventDataCollect);
    }

    /// <summary>Three sitters cleared in a row on a Hard level: a combo of 3, and the level's coins, each times 3.</summary>
    [Theory]
    [InlineData(ProgressBarEvents.CoinEvents)]
    [InlineData(ProgressBarEvents.ComboEvents)]
    [InlineData(ProgressBarEvents.LevelEvents)]
    public void Each_kind_banks_what_a_played_level_earns_it(ProgressBarEvents kind)
    {
        var layout = TestGame.Sitters(3);
        layout.LevelEaseMode = LevelEaseMode.Hard;
        using var game = TestGame.InEvent(kind, step: 8).WithLayout(TestGame.FirstEventLevel, layout);

        game.StartLevel().WinLevel();
        var points = kind switch
        {
            ProgressBarEvents.CoinEvents => 3 * game.Score,
            ProgressBarEvents.ComboEvents => 3 * 3,
            _ => 3,
        };
        Assert.True(game.Score > 0);
        Assert.Equal(points, game.EventRecord.CurrencyCounts);

        game.CollectWin().RunUntil(() => game.TextOf("Event bar score") == $"{points} / {game.EventStep(8).Targets}");
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void The_first_event_is_the_combo_carnival_from_level_index_14(int levelIndex, bool starts)
    {
        using var game = TestGame.AtLevel(levelIndex).StartLevel().WinLevel().CollectWin();
        game.RunUntil(() => game.TopPopup is PopupTags.ProgressBar or PopupTags.Playing);

        Assert.Equal(starts, game.EventRecord.IsEventActivated);
        if (!starts) return;

        Assert.Equal(("Combo Carnival", false), (game.TextOf("Event title"), game.IsShowing("EventBar")));
        game.WaitForPopup().Click("Close");
        game.Run(1);
        Assert.True(game.IsShowing("EventBar"));
    }

    [Fact]
    public void An_event_begun_at_start_up_shows_from_the_next_visit()
    {
        using var game = TestGame.AtLevel(TestGame.FirstEventLevel).PassArrival();
        Assert.Equal((true, true, false), (game.EventRecord.IsEventActivated, game.EventRecord.IsEventOpened, game.IsShowing("EventBar")));

        game.Restart();
        game.PassArrival();
        Assert.Equal((ProgressBarEvents.ComboEvents, true), (game.EventRecord.CurrentEvents, game.IsShowing("EventBar")));
    }
}
