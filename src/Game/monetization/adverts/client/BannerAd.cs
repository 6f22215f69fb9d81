namespace Vexmoor.Game;

/// <summary>A banner, which is on the strip while it is both loaded and shown.</summary>
internal sealed class BannerAd
{
    private bool _isLoaded;
    private bool _isShown;

    public BannerAd(string unitId, Action onFailed, Action? onLoaded = null) => AdClient.Request(AdFormat.Banner, unitId, isFilled =>
    {
        _isLoaded = isFilled;
        if (!isFilled) onFailed();
        else if (_isShown) BannerStrip.Instance.Open();
        if (isFilled) onLoaded?.Invoke();
    });

    public void Show()
    {
        _isShown = true;
        if (_isLoaded) BannerStrip.Instance.Open();
    }

    public void Hide()
    {
        if (_isShown) BannerStrip.Instance.Close();
        _isShown = false;
    }
}
