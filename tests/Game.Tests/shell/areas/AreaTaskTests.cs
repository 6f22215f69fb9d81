/*
 * Follows the purchase of props through the task window: stars are deducted, the prop appears, its
 * card is ticked off, and the last prop starts the celebration that leads to the next area.
 * Several tests restart the game in the middle and compare the record with what was paid, so a
 * purchase or reward is neither lost nor doubled. The rest cover the ways out when there are too
 * few stars or nothing left to buy.
 */
namespace Vexmoor.Game.Tests;

public sealed class AreaTaskTests
{
    private const string BothDone = "You have cleared every table and decorated every area.";

    [Fact]
    public void A_bought_prop_appears_is_ticked_off_once_and_still_stands_after_a_restart()
    {
        using var game = TestGame.AtLevel(5, stars: 3).PassArrival();
        Assert.Equal("2", game.TextOf("TaskBadge"));

        game.OpenTasks().DoTask(1);
        Assert.False(game.IsShowing("path"));
        game.RunUntil(() => game.IsShowing("path"));
        // The star is gone and the window is closed while the prop appears; the window comes back
        // by itself afterwards.
        Assert.Equal((2, null), (game.Stars, game.TopPopup));

        game.RunUntil(() => game.TopPopup == PopupTags.Task);
        // The bought card is still listed when the window returns, and has left the list two
        // seconds later.
        Assert.Equal(["Task0", "Task1"], Cards);
        game.Run(2);
        Assert.Equal(["Task0"], Cards);

        game.BuyProp().Run(2.5);
        Assert.Equal(["Task2", "Task3"], Cards);

        game.Kill();
        game.Restart();
        game.PassArrival().OpenTasks();
        Assert.Equal(["Task2", "Task3"], Cards);
        Assert.Equal((true, true, false), (game.IsShowing("fountain"), game.IsShowing("path"), game.IsShowing("flowers")));
        // Two props at one star each take 3 stars down to 1, and the progress counts the same two
        // props.
        Assert.Equal((1, "2 / 10"), (game.Stars, game.TextOf("TaskProgress")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_prop_of_an_area_can_be_bought_and_the_last_starts_one_celebration(int number)
    {
        using var game = TestGame.AtLevel(5, stars: 100).InArea(number).PassArrival();
        var area = AreaManager.Instance.current_unlocked_area!;
        var pictures = area._animObject.SelectMany(prop => prop.pieces.Select(piece => piece.picture).Append(prop.icon));
        Assert.All(pictures, picture => Assert.NotNull(area.LoadPicture(picture)));

        area._animObject.ForEach(_ => game.BuyProp());
        // The completion mark is saved before the celebration has run, so a game closed at this
        // point still knows what it owes.
        Assert.Equal(1, TestGame.SavedAreas.is_area_completed);
        game.Run(5);

        // The whole price must be taken, no more and no less: props that sum to 12 leave 88 of the
        // 100 stars.
        Assert.Equal(100 - area._animObject.Sum(prop => prop.gemAmount), game.Stars);
        Assert.Equal(1, game.EventCount("On_Area_Complete"));
    }

    [Fact]
    public void Nothing_interrupts_a_purchase_and_closing_the_game_does_not_cheapen_it()
    {
        using var game = TestGame.AtLevel(5, stars: 20).InArea(3, placed: 8).PassArrival().OpenTasks();
        // Eight props are placed, at indexes 0 to 7, so index 8 is the one bought below.
        var cost = AreaManager.Instance.current_unlocked_area!._animObject[8].gemAmount;
        // The point is worked out before the purchase because ClickAt presses a position, whether
        // or not a button there accepts clicks.
        var other = Camera.Main.WorldToCanvas(game.Shown("Task9").Find("DoIt")!.WorldPosition);

        game.DoTask(8);
        // Opening the gate by hand lets the click and the Escape through, so the purchase itself
        // has to withstand them.
        InputController.Instance.EnableInput();
        game.ClickAt(other);
        game.PressKey(Key.Escape);
        Assert.Equal(PopupTags.Task, game.TopPopup);
        // The count is still above its final value, so the restart below falls in the middle of
        // the payment.
        Assert.True(game.Stars > 20 - cost);

        game.Restart();
        Assert.Equal((20 - cost, 9), (game.Stars, game.Record.area.area_progress_data[2].area_total_placed_objects));
    }

    [Fact]
    public void Too_few_stars_lead_to_the_earn_star_popup_which_hands_back_to_the_arrival_queue()
    {
        using var game = TestGame.AtLevel(10, stars: 1).EnterMainScreen().OpenTasks();
        Assert.True(GameStartStack.Instance.IsGameStartStackOn);

        // The single star is spent here, which leaves none for the next task.
        game.BuyProp().OpenTasks().Run(2);
        game.DoTask(1).Run(0.5);
        Assert.Contains("Not Enough Stars", game.Texts());

        game.ClickWhenReady("Close");
        Assert.Equal((false, null), (GameStartStack.Instance.IsGameStartStackOn, game.TopPopup));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void Rewards_owed_when_the_game_closed_are_paid_once(int area, int areaAfter)
    {
        using var game = TestGame.AtLevel(5, coins: 0, stars: 20).InArea(area, placed: 9).PassArrival().OpenTasks();
        // Nine props are placed, so index 9 is the last one, and a tenth of a second is too short
        // for its reward to be shown.
        game.DoTask(9).Run(0.1);

        // The first start pays the 1000 coins owed; the second must leave the total at 1000.
        for (var start = 0; start < 2; start++)
        {
            game.Kill();
            game.Restart();
            game.PassArrival();
            Assert.Equal((areaAfter, 1000), (AreaManager.Instance.CurrentArea, game.Coins));
            Assert.Equal((0, 0), (TestGame.SavedAreas.is_area_completed, RecordFiles.Read()!.area.is_area_completed));
        }
    }

    [Fact]
    public void The_last_area_once_paid_for_leads_to_the_more_levels_popup()
    {
        using var game = TestGame.AtLevel(5).InArea(TestGame.ListedAreas, placed: 10).PassArrival();

        game.Click("Tasks");

        Assert.Equal([PopupTags.MoreLevels], StackManager.Instance.Stacks.Select(popup => popup.Tag));
    }

    [Theory]
    [InlineData(false, true, "Tasks", "You have decorated every area.", "More areas are on their way. Play on: the tables still wait.")]
    [InlineData(true, false, "Level button", "You have cleared every table.", "More levels are on their way.")]
    [InlineData(true, true, "Tasks", BothDone, "More of both are on their way.")]
    [InlineData(true, true, "Level button", BothDone, "More of both are on their way.")]
    public void The_notice_of_more_to_come_says_what_the_player_has_finished_at_every_press(
        bool isEveryTableCleared, bool isEveryAreaDone, string button, string heading, string body)
    {
        // Past the last table is the furthest a record may be: one further is no player's, and is refused.
        var level = isEveryTableCleared ? LevelCatalog.Indexes()[^1] + 2 : 5;
        // Ten props in the last listed area leave nothing to decorate, while three in area 2 leave
        // plenty.
        var (area, placed) = isEveryAreaDone ? (TestGame.ListedAreas, 10) : (2, 3);
        using var game = TestGame.AtLevel(level).InArea(area, placed).WithSpinsUsed().PassArrival();

        // The second press shows that the notice is not a one-time message.
        for (var press = 0; press < 2; press++)
        {
            game.ClickWhenReady(button);
            Assert.Equal(PopupTags.MoreLevels, game.WaitForPopup().TopPopup);
            Assert.True(game.IsShowing(heading) && game.IsShowing(body), string.Join(" | ", game.Texts()));
            game.Click("OK");
            game.Run(0.5);
        }
    }

    /// <summary>
    /// Read afresh at each use and in display order, so a comparison checks the order of the cards
    /// too.
    /// </summary>
    private static IEnumerable<string> Cards => TaskWindow.Instance.Popup._taskContainer.Children.Select(card => card.Name);
}
