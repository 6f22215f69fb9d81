using System.Text.Json.Nodes;

namespace Vexmoor.Game.Tests;

public sealed class RollingOfferTests
{
    private const int Level = TestGame.LevelWithOffers;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static RollingOfferController Offers => RollingOfferController.Instance;

    private static OfferDetails Details => Data.Record.rolling_offer_data.offer_details;

    [Fact]
    public void The_running_offer_shows_its_time_left_on_its_button_and_in_its_popup()
    {
        using var game = TestGame.AtLevel(Level).WithOfferStarted(0, Day + TimeSpan.FromHours(2.5)).OpenOffer();

        Assert.Equal(("1D 21H", "1D 21H"), (game.Home.Sides.Offer.Plate.Text, Offers.RollingOfferScreen.Time.Label.Text));
        Assert.Equal(("Starter Bundle", "50%\nExtra", "50%"), (Offers.RollingOfferScreen.Title.Text,
            Offers.RollingOfferScreen.Discount.Text, game.Home.Sides.OfferDiscount.Text));
        Assert.Equal(["x 3000", "x 3", "x 3", "<sprite index=0>3h"], Offers.RollingOfferScreen
            .Board.Body.Children.OfType<Panel>().Single().Children.OfType<RewardRow>().Single()
            .Children.OfType<RewardItem>().Select(item => item.Label.Text));
        Assert.Contains(game.AnalyticsEvents, sent => sent.Name == "On_rolling_offer_icon_clicked");
        Assert.True(game.Record.rolling_offer_data.IsRollingEventTutorialComplete);

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Null(game.TopPopup);
        Assert.False(Offers.IsOfferOpen);
    }

    [Fact]
    public void Nothing_of_the_offers_shows_below_their_first_level()
    {
        using var game = TestGame.AtLevel(Level - 1).WithOfferUnseen().EnterMainScreen().PassArrival();
        game.Run(3);

        Assert.Equal((false, false, null), (game.Home.Sides.Offer.Active, game.Record.rolling_offer_data.is_offer_set, game.TopPopup));
    }

    [Fact]
    public void An_offer_whose_package_cannot_be_had_shows_nothing_and_its_clock_does_not_start()
    {
        using var game = TestGame.AtLevel(Level).WithOfferUnseen();
        game.ReplaceContent("defaults/rollingOffers.json", ShippedTable().Replace("\"offer_starter\"", "\"no_such_offer\""));
        game.EnterMainScreen().PassArrival().Run(3);

        Assert.Equal((false, false, null), (game.Home.Sides.Offer.Active, game.Record.rolling_offer_data.is_offer_set, game.TopPopup));
        Assert.Equal(Extends.NoStamp, game.Record.rolling_offer_data.RollingEventRemainingTimes);
    }

    [Fact]
    public void The_first_offer_opens_by_itself_once_the_arrival_is_over_and_never_again()
    {
        using var game = TestGame.AtLevel(Level).WithOfferUnseen().EnterMainScreen();
        game.RunUntil(() => game.TopPopup == PopupTags.RollingOffers);
        Assert.True(game.Record.rolling_offer_data.is_offer_displayed_first_time);

        game.Click("Close");
        game.Run(3);
        Assert.Null(game.TopPopup);

        game.Quit();
        game.Restart();
        game.EnterMainScreen().PassArrival().Run(3);
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData(0, 1, "Sharpshooter Set")]
    [InlineData(1, 2, "Royal Hoard")]
    [InlineData(2, 0, "Starter Bundle")]
    [InlineData(5, 0, "Starter Bundle")]
    public void An_offer_that_ended_while_the_game_was_closed_gives_way_to_the_next(int stored, int next, string title)
    {
        using var game = TestGame.AtLevel(Level).WithOfferStarted(stored, 10 * Day).OpenOffer();

        Assert.Equal((next, title), (Details.OfferNumber, Offers.RollingOfferScreen.Title.Text));
        Assert.Equal($"Rolling Offer {next}", Offers.RollingOfferScreen.Name);
    }

    [Fact]
    public void An_offer_that_ends_on_the_main_screen_is_taken_off_it_and_the_next_one_runs_for_its_own_days()
    {
        using var game = TestGame.AtLevel(Level).WithOfferStarted(1, 2 * Day - TimeSpan.FromSeconds(50)).OpenOffer();
        Assert.StartsWith("00 : 4", game.Home.Sides.Offer.Plate.Text);

        game.Run(50);
        Assert.Equal((2, null), (Details.OfferNumber, game.TopPopup));

        game.RunUntil(() => game.Home.Sides.Offer.Active);
        game.Run(1.5);
        Assert.Equal("2D 23H", game.Home.Sides.Offer.Plate.Text);
        game.Click("Offer");
        Assert.Equal("Royal Hoard", game.WaitForPopup().TextOf("Royal Hoard"));
    }

    [Fact]
    public void Buying_grants_every_item_once_when_the_first_coin_lands()
    {
        using var game = TestGame.AtLevel(Level, coins: 0).WithPower(Powers.Undo, 0).WithPower(Powers.Shuffle, 0).OpenOffer();

        game.DoubleClick(OfferScreen.BuyName);
        Assert.False(Offers.IsOfferOpen);
        game.RunUntil(() => game.IsShowing(nameof(CoinBurst)));
        Assert.Equal(0, game.Coins);
        Assert.InRange(game.Shown(nameof(CoinBurst)).Children.Count(child => child.Name == "FlyingCoin"), 7, 14);

        game.WaitForGrant();
        var lives = Vexmoor_PowerData.Instance.BoosterData[(int)Powers.Lives];
        Assert.Equal((3000, 3, 3), (game.Coins, game.CountOf(Powers.Undo), game.CountOf(Powers.Shuffle)));
        Assert.InRange(lives.TotalSecounds, 10800 - 5, 10800);
        Assert.False(Data.IsPurchaseInComplete());
        Assert.Contains(game.AnalyticsEvents, sent => sent.Name == "On_rolling_offer_purchase_button_clicked");
    }

    [Fact]
    public void A_special_offer_shortens_the_running_one_to_meet_its_start_and_then_follows_it_once()
    {
        using var game = TestGame.AtLevel(Level).WithOfferStarted(0, TimeSpan.FromHours(42));
        game.ReplaceContent("defaults/rollingOffers.json", WithSpecialOffer(number: 2, new DateTime(2026, 3, 2, 20, 0, 0)));
        game.OpenOffer();
        Assert.StartsWith("09:59:", TimeLeft(game));

        game.Sleep(TimeSpan.FromHours(10));
        game.RunUntil(() => Details.OfferNumber == 2 && game.Home.Sides.Offer.Active);
        Assert.Equal(2, Details.LastSpacificOffer);

        game.Sleep(3 * Day);
        game.RunUntil(() => Details.OfferNumber == 0 && game.Home.Sides.Offer.Active);
        Assert.Equal("Starter Bundle", Offers.RollingOfferScreen.Title.Text);
    }

    private static string TimeLeft(TestGame game)
    {
        game.Run(1.1);
        return Offers.RollingOfferScreen.Time.Label.Text;
    }

    private static string WithSpecialOffer(int number, DateTime start)
    {
        var table = JsonNode.Parse(ShippedTable())!;
        (table["IsSpecificOfferOn"], table["SpecificOfferNumber"]) = (true, number);
        table["SpecificOfferStartTime"] = start.ToString("dd-MM-yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        return table.ToJsonString();
    }

    private static string ShippedTable() =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/defaults/rollingOffers.json"));
}
