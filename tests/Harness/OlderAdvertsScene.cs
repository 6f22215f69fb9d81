namespace Vexmoor.Harness;

/// <summary>
/// The main screen with the older advert layer added, and a board of buttons that stand for the scene controls calling it.
/// No shipped scene holds that layer; this one is only ever made by tests and tours.
/// </summary>
public static class OlderAdvertsScene
{
    public const string Name = "OlderAdverts";
    public const string FreeCoins = "Free Coins Advert";
    public const string Dashboard = "Dashboard Advert";
    public const string Interstitial = "Level End Advert";
    public const string Welcome = "Welcome Advert";
    public const string Banner = "Show Banner";

    public static SceneDefinition Definition { get; } = new(Name, Build) { Background = Palette.Night };

    private static Node Build() => new()
    {
        DashboardScene.Build(),
        OlderAdvertsView.Build(),
        new Canvas("Controls", SortOrders.Hud + 1)
        {
            new Tray(PanelStyle.Plate, 420, Space.Small, Space.Medium)
            {
                Control(FreeCoins, () => ADHandle.Rewarded().OnFreeCoinButton()),
                Control(Dashboard, () => AdManager.Instance.ShowDashBoardRewardedAD((int)RewardsData.OnFreeCoins)),
                Control(Interstitial, () => AdManager.Instance.AppIntertistial.ShowInterstitial(0)),
                Control(Welcome, () => ADHandle.AppOpen().ShowAdIfAvailable(1)),
                Control(Banner, () => ADHandle.BannerAd().LoadAd(BannerPosition.Top, 0, isDahboardScreen: false)),
            }.At(-700, -60),
        },
    };

    private static Button Control(string text, Action press) => new(text, ButtonStyle.Plum, press);
}
