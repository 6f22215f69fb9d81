/*
 * Keeps one interstitial ready and shows it on the game's occasions. A show with nothing ready
 * starts a load instead, so that occasion passes without an advert. Request waits, asks the client
 * and hooks the advert's events; a close and a failed show both end in OnClosed, whose switch to
 * IsClosed starts the next load. The level-end count in Prefs is raised by
 * OnLevelFailedOrCompleteCount and set back to 0 by SendShown.
 */
namespace Vexmoor.Game;

/// <summary>The older layer's interstitial: shown between levels on the occasions that the "google_ads" table sets.</summary>
public sealed class AppIntertistial : Component
{
    public const string FullScreenUnitId = "vexmoor-older-fullscreen";
    public const string LevelCountKey = "OnLevelCompleteOrFailed";

    /// <summary>The entry of "ad_units" that paces the level-end interstitial.</summary>
    private const int LevelEndUnit = 5;

    private const float RequestDelay = 0.25f;

    private FullScreenAd? interstitial;
    private bool _isRequestWaiting;

    public string AD_UNIT_ID { get; init; } = FullScreenUnitId;

    public AdCurrentState IntertistialState { get; private set; }

    public float saved_previous_time_scales { get; private set; } = 1;

    private static AdManager Manager => AdManager.Instance;

    private static adunits? LevelEnd => AdManager.Rules.ad_units.ElementAtOrDefault(LevelEndUnit);

    public void LoadAd() => StartRoutine(Request());

    /// <param name="index">The occasion, which names its analytics event.</param>
    public void ShowInterstitial(int index)
    {
        // Taken before the show, and even when no advert is ready; OnClosed puts it back in the
        // level scene.
        saved_previous_time_scales = Time.Scale;
        if (interstitial is not { CanShow: true } advert)
        {
            LoadAd();
            return;
        }

        // Occasion 3 is shown with no event, and leaves the level count as it was.
        if (index != 3) SendShown(index);
        Manager.isInterstitialplaying = true;
        advert.Show();
    }

    public void OnLevelCompleteOrFailed()
    {
        var isBlocked = Data.Record.in_app_purchase_data.IsRemoveAdsPurchase || !AdsSkipData.IsInterstitialAdsAllowed();
        // A missing entry or a pace of 0 turns the level-end interstitial off. The count test
        // comes first, because LevelEnd is null when the table has five entries or fewer.
        if (AdManager.Rules.ad_units.Count <= LevelEndUnit || LevelEnd!.unit_per_level_index == 0 || isBlocked) return;

        ShowInterstitial(Brelko_UIHandler.Existing is { _IsPlayerWon: true } ? 0 : 4);
    }

    /// <summary>Counts the level ends up to the table's pace.</summary>
    public void OnLevelFailedOrCompleteCount()
    {
        if (LevelEnd is not { } unit) return;

        var count = Prefs.GetInt(LevelCountKey);
        // With a pace of 3 the count goes 0, 1, 2, 3 and stays there until SendShown clears it.
        // With a pace of 0 the second test still lets it go from 0 to 1.
        if (count < unit.unit_per_level_index || count == 0) Prefs.SetInt(LevelCountKey, count + 1);
    }

    public void OnProbabilityAdsShown(int index)
    {
        if (index >= AdManager.Rules.ad_units.Count) LogData.Log($"No interstitial unit at {index}.");
    }

    private static void SendShown(int index)
    {
        var name = index switch
        {
            1 => "On_Level_Quit_Ad_Watched",
            2 => null,
            4 => "On_Level_Failed_Ad_Watched",
            6 => "On_Rewarded_Spin_Popup_Closed_Ad_Watched",
            _ => "On_Level_Success_Ad_Watched",
        };
        // Occasions 0 and 4, the win and the loss that OnLevelCompleteOrFailed passes, start the
        // count again; 1, 2 and 6 leave it alone.
        if (index is not (1 or 2 or 6)) Prefs.SetInt(LevelCountKey, 0);
        if (name is not null) GameAnalyticsConfig.Instance.InvokeEvents(name);
    }

    private IEnumerable<Wait> Request()
    {
        if (!Extends.IsInternetConnection())
        {
            LogData.Log("Intertistial Ads Request Denied Due to No Internet Connection");
            yield break;
        }

        if (_isRequestWaiting) yield break;

        _isRequestWaiting = true;
        yield return Wait.RealSeconds(RequestDelay);

        _isRequestWaiting = false;
        // Tested after the wait, since the state can change during it. A failed or closed advert
        // passes, and so can be replaced.
        if (IntertistialState is AdCurrentState.IsLoaded or AdCurrentState.IsLoading) yield break;

        // Set before the client is asked, so that an answer given at once is not overwritten by
        // IsLoading.
        SwitchState(AdCurrentState.IsLoading);
        interstitial = null;
        AdClient.Load(AdFormat.Interstitial, AD_UNIT_ID, advert =>
        {
            if (advert is null)
            {
                SwitchState(AdCurrentState.IsFailedToLoad);
                return;
            }

            interstitial = advert;
            advert.Opened += () => SwitchState(AdCurrentState.IsWatched);
            advert.Closed += OnClosed;
            advert.FailedToShow += OnClosed;
            SwitchState(AdCurrentState.IsLoaded);
        });
    }

    private void SwitchState(AdCurrentState state)
    {
        IntertistialState = state;
        var name = state switch
        {
            AdCurrentState.IsLoaded => "On_Interstitial_Ad_Loaded",
            AdCurrentState.IsFailedToLoad => "On_Interstitial_Ad_FailToLoad",
            AdCurrentState.IsWatched => "On_Interstitial_Ad_Opening",
            AdCurrentState.IsClosed => "On_Interstitial_Ad_Closed",
            _ => null,
        };
        if (name is not null) GameAnalyticsConfig.Instance.InvokeEvents(name);
        if (state == AdCurrentState.IsClosed) LoadAd();
    }

    private void OnClosed()
    {
        if (SceneLoader.ActiveName == GameScenes.Level) Time.Scale = saved_previous_time_scales;
        Manager.isInterstitialplaying = false;
        interstitial = null;
        SwitchState(AdCurrentState.IsClosed);
    }
}
