namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>The frames from leaving a card until its caller has heard and the next advert has loaded.</summary>
    private const int AdvertAftermath = 5;

    /// <summary>Script it before the game starts to reach the first loads.</summary>
    public ScriptedAdSource Adverts
    {
        get
        {
            if (field is null) ProvideFromNowOn<AdSource>(field = new ScriptedAdSource());
            return field;
        }
    }

    public bool IsAdvertShowing => IsShowing(TipCardView.CardName);

    /// <summary>With interstitials off, none loads; on, each shows as often as its placement says.</summary>
    public TestGame WithInterstitials(bool areOn = true)
    {
        if (areOn) Adverts.NoFill.Remove(AdFormat.Interstitial);
        else Adverts.NoFill.Add(AdFormat.Interstitial);
        return this;
    }

    /// <summary>No rewarded advert loads from now on.</summary>
    public TestGame WithoutRewardedAdverts()
    {
        Adverts.NoFill.Add(AdFormat.Rewarded);
        return this;
    }

    /// <summary>Plays on until the advert client has started and its first loads have had their time.</summary>
    public TestGame WaitForAdverts()
    {
        RunUntil(() => AdsController.Existing is { _isInitialized: true });
        RunFrames(AdvertAftermath);
        return this;
    }

    /// <summary>Makes a placement's draw always pass, or never, for the rest of this run.</summary>
    public TestGame ForcePlacement(AdPlacement placement, bool passes = true)
    {
        WaitForRecord();
        var settings = GameConfig.Instance.default_data.AdConfigureData;
        var position = settings.RewardedAds.Concat(settings.InterstitialAds)
            .Concat(settings.BannerAds).Concat(settings.AppOpenAds)
            .First(position => position.AdPlacement == placement.ToString());
        (position.IsEnabled, position.AdDisplayFrequency) = (passes, 100);
        return this;
    }

    /// <summary>Waits for a rewarded card, sits it out and collects.</summary>
    public TestGame WatchAdvert() => EndAdvert(TipCardView.CollectText);

    /// <summary>Waits for a card of any format and closes it at once, which earns nothing.</summary>
    public TestGame CloseAdvert() => EndAdvert("Close");

    private TestGame EndAdvert(string button)
    {
        RunUntil(() => IsAdvertShowing);

        // Opening takes the focus, and with it any press of that frame.
        RunFrames(2);
        ClickWhenReady(button);
        RunFrames(AdvertAftermath);
        return this;
    }
}
