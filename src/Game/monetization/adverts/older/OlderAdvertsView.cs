namespace Vexmoor.Game;

/// <summary>The older advert layer's manager, its four formats and its two panels, for a scene that wants them.</summary>
public static class OlderAdvertsView
{
    // Over the scene's popups, and under the advert cards, which lie over everything.
    private const int PanelOrder = SortOrders.Effects + 400;

    public static Node Build()
    {
        var message = new Label(AdManager.NotLoadedText, TextStyle.Body);
        AdManager? manager = null;
        var notLoaded = Panel(PopupTags.OlderAdsNotLoaded, "No Ads", Icons.Video, message, () => manager!.CloseAdsNotLoadedPanel());
        var noInternet = Panel(PopupTags.OlderAdsNoInternet, "No Internet", Icons.NoNetwork,
            new Label("You are offline. Please check your connection and try again.", TextStyle.Body),
            () => manager!.CloseNoInternetPanel(true));
        manager = new AdManager
        {
            AppOpenAdManager = new AppOpen(),
            AppIntertistial = new AppIntertistial(),
            AppRewarded = new AppRewarded(),
            AppBannerAds = new AppBannerAds(),
            AdNotLoadedMsg = message,
            AdsNotLoadedPanel = notLoaded,
            NoInternetPanel = noInternet,
        };
        return new Canvas("OlderAdverts", PanelOrder) { notLoaded, noInternet, manager };
    }

    private static Popup Panel(string tag, string title, Picture icon, Label message, Action close) =>
        new(tag, title, ribbon: Palette.Berry, onClose: close)
        {
            new Vignette(icon),
            message,
            new Button("OK", ButtonStyle.Green, close),
        };
}
