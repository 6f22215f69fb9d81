/*
 * Checks what a rewarded advert reports to its caller and what it does to the game around it, from
 * a full watch to early closing, no fill, no network and late arrival. Arrive brings the game to
 * the main screen, Ask requests the advert, and its callbacks write into _heard, so one list shows
 * both which callbacks ran and in what order. Conditions such as missing fill or no network are
 * set before Arrive when they must already hold while adverts load.
 */
namespace Vexmoor.Game.Tests;

public sealed class RewardedAdvertTests : IDisposable
{
    private const string Loading = "AdLoadingPanel";

    private readonly TestGame _game = TestGame.AtLevel(5);
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_watched_card_pauses_the_game_and_pays_once_whatever_the_gate_and_the_time_scale()
    {
        // Added after the arrival so that only the messages caused by the card are heard. They
        // share the list with the callbacks, which puts both in one order.
        Arrive().Runtime.Root.Add(new Node { new WindowListener(_heard) });
        InputController.Instance.DisableInput();
        // With input disabled and game time stopped, the card can only work if it depends on
        // neither.
        Time.Scale = 0;

        Ask();
        // Asking does not pause the game within the call; the messages come in later frames.
        Assert.Empty(_heard);
        // The card can be collected after about 3 seconds: not yet at 2.9, but at 3.1.
        _game.Run(2.9);
        Assert.False(_game.CanClick("Collect"));
        Assert.True(AdsController.Instance.IsAdDisplaying);
        _game.Run(0.2);
        _game.DoubleClick("Collect");
        _game.Run(1);

        // The game is running and focused again before the reward is reported, and the reward
        // comes before the closing, so a caller can pay in one and tidy up in the other.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "earned", "closed"], _heard);
        Assert.Equal(1, _game.EventCount("REWARDED_FREE_LIVES"));
        Assert.False(AdsController.Instance.IsAdDisplaying);
        Assert.True(AdsController.Instance.IsPlayingRewardedAllow());
    }

    [Fact]
    public void Minimising_under_a_card_neither_resumes_the_game_nor_counts_as_watching()
    {
        Arrive();
        Ask();
        _game.RunFrames(2);
        var gameTime = Time.Now;

        _game.Runtime.SetPaused(true);
        // Five seconds would be enough to earn the reward if time spent minimised counted. The
        // card closes without paying, so it does not.
        _game.Run(5);
        _game.Runtime.SetPaused(false);
        _game.PressKey(Key.Escape);

        // Returning to the window must not lift the pause that belongs to the card.
        Assert.True(_game.Runtime.IsPaused);
        Assert.Equal(gameTime, Time.Now);
        Assert.True(StackExtension.IsNullable());
        _game.CloseAdvert();
        Assert.Equal(["closed"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_left_early_or_never_shown_closes_without_paying(bool failsToShow)
    {
        Arrive().Adverts.FailsToShow = failsToShow;

        Ask();
        _game.Run(1);
        if (!failsToShow) _game.CloseAdvert();

        Assert.Equal(["closed"], _heard);
        Assert.False(AdsController.Instance.IsAdDisplaying);
        // A new advert is ready again whether the last one was left early or failed to show.
        Assert.True(AdsController.IsRewardedAdFound());
    }

    [Fact]
    public void No_fill_holds_the_loading_panel_for_ten_real_seconds_and_then_says_so()
    {
        // Comes before the arrival, or an advert could already be loaded by the time it is asked
        // for.
        _game.WithoutRewardedAdverts();
        Arrive();
        // At double speed, ten seconds of game time would be over after five real ones, so the
        // panel still showing at 9.8 proves that real time is measured.
        Time.Scale = 2;

        Ask();
        // Asking again while the panel waits must not add a second failure to the list.
        Ask();
        _game.Run(9.8);
        _game.PressKey(Key.Escape);
        Assert.True(_game.IsShowing(Loading));
        Assert.True(StackExtension.IsNullable());
        _game.Run(1);

        Assert.Equal(["failed"], _heard);
        Assert.False(_game.IsShowing(Loading));
        Assert.Contains("There were no Ads available! Please try again after sometime.", _game.Texts());
        // Escape closes this notice, although it could not close the loading panel before.
        _game.PressKey(Key.Escape);
        _game.Run(1);
        Assert.False(_game.IsShowing(PopupTags.AdsNotLoaded));
    }

    [Fact]
    public void Offline_fails_at_once_and_closing_the_panel_loads_again()
    {
        _game.IsOnline = false;
        Arrive();

        Ask();
        // Offline, the failure is reported within the call, without the ten-second wait or the
        // loading panel.
        Assert.Equal(["failed"], _heard);
        _game.Run(1);
        Assert.True(_game.IsShowing(PopupTags.AdsNoInternet));
        Assert.False(_game.IsShowing(Loading));

        _game.IsOnline = true;
        _game.PressKey(Key.Escape);
        _game.Run(1);
        Assert.False(_game.IsShowing(PopupTags.AdsNoInternet));
        Assert.True(AdsController.IsRewardedAdFound());
    }

    [Fact]
    public void The_no_internet_panel_can_give_way_to_the_screen_that_it_replaced()
    {
        Arrive();
        // Set by hand to stand for the screen that was open before; closing the panel must put it
        // back as the only entry on the stack.
        StackManager.Instance.SaveLastScreeenBeforeOpening = MainScreen.Instance.m_leavepanel;
        AdsController.Instance.OpenNoInternetPanel();
        _game.Run(1);

        AdsController.Instance.CloseInternet();
        _game.Run(1);

        Assert.Same(MainScreen.Instance.m_leavepanel, Assert.Single(StackManager.Instance.Stacks));
        Assert.False(_game.IsShowing(PopupTags.AdsNoInternet));
    }

    [Fact]
    public void An_advert_that_arrives_late_in_the_extra_slot_is_shown_without_its_event()
    {
        _game.WithoutRewardedAdverts();
        Arrive().Adverts.Delay = 1.7f;

        Ask();
        _game.Run(2);
        // Adverts become available only after 2 seconds, longer than the 1.7-second delay, so an
        // answer due before then is still empty and the advert comes from a later one.
        _game.Adverts.NoFill.Clear();
        _game.WatchAdvert();

        Assert.Equal(["earned", "closed"], _heard);
        Assert.Equal(0, _game.EventCount("REWARDED_FREE_LIVES"));
        Assert.False(_game.IsShowing(Loading));
    }

    [Fact]
    public void A_level_pauses_on_every_return_but_the_one_from_a_rewarded_card()
    {
        Arrive();
        SceneLoader.Load(GameScenes.Level);
        _game.Run(5);

        Ask();
        _game.WatchAdvert();
        // The return from a rewarded card must not open the leave panel, whereas the ordinary
        // pause and return below must.
        Assert.False(Brelko_UIHandler.Instance._LeavePanel.Active);

        _game.Runtime.SetPaused(true);
        _game.Runtime.SetPaused(false);
        Assert.True(Brelko_UIHandler.Instance._LeavePanel.Active);
    }

    private TestGame Arrive()
    {
        _game.PassStartScreen().WaitForAdverts().RunUntil(() => InputController.canInput);
        return _game;
    }

    private void Ask() => AdsController.ShowRewardedAd(
        AdPlacement.REWARDED_FREE_LIVES, () => _heard.Add("earned"), () => _heard.Add("failed"), () => _heard.Add("closed"));

    private sealed class WindowListener(List<string> heard) : Component
    {
        protected override void OnFocusChanged(bool hasFocus) => heard.Add($"focus {hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => heard.Add($"pause {isPaused}");
    }
}
