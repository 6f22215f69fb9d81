/*
 * Handles the player's return to the game. OnPauseChanged notes whether the player left at a
 * suitable moment, and the foreground event then shows the held advert or loads one, opens the
 * leave panel over an unfinished level and restarts the delayed calls. An advert loaded on return
 * is kept for a later one, as ShowAd does not wait for it.
 */
namespace Vexmoor.Game;

/// <summary>Greets a returning player: with an advert where allowed, and in a level with the pause panel.</summary>
public sealed class AppOpenAdController : Component
{
    private const float LoadTimeout = 10;

    private static readonly TimeSpan _adExpirationTimeout = TimeSpan.FromHours(4);

    private FullScreenAd? _appOpenAd;
    private DateTime _adExpirationTime;
    private bool _isLoadingAd;

    /// <summary>The player left at a moment that allows an advert on their return.</summary>
    private bool IsAppPause;

    /// <summary>
    /// Both properties are tested as the player leaves or returns, not stored. A missing IAPManager
    /// counts as not at leisure, while a missing magic box counts as not busy.
    /// </summary>
    private static bool IsAtLeisure =>
        IAPManager.Existing is { IsPurchaseProcessing: false }
        && !AdsController.Instance.IsAdDisplaying
        && (MainScreen.Exists || Brelko_GameHandler.Exists);

    private static bool IsMagicBoxBusy => MagicBoxRewardHandler.Existing is { isAnimating: true } or { isRewarding: true };

    public void LoadAd()
    {
        if (_isLoadingAd) return;

        _appOpenAd = null;
        if (AdExtension.HasNetwork("Cannot load app open ad: No internet connection.")) StartRoutine(Attempt());
    }

    public void ShowAd()
    {
        if (!AdExtension.ShowAd(AdExtension.APP_OPEN, AdPlacement.APPOPEN_ON_APP_RESUME)) return;

        // An advert loaded at 09:00 may show until just before 13:00. A spent or expired one is
        // dropped by LoadAd.
        if (_appOpenAd is { CanShow: true } && SteadyClock.Now < _adExpirationTime) _appOpenAd.Show();
        else LoadAd();
    }

    protected override void OnEnable() => Listen(AdsController.OnAppForeground, OnAppStateUpdate);

    /// <summary>
    /// The flag is only ever raised here, so the call with isPaused false cannot wipe it before
    /// OnAppStateUpdate has read and cleared it.
    /// </summary>
    protected override void OnPauseChanged(bool isPaused) => IsAppPause |= isPaused && IsAtLeisure;

    private static void PauseUnfinishedLevel()
    {
        if (Brelko_UIHandler.Existing is not { _IsGameCompleted: false }) return;

        // A rewarded show sets this flag, which excuses one return from the leave panel and is
        // then used up.
        if (AdsController.Instance.isNotOpenPause) AdsController.Instance.isNotOpenPause = false;
        else StackManager.Existing?.OpenLeavePanel(true);
    }

    private void OnAppStateUpdate()
    {
        if (IsAppPause) ShowAd();
        IsAppPause = false;
        PauseUnfinishedLevel();
        if (!IsMagicBoxBusy) Brelko_TimeManager.Existing?.DelayCalls();
    }

    private IEnumerable<Wait> Attempt()
    {
        var isAnswered = false;
        var giveUpTime = Time.RealNow + LoadTimeout;
        _isLoadingAd = true;
        Dispatcher.Main.Post(() => AdClient.Load(AdFormat.AppOpen, AdExtension.Units.AppOpenAdId, advert =>
        {
            isAnswered = true;
            if (advert is not null) Keep(advert);
        }));
        // The deadline runs on real time and frees _isLoadingAd even if no answer comes. An answer
        // after it still reaches Keep.
        yield return Wait.Until(() => isAnswered || Time.RealNow >= giveUpTime);

        _isLoadingAd = false;
        if (!isAnswered) LogData.LogError("App open ad load timed out.");
    }

    private void Keep(FullScreenAd advert)
    {
        (_appOpenAd, _adExpirationTime) = (advert, SteadyClock.Now + _adExpirationTimeout);
        advert.Closed += LoadAd;
    }
}
