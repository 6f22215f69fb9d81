/*
 * Drives the coin and star balances through a running TestGame and compares the stored balance,
 * the record and the count that GameCurrencyManager shows. MainScreenCounter supplies the manager
 * and a list that grows by one TotalCoins value per currency update. The two theories run their
 * cases with and without a manager, because its presence changes how stars are added or spent
 * here. They restart the game before reading the final balances, so that what is compared has
 * survived a new start.
 */
namespace Vexmoor.Game.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void On_the_main_screen_the_balance_changes_at_once_and_the_count_climbs_to_it()
    {
        using var game = TestGame.AtLevel(12, coins: 50).WaitForRecord();
        var (manager, shown) = MainScreenCounter();

        Data.AddCoins(100, animate: true);
        // No frame has run since the grant, so the balance and the record already hold 50 + 100 =
        // 150 while the shown count is still 50.
        Assert.Equal((150, 150, 50), (game.Coins, game.Record.constant_data.total_coins, manager.TotalCoins));

        game.Run(1);
        // Equality with its own sorted copy proves that the count never stepped back, and more
        // than 20 distinct values rule out a jump straight to 150.
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 20);
        Assert.Equal(150, shown[^1]);
    }

    [Fact]
    public void Spending_during_a_climb_leaves_the_true_balance_on_show()
    {
        using var game = TestGame.AtLevel(12, coins: 50).WaitForRecord();
        var (manager, _) = MainScreenCounter();
        Data.AddCoins(1000, animate: true);
        game.Run(0.3);

        Data.DeductCoins(1000);
        game.Run(0.1);

        // 50 + 1000 - 1000 is 50 again; a climb that went on towards 1050 after the spending would
        // show here.
        Assert.Equal((50, 50), (game.Coins, manager.TotalCoins));
    }

    [Fact]
    public void Stars_are_spent_only_when_there_are_enough()
    {
        using var game = TestGame.AtLevel(12, stars: 2).WaitForRecord();
        var (manager, shown) = MainScreenCounter();

        manager.Deduct_Star(3);
        Assert.Empty(shown);

        Data.AddStars(2);
        manager.Deduct_Star(3);
        game.Restart();
        Assert.Equal(1, game.Stars);
    }

    [Theory]
    [InlineData(false, 100, 200)]
    [InlineData(false, 500, 300)]
    [InlineData(false, -500, 300)]
    [InlineData(true, 100, 200)]
    [InlineData(true, 500, 300)]
    [InlineData(true, -500, 300)]
    public void Spending_more_than_there_is_or_less_than_nothing_takes_nothing(bool onMainScreen, int price, int left)
    {
        using var game = TestGame.AtLevel(12, coins: 300, stars: 300).WaitForRecord();
        var manager = onMainScreen ? MainScreenCounter().Manager : null;
        // No balance is -1, so this value still standing at the end means that OnLevelCoinsShown
        // was not raised.
        var shown = -1;
        Data.OnLevelCoinsShown.Subscribe(coins => shown = coins);

        // The expected remainder doubles as the expected answer: 300 - 100 leaves 200 and
        // succeeds, while 500 and -500 leave 300 and are refused.
        Assert.Equal(left != 300, Data.DeductCoins(price));
        if (manager is null) Assert.Equal(left != 300 ? left : -1, shown);
        else manager.Deduct_Star(price);

        game.Restart();
        Assert.Equal((left, onMainScreen ? left : 300), (game.Coins, game.Stars));
    }

    [Theory]
    [InlineData(false, int.MaxValue, 150, int.MaxValue)]
    [InlineData(false, 1065, -5000, 1065)]
    [InlineData(true, int.MaxValue - 100, 150, int.MaxValue)]
    [InlineData(true, 1065, -5000, 1065)]
    [InlineData(true, 1065, 150, 1215)]
    public void A_grant_fills_a_balance_to_the_top_and_one_of_less_than_nothing_gives_nothing(
        bool onMainScreen, int balance, int grant, int after)
    {
        using var game = TestGame.AtLevel(12, coins: balance, stars: balance).WaitForRecord();
        var manager = onMainScreen ? MainScreenCounter().Manager : null;

        // With int.MaxValue - 100 and a grant of 150 a plain sum would overflow by 50, so the
        // balance has to stop at int.MaxValue.
        Data.AddCoins(grant, animate: true);
        if (manager is null) Data.AddStars(grant);
        else manager.Add_Star(grant);
        game.Run(2);

        game.Restart();
        Assert.Equal((after, after), (game.Coins, game.Stars));
        Assert.Equal((after, after), (game.Record.constant_data.total_coins, game.Record.constant_data.total_stars));
    }

    private static (GameCurrencyManager Manager, List<int> Shown) MainScreenCounter()
    {
        var manager = GameCurrencyManager.Existing ?? SceneLoader.ActiveRoot.Attach(new GameCurrencyManager());
        var shown = new List<int>();
        // The list holds what is shown after subscribing, not the starting balance, so an empty
        // list means no update at all.
        GameCurrencyManager.OnCurrencyUpdate.Subscribe(() => shown.Add(manager.TotalCoins));
        return (manager, shown);
    }
}
