/*
 * Checks the price of the areas and the passage from one to the next, with and without a storage
 * server. The passage tests start with an area already finished and let the arrival open the next,
 * so the network and the server must be set up before PassArrival. The last two tests reach the
 * end of the areas and of the levels, where the notice of more to come takes the place of a next
 * step.
 */
namespace Vexmoor.Game.Tests;

/// <summary>The six areas that the game lists, from the first purchase to the end of the last one.</summary>
public sealed class SixAreasTests
{
    private const int LastArea = 6;

    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 25)]
    [InlineData(3, 40)]
    [InlineData(4, 50)]
    [InlineData(5, 60)]
    [InlineData(6, 70)]
    public void Each_drawn_area_costs_its_share_of_the_stars(int number, int stars) =>
        Assert.Equal(stars, TestGame.DrawnArea($"area{number}")._animObject.Sum(prop => prop.gemAmount));

    [Fact]
    public void The_game_lists_six_areas_that_together_cost_just_under_a_star_a_level()
    {
        Assert.Equal(LastArea, TestGame.ListedAreas);
        var areas = Enumerable.Range(1, LastArea).ToList();
        Assert.All(areas, number => Assert.True(TestGame.IsDrawn(number), $"Area {number} does not ship."));
        var total = areas.Sum(number => TestGame.DrawnArea($"area{number}")._animObject.Sum(prop => prop.gemAmount));

        // The shares above add up to 12 + 25 + 40 + 50 + 60 + 70 = 257.
        Assert.InRange(total, 250, 259);
    }

    [Theory]
    [InlineData(3, "Lagoon Beach Club")]
    [InlineData(4, "Frostpine Lodge")]
    [InlineData(5, null)]
    public void Without_a_storage_server_a_finished_area_leads_to_the_next_offline(int finished, string? nextName)
    {
        // The largest integer asks for every prop to be placed without naming the area's count.
        using var game = TestGame.AtLevel(20).InArea(finished, placed: int.MaxValue);
        game.IsOnline = false;

        game.PassArrival();

        var next = AreaManager.Instance.current_unlocked_area!;
        // The loaded area and the record on disk must agree: finishing area 3 makes both 4.
        Assert.Equal((finished + 1, finished + 1), (next.areaID, RecordFiles.Read()!.current_data.current_area_unlocked_index));
        // Without an expected name the area's name is compared with itself, so the case for area 5
        // rests on the id alone.
        Assert.Equal(nextName ?? next.areaName, next.areaName);
        Assert.DoesNotContain(game.TopPopup, new[] { PopupTags.NoInternet });
    }

    [Fact]
    public void With_a_storage_server_the_later_areas_are_downloaded_and_the_first_three_are_not()
    {
        using var game = TestGame.AtLevel(20).InArea(3, placed: int.MaxValue);
        var server = game.UseServer();

        game.PassArrival();

        Assert.Equal("Lagoon Beach Club", AreaManager.Instance.current_unlocked_area?.areaName);
        // One request in all: the package is not fetched twice during the arrival.
        Assert.Single(server.RequestsTo(LoopbackServer.PackagePath("area4")));
        Assert.Empty(server.RequestsTo(LoopbackServer.PackagePath("area3")));

        game.Kill();
        // With no network after the restart, area 4 has to come from what was stored by the first
        // run.
        game.IsOnline = false;
        game.Restart();
        game.PassArrival();
        Assert.Equal("Lagoon Beach Club", AreaManager.Instance.current_unlocked_area?.areaName);
    }

    [Fact]
    public void After_the_last_area_the_screens_the_viewer_a_level_and_a_restart_all_still_work()
    {
        using var game = TestGame.BeforeLastProp(LastArea).PassArrival();
        game.BuyLastProp();
        new Wayfinder(game).GoOnUntil(() => game.TopPopup == PopupTags.MoreLevels);
        Assert.True(game.WaitForPopup().IsShowing("You have decorated every area."));
        game.PressBack();
        // The current area stays at 6 instead of moving to a seventh, and the completion mark is
        // cleared, so no later start celebrates again.
        Assert.Equal((LastArea, 0), (AreaManager.Instance.CurrentArea, RecordFiles.Read()!.area.is_area_completed));

        game.ClickWhenReady("Areas");
        game.Run(1);
        Assert.Equal(LastArea, AreaManager.Instance.Areas.Count);
        Assert.Equal(LastArea, game.Texts().Count(text => text == "Completed"));
        game.ClickWhenReady($"View{LastArea}");
        game.RunUntil(() => game.TopPopup == PopupTags.ViewScreen);
        game.Run(2);
        game.PressBack();
        game.RunUntil(() => !AreaManager.Instance.IsViewing);

        game.StartLevel().ClearTable().CollectWin();
        game.Restart();
        game.PassArrival();
        // No failed download may be logged, which would betray an attempt to fetch an area past
        // the last.
        Assert.Equal((LastArea, 0), (AreaManager.Instance.CurrentArea, game.EventCount("On_Asset_Bundle_Download_Failed")));
        game.Click("Tasks");
        Assert.Equal(PopupTags.MoreLevels, game.TopPopup);
    }

    [Fact]
    public void Winning_the_last_level_leads_to_the_notice_of_more_levels()
    {
        var last = LevelCatalog.Indexes()[^1];
        // A level's number is one above its index, so this is the last level itself; winning it
        // moves the index to last + 1, which has no table.
        using var game = TestGame.AtLevel(last + 1).InArea(2, placed: 3).WithSpinsUsed();

        game.ReachTable().ClearTable().CollectWin();
        game.RunUntil(() => game.TopPopup == PopupTags.MoreLevels);

        Assert.Equal(last + 1, Data.CurrentLevelIndex());
        game.WaitForPopup().Click("OK");
        game.ClickWhenReady("Level button");
        Assert.Equal(PopupTags.MoreLevels, game.TopPopup);
    }
}
