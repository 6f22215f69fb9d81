/*
 * Checks what the older advert layer pays, shows and loads next when an advert is watched, left
 * early, missing or failing. The tests set up which adverts exist, click buttons of
 * OlderAdvertsScene, let game time run, and then read coins, analytics events, panels and
 * AdManager state. The order matters: the missing-advert and interstitial set-ups come before the
 * scene is entered, while going offline or failing to show is switched on after it. xUnit builds a
 * new instance of the class for each case, so no coins or event counts carry over between cases.
 */
namespace Vexmoor.Game.Tests;

public sealed class OlderAdvertsTests : IDisposable
{
    /// <summary>
    /// Zero starting coins let the tests read the balance as the amount paid, with no subtraction.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(8, coins: 0);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(OlderAdvertsScene.FreeCoins)]
    [InlineData(OlderAdvertsScene.Dashboard)]
    public void A_watched_free_coins_advert_pays_once_and_a_new_one_loads(string button)
    {
        _game.EnterOlderAdverts().Click(button);
        _game.WatchAdvert().Run(1);
        _game.ClickWhenReady("Collect");
        _game.PassArrival();

        // One payment gives 100 from a start of 0. A reward paid both by the advert and by Collect
        // would read 200.
        Assert.Equal(100, _game.Coins);
        Assert.Equal(1, _game.EventCount("On_Rewarded_Ad_EarnedReward"));
        Assert.Equal(1, _game.EventCount("On_rewarded_ad_watched"));
        // Loading the next advert takes time, so this polls rather than asserting at once.
        _game.RunUntil(() => ADHandle.Rewarded().Isadsloaded());
    }

    [Fact]
    public void An_advert_left_early_pays_nothing_and_leaves_the_layer_free()
    {
        _game.EnterOlderAdverts().Click(OlderAdvertsScene.FreeCoins);
        _game.CloseAdvert().Run(1);

        Assert.Equal(0, _game.Coins);
        Assert.Equal(0, _game.EventCount("On_Rewarded_Ad_EarnedReward"));
        Assert.False(_game.IsShowing("Collect"));
        // The playing flag must be cleared on an early close too, not just after a reward, or the
        // layer would still count as busy.
        Assert.False(AdManager.Instance.isAnyAdPlaying());
        _game.RunUntil(() => ADHandle.Rewarded().Isadsloaded());
    }

    [Theory]
    [InlineData(OlderAdvertsScene.FreeCoins)]
    [InlineData(OlderAdvertsScene.Dashboard)]
    public void Without_an_advert_the_panel_says_the_coins_were_granted_and_closing_it_pays_them_once(string button)
    {
        _game.WithoutRewardedAdverts().EnterOlderAdverts().Click(button);
        _game.Run(0.5);

        Assert.Equal(AdManager.GrantedText, _game.TextOf(AdManager.GrantedText));
        _game.Click("OK");
        _game.Run(0.5);
        Assert.False(_game.IsShowing(PopupTags.OlderAdsNotLoaded));
        _game.ClickWhenReady("Collect");
        _game.PassArrival();
        Assert.Equal(100, _game.Coins);
        // No opening event was sent, so the 100 coins came from closing the panel and not from an
        // advert.
        Assert.Equal(0, _game.EventCount("On_Rewarded_Ad_Opening"));
    }

    [Fact]
    public void A_plain_request_without_an_advert_says_so_and_grants_nothing()
    {
        _game.WithoutRewardedAdverts().EnterOlderAdverts();
        // This asks AdManager directly instead of through a scene button. That path reports the
        // missing advert with NotLoadedText and promises nothing, unlike the free coins buttons,
        // whose panel shows GrantedText.
        AdManager.Instance.ShowRewardedAD((int)RewardsData.OnWatchAndDoubleRewards);
        _game.Run(0.5);

        Assert.True(_game.IsShowing(AdManager.NotLoadedText));
        Assert.Equal(1, _game.EventCount("On_Rewarded_Ad_3x_Ad_Failed"));
        _game.PressBack();
        Assert.False(_game.IsShowing(PopupTags.OlderAdsNotLoaded));
        // The arrival is passed before reading the balance, so a reward delivered late would still
        // be caught.
        Assert.Equal(0, _game.PassArrival().Coins);
    }

