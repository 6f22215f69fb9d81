/*
 * Drives the cue picker at the table through a scripted game: each test builds a TestGame at a
 * chosen level, reaches the table, clicks by name and then reads the top popup, the record or the
 * live controllers. Where a result takes time to show, the frames run between the click and the
 * assertion are part of what is tested.
 */
namespace Vexmoor.Game.Tests;

public sealed class StickPickerTests
{
    [Fact]
    public void Below_level_six_the_cue_button_only_says_when_it_opens()
    {
        using var game = TestGame.AtLevel(5).ReachTable().WaitForCue();

        game.Click(StickPickerView.ButtonName);
        game.RunFrames(2);

        Assert.True(game.IsShowing(brelko_stickcollection.LockedToast));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_tap_in_the_picker_dresses_the_cue_at_once_and_closes_the_picker_soon_after()
    {
        using var game = TestGame.AtLevel(TestGame.PickerLevel).WithSticks(("nebula", 0)).ReachTable().OpenStickPicker();

        game.Click("Nebula");
        game.RunFrames(1);

        // One frame is enough for the cue and the record to change, while the popup must still be
        // on top. Running longer here could let it close and fail the check below.
        Assert.Equal(StickStoreEventHandler.Instance.StickSprite("nebula"), game.Cue._CueSprite.Picture);
        Assert.Equal("nebula", game.Record.stick_store.SelectedStick);
        Assert.Equal(PopupTags.PlayingStickStore, game.TopPopup);
        Assert.Contains(new AnalyticsEvent(StickEvents.UsedInPlay), game.AnalyticsEvents);

        game.Run(0.3);
        Assert.Null(game.TopPopup);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void The_first_click_beside_the_picker_after_it_opens_is_swallowed()
    {
        using var game = TestGame.AtLevel(TestGame.PickerLevel).ReachTable().OpenStickPicker();

        game.Click("Close the picker");
        Assert.Equal(PopupTags.PlayingStickStore, game.TopPopup);

        game.Click("Close the picker");
        Assert.Null(game.TopPopup);

        // Escape closes a freshly opened picker at the first press, unlike the click above.
        game.OpenStickPicker().PressKey(Key.Escape);
        game.RunFrames(2);
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_picker_scrolls_only_with_five_owned_sticks_or_more(int owned, bool scrolls)
    {
        var ids = new[] { "birch_rookie", "harbour_blue", "ember_stripe", "frostbite", "blossom" };
        using var game = TestGame.AtLevel(TestGame.PickerLevel)
            .WithSticks([.. ids.Take(owned).Select(id => (id, 0))])
            .ReachTable()
            .OpenStickPicker();

        Assert.Equal(scrolls, PlayingStickStoreController.Instance.stickScrollRect.Interactable);
        // The content holds one child beyond the owned sticks: 4 owned give 5, and 5 give 6.
        Assert.Equal(owned + 1, PlayingStickStoreController.Instance.stickScrollRect.Content.Children.Count);
    }
}
