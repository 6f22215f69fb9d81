/*
 * Builds the whole node tree of the main screen: controls at the bottom, popups over them and the
 * chest canvas on top. Build makes the parts first and captures them in variables, then creates
 * the MainScreen component that receives them. The buttons reach that component through
 * MainScreen.Instance, so the views need no reference to it while they are being built.
 */
namespace Vexmoor.Game;

/// <summary>The controls that lie over the area, and the main screen's own popups.</summary>
internal static class MainScreenView
{
    private const float ViewHalfHeight = 4.55f;

    /// <summary>Over every popup.</summary>
    private const int ChestOrder = SortOrders.Popups + 500;

    /// <summary>
    /// Looked up anew at each use. The callbacks below wrap it in lambdas because Build makes the
    /// views before it makes the MainScreen, so the lookup has to wait until a click.
    /// </summary>
    private static MainScreen Screen => MainScreen.Instance;

    public static Node Build()
    {
        Camera.Main.HalfHeight = ViewHalfHeight;

        var controls = new Canvas("Controls", SortOrders.Hud)
        {
            new SidePanel().As(out var sides),
            new BottomBar().As(out var bottom),
            new TopBar().As(out var top),
        };
        // The debug tray joins the controls canvas, so it fades and goes deaf together with the
        // other controls in SetOverlayState.
        if (LaunchOptions.Current.DebugKeys) controls.Add(DebugView.Build());

        var level = new LevelPopup(
            play: () => SceneHandler.Instance.CheckLifeToOpenScene(),
            askAboutTag: () => Screen.SetTagTooltips(),
            onArrived: () => Vexmoor_BoostersHandle.Instance.CheckForTutorial());
        var lives = new LivesPopup(() => Screen.FreeLifes(), () => Screen.RefillLifes(), LivesOffer.WatchADs);
        lives.Balance.Active = false;

        // MainScreen must come after the canvases, since its initializer reads the variables that
        // they set. By sort order the no-internet prompt lies 100 above the popups' canvas, and
        // the chest canvas 500 above it, so the chest covers the prompt too.
        return new Node("MainScreen")
        {
            controls,
            new Canvas("Popups", SortOrders.Popups)
            {
                level,
                lives,
                SettingsPopup.Build().As(out var settings),
                Notices.EarnStar(() => SceneHandler.Instance.OnEarnStar()).As(out var earnStar),
                new MoreLevelsNotice().As(out var moreLevels),
                PromptsView.NoInternet(() => Screen.CheckConnection()).Sorted(SortOrders.Popups + 100).As(out var noInternet),
                QuitPopup.Build(StackManager.Back, UIManager.Leave).As(out var quit),
            },
            new Canvas("Chest", ChestOrder)
            {
                new ChestReveal("RewardChest", ChestSkin.Gold) { StaysLive = true }.As(out var chest),
                new AreaCelebration().As(out var celebration),
                new Node("CoinsParent").As(out var coinsParent),
            },
            BoosterView.Build(level.Boosters),
            new MainScreen
            {
                Controls = controls,
                Top = top,
                Sides = sides,
                Bottom = bottom,
                m_playingpanel = level,
                m_morelivespanel = lives,
                m_settingpanel = settings,
                m_earnstarpanel = earnStar,
                m_morelevelspanel = moreLevels,
                m_internetstatepanel = noInternet,
                m_leavepanel = quit,
                m_treasureboxpanel = chest,
                m_areascreencompletepanel = celebration,
                CoinsParent = coinsParent,
            },
        };
    }
}
