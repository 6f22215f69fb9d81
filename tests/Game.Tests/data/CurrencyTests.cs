namespace Vexmoor.Game.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void On_the_main_screen_the_balance_changes_at_once_and_the_count_climbs_to_it()
    {
        using var game = TestGame.AtLevel(12, coins: 50).WaitForRecord();
        var (manager, shown) = MainScreenCounter();

        Data.AddCoins(100, animate: true);
        Assert.Equal((150, 150, 50), (game.Coins, game.Record.constant_data.total_coins, manager.TotalCoins));

        game.Run(1);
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
    [InlineData(100, 200)]
    [InlineData(500, 0)]
    [InlineData(-500, 300)]
    public void In_a_level_spending_neither_goes_below_nothing_nor_pays(int price, int left)
    {
        using var game = TestGame.AtLevel(12, coins: 300).WaitForRecord();
        var shown = -1;
        Data.OnLevelCoinsShown.Subscribe(coins => shown = coins);

        Data.DeductCoins(price);

        Assert.Equal((left, left, left), (game.Coins, game.Record.constant_data.total_coins, shown));
    }

    private static (GameCurrencyManager Manager, List<int> Shown) MainScreenCounter()
    {
        var manager = GameCurrencyManager.Existing ?? SceneLoader.ActiveRoot.Attach(new GameCurrencyManager());
        var shown = new List<int>();
        GameCurrencyManager.OnCurrencyUpdate.Subscribe(() => shown.Add(manager.TotalCoins));
        return (manager, shown);
    }
}