    [Fact]
    public void Offline_and_without_an_advert_the_free_coins_button_opens_the_no_internet_panel()
    {
        _game.WithoutRewardedAdverts().EnterOlderAdverts();
        // The connection drops after the scene is entered. Being offline takes precedence over the
        // missing advert: the same click that grants coins when online opens the no-internet panel
        // here and pays nothing.
        _game.IsOnline = false;
        _game.Click(OlderAdvertsScene.FreeCoins);
        _game.Run(0.5);

        Assert.True(_game.IsShowing(PopupTags.OlderAdsNoInternet));
        Assert.Equal(1, _game.EventCount("no_internet_available"));
        _game.Click("OK");
        _game.Run(0.5);
        Assert.False(_game.IsShowing(PopupTags.OlderAdsNoInternet));
        Assert.Equal(0, _game.Coins);
    }

    [Fact]
    public void An_advert_that_fails_to_show_blocks_input_briefly_and_pays_nothing()
    {
        _game.EnterOlderAdverts();
        _game.Adverts.FailsToShow = true;
        _game.Click(OlderAdvertsScene.FreeCoins);
        // Three frames are enough for the failure to arrive but short enough to catch the input
        // block, which must be gone one second later.
        _game.RunFrames(3);

        Assert.False(InputController.canInput);
        Assert.Equal(1, _game.EventCount("On_Rewarded_Ad_FailedToShow"));
        _game.Run(1);
        Assert.True(InputController.canInput);
        Assert.False(AdManager.Instance.isAnyAdPlaying());
        Assert.Equal(0, _game.Coins);
    }

    /// <summary>
    /// Steps 0 and 1 both offer at every index. Step 3 gives 0, 3, 6 and 9, since the next multiple
    /// is 12. Step 20 gives 0 and 11, the same result as a step of 11.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(3, new[] { 0, 3, 6, 9 })]
    [InlineData(20, new[] { 0, 11 })]
    public void The_level_end_offer_comes_every_nth_level_up_to_the_eleventh(int step, int[] offered)
    {
        _game.EnterOlderAdverts().OlderAdRules.rewarded_double_ad_level_index = step;

        // The query is lazy: the indexes are written to the save record and tested one at a time
        // while Assert.Equal enumerates, so each answer belongs to the index set just before it.
        var levels = Enumerable.Range(0, 12).Where(index =>
        {
            Data.Record.current_data.current_level_index = index;
            return AdManager.Instance.IsPlayingRewardedAllow();
        });

        Assert.Equal(offered, levels);
    }

    [Fact]
    public void An_interstitial_sends_its_occasion_and_loads_again_once_closed()
    {
        _game.WithInterstitials().EnterOlderAdverts().Click(OlderAdvertsScene.Interstitial);
        _game.Run(0.5);
        _game.Click(OlderAdvertsScene.Interstitial);
        _game.CloseAdvert();

        Assert.Equal(1, _game.EventCount("On_Level_Success_Ad_Watched"));
        Assert.Equal(1, _game.EventCount("On_Interstitial_Ad_Closed"));
        Assert.False(AdManager.Instance.isAnyAdPlaying());
        _game.RunUntil(() => AdManager.Instance.AppIntertistial.IntertistialState == AdCurrentState.IsLoaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_is_allowed_with_no_banner_units_but_never_requested_after_remove_ads(bool isRemoved)
    {
        _game.EnterOlderAdverts();
        // Entering the scene may already have loaded a banner, so the count is taken first and the
        // assertion looks at the difference.
        var loads = _game.EventCount("On_Banner_Ad_Loaded");
        Data.Record.in_app_purchase_data.IsRemoveAdsPurchase = isRemoved;

        // Permission is true in both cases, even after the purchase. What the purchase stops is
        // the request, which shows up as a difference of 0 instead of 1.
        Assert.True(ADHandle.BannerAd().IsAdAllowed(0));
        _game.Click(OlderAdvertsScene.Banner);
        _game.Run(1);
        Assert.Equal(isRemoved ? 0 : 1, _game.EventCount("On_Banner_Ad_Loaded") - loads);
        if (!isRemoved) Assert.True(_game.IsShowing("Banner"));
    }
}
