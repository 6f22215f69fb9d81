/*
 * Checks the queue of popups that runs when the player arrives at the main screen: its order, its
 * end, and what each answer leads to. AfterAWin marks a star as collected between the start screen
 * and the main screen, so the arrival behaves as it does after a won level. PassArrival instead
 * gets the queue out of the way for tests that trigger a step by hand. Many tests end by checking
 * that the queue has switched itself off, since a queue left on would hold back the Escape key.
 */
namespace Vexmoor.Game.Tests;

public sealed class ArrivalTests
{
    private const int RatingLevel = 13;

    [Theory]
    [InlineData(8, 5, PopupTags.Playing, "Close")]
    [InlineData(8, 0, PopupTags.Playing, "Play", "Close")]
    [InlineData(8, 0, PopupTags.Playing, "Play", "Free refill")]
    [InlineData(261, 5, PopupTags.MoreLevels, "OK")]
    public void Escape_waits_for_the_queue_and_every_way_out_of_its_last_popup_ends_it(
        int level, int lives, string popup, params string[] clicks)
    {
        using var game = AfterAWin(TestGame.AtLevel(level, lives: lives).WithSpinsUsed());

        // Escape during the arrival must not open the leave popup or end the queue early; the
        // queue still reaches its last popup.
        game.PressBack();
        Assert.Equal(popup, game.TopPopup);

        foreach (var click in clicks)
        {
            game.Click(click);
            game.Run(0.5);
        }

        // The leave popup opens once the queue is over, so it proves that the clicks above ended
        // it.
        game.PressBack();
        Assert.Equal(PopupTags.Leave, game.TopPopup);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Continue")]
    public void A_task_reminder_that_ends_in_too_few_stars_leads_to_the_level_popup_once(string answer)
    {
        using var game = AfterAWin(TestGame.AtLevel(10, stars: 1)).OpenTasks();
        // Takes away the only star behind the open task window, so the purchase below finds too
        // few.
        GameCurrencyManager.Instance.Deduct_Star(1);

        game.DoTask(0).RunUntil(() => game.CanClick("Continue"));
        game.WaitForPopup().Click(answer);
        game.Run(1.5);
        Assert.Equal(PopupTags.Playing, game.TopPopup);

        // The level popup must not come back after it is closed, and the queue must be off.
        game.Click("Close");
        game.Run(1);
        Assert.False(GameStartStack.Instance.IsGameStartStackOn);
    }

    [Fact]
    public void Steps_that_a_busy_screen_refuses_hand_on()
    {
        using var game = AfterAWin(TestGame.AtLevel(10, stars: 1)).PassArrival();
        var queue = GameStartStack.Instance;
        // Sets up by hand a queue that is running while the screen is busy, a state in which its
        // steps cannot open their popups.
        game.Home.IsAnimationPlaying = queue.IsGameStartStackOn = true;
        Prefs.SetFlag(Playerprefs.StarCollected);

        queue.AddEventsIfAvailable();

        // Each refused step must pass its turn on; otherwise the queue would stay on with no popup
        // to end it.
        Assert.Equal((false, null), (queue.IsGameStartStackOn, game.TopPopup));
    }

    [Theory]
    [InlineData("Later")]
    [InlineData("Rate now")]
    [InlineData("Don't ask again")]
    public void Every_answer_to_the_rating_request_leads_on_to_the_level_popup(string answer)
    {
        // The request still opens with RatedKey set, as long as NeverKey is not.
        using var game = AfterAWin(Unasked(RatingLevel).WithFlags(Vexmoor_AppUpdate.RatedKey));
        Assert.Equal(PopupTags.RateUs, game.TopPopup);

        game.Click(answer);

        Assert.Contains(game.TopPopup, new[] { PopupTags.Playing, PopupTags.MoreLevels });
        Assert.Equal(answer == "Don't ask again", Prefs.IsSet(Vexmoor_AppUpdate.NeverKey));
    }

    /// <summary>
    /// With a cadence of 5, index 5 asks once and not on its repeat, 6 does not ask, and 10 asks
    /// again. A cadence of 0 does not ask at 5 or 12, and -1 asks at 3 but not at 4.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 5, 5, 6, 10 }, new[] { true, false, false, true })]
    [InlineData(0, new[] { 5, 12 }, new[] { false, false })]
    [InlineData(-1, new[] { 3, 4 }, new[] { true, false })]
    public void A_rating_is_asked_for_once_at_each_point_of_the_cadence(int cadence, int[] indexes, bool[] isAsked)
    {
        using var game = Unasked(4).PassArrival();
        GameConfig.Instance.default_data.constant_data.rate_us_popup_index = cadence;

        Assert.Equal(isAsked, indexes.Select(index =>
        {
            Data.SetCurrentLevelIndex(index);
            Vexmoor_AppUpdate.Instance.IsRatingAvailable();
            var isOpen = game.TopPopup == PopupTags.RateUs;
            // Clears the popup before the next index, after its state has been read.
            game.PassArrival();
            return isOpen;
        }).ToArray());
    }

    [Fact]
    public void A_task_to_claim_and_a_free_spin_take_turns_at_opening_by_themselves()
    {
        // The wheel opens by itself from the level after the one that brings its button.
        using var game = TestGame.AtLevel(TestGame.SpinLevel + 1).PassArrival();
        var task = game.Tasks.CurruntTaskIds[0];
        game.SetTaskScore(task, 10_000);

        // The sequence is lazy: its three rounds run when ToArray walks it below, and walking it
        // twice would play them again.
        var opened = Enumerable.Range(0, 3).Select(_ =>
        {
            Vexmoor_AppUpdate.Instance.CheckForSpinAndDailyTask();
            game.RunUntil(() => game.TopPopup is PopupTags.DailyTask or PopupTags.SpinWheel);
            var popup = game.WaitForPopup().TopPopup;
            game.PressBack();
            // The next check must wait for an idle screen, or it could come while the last popup
            // is still closing.
            game.RunUntil(() => game.Home.IsIdle);
            return popup;
        });

        Assert.Equal(new[] { PopupTags.DailyTask, PopupTags.SpinWheel, PopupTags.DailyTask }, opened.ToArray());
    }

    [Fact]
    public void Where_a_network_is_compulsory_try_again_waits_for_one()
    {
        // The record is awaited first so that the settings can be changed before the main screen
        // is entered.
        using var game = TestGame.AtLevel(24).WithInterstitials().WaitForRecord();
        GameConfig.Instance.default_data.constant_data.is_compulsory_internet = true;
        game.IsOnline = false;

        game.EnterMainScreen().Click("Try again");
        Assert.Equal(PopupTags.NoInternet, game.TopPopup);

        game.IsOnline = true;
        game.Click("Try again");
        Assert.NotEqual(PopupTags.NoInternet, game.TopPopup);
        Assert.True(game.PassArrival().Home.IsIdle);
    }

    [Fact]
    public void The_support_mail_names_the_version_with_its_blanks_escaped()
    {
        using var game = TestGame.AtLevel(8);
        game.Settings = game.Settings with { SupportAddress = "help@example.com" };

        game.PassArrival().Click("Settings");
        game.WaitForPopup().Click("Support");

        // Assert.Single also proves that one press opens one link.
        Assert.StartsWith("mailto:help@example.com?subject=%20Vexmoor%20Feedback", Assert.Single(game.LinkOpener.Opened));
    }

    /// <summary>
    /// Clears NeverKey in the save, because a set mark would keep the rating request from opening.
    /// </summary>
    private static TestGame Unasked(int level) =>
        TestGame.AtLevel(level).WithSave(_ => Prefs.SetFlag(Vexmoor_AppUpdate.NeverKey, false));

    /// <summary>The start-up clears the mark of a collected star, so it is set after that.</summary>
    private static TestGame AfterAWin(TestGame game)
    {
        game.RunUntil(() => game.Scene == GameScenes.Start && game.CanClick("Play Now"));
        // The order matters: the mark is set after the start-up and before the main screen, whose
        // arrival reads it.
        game.WaitForRecord();
        Prefs.SetFlag(Playerprefs.StarCollected);
        return game.EnterMainScreen();
    }
}
