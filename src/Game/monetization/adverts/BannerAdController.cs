namespace Vexmoor.Game;

/// <summary>Keeps one banner for the strip over the game. Popups and scene switches show and destroy it.</summary>
public sealed class BannerAdController : Component
{
    /// <summary>Raised when the banner is shown or hidden.</summary>
    public static readonly GameEvent OnBannerAdUpdate = new();

    private BannerAd? _bannerView;
    private bool _isBannerAdsView;

    private static bool IsEventPanelOpen => MainScreen.Existing?.m_progressbarpanel is { ActiveInTree: true };

    public bool IsBannerShow() => _isBannerAdsView;

    /// <summary>A new banner starts hidden, and takes the place of any other.</summary>
    public void LoadAd()
    {
        if (!AdExtension.HasNetwork("Cannot load banner ad: No internet connection.") || !PassesGate()) return;

        _bannerView?.Hide();
        _bannerView = new BannerAd(AdExtension.Units.BannerAdId, onFailed: () => _isBannerAdsView = false);
        HideBannerAd();
    }

    /// <param name="IsRemoveAd">Destroys the banner instead while the main screen's event panel is open.</param>
    public void ShowBannerAd(bool IsRemoveAd)
    {
        if (!PassesGate() || (IsRemoveAd && IsEventPanelOpen)) DestroyBannerAd();
        else if (_bannerView is null) LoadAd();
        else SetShown(_bannerView, true);
    }

    public void HideBannerAd()
    {
        if (_bannerView is not null) SetShown(_bannerView, false);
    }

    /// <summary>Leaves a fresh, hidden banner behind where the gate allows one.</summary>
    public void DestroyBannerAd()
    {
        if (_bannerView is null) return;

        _bannerView.Hide();
        (_bannerView, _isBannerAdsView) = (null, false);
        LoadAd();
    }

    private static bool PassesGate() => AdExtension.ShowAd(AdExtension.BANNER, AdPlacement.BANNER_POPUP);

    private void SetShown(BannerAd banner, bool isShown)
    {
        _isBannerAdsView = isShown;
        if (isShown) banner.Show();
        else banner.Hide();
        OnBannerAdUpdate.Raise();
    }
}
