namespace Vexmoor.Game;

internal static class StartScreen
{
    private static VexmoorLoadingHandle Rules => VexmoorLoadingHandle.Instance;

    public static Node Build() => new Node("StartScreen")
    {
        new Canvas("Splash", SortOrders.Backdrop)
        {
            new Sprite(Backdrops.Splash, Canvas.FullSize),
            new Sprite(null, Canvas.FullSize).Named("Shade").As(out var shade),
            new Sprite(null, Canvas.FullSize).Named("Fireflies").As(out var fireflies),
            new Logo(width: 1080).At(0, 360).As(out var logo),
            // Live while the gate is shut for the area's download: it opens the overlay, which leaves once the area is in.
            new Button("Play Now", ButtonStyle.Main, () => Rules.PlayNowBtnClick()) { StaysLive = true }
                .At(0, -360).As(out var playNow),
            new Label("", TextStyle.Caption).At(0, -480).As(out var progress),
            new Meter(Palette.Meadow, 540, 46) { Active = false }.Named("DownloadProgress").At(0, -470).As(out var download),
            new Label("", TextStyle.Caption).At(0, -516).As(out var downloadNote),
            Breathing(logo, playNow, fireflies),
        }.As(out var splash),
        new Canvas("Panels", SortOrders.Popups)
        {
            StartPanels.Privacy().As(out var privacy),
            StartPanels.Update(out var message, out var cancel).As(out var update),
            StartPanels.Error(out var tryAgain, out var dismiss).As(out var error),
            StartPanels.NoInternet().As(out var noInternet),

            // The gate stays closed for as long as an area takes to download.
            QuitPopup.Build(() => Rules.SwitchState(), Runtime.Quit).Set(popup => popup.StaysLive = true).As(out var quit),
        },
    }
    .With(new VexmoorLoadingHandle
    {
        m_SplashScreenpanel = splash,
        m_privacypolicypanel = privacy,
        m_appupdate_panel = update,
        m_appupdate_text = message,
        m_cancelbutton = cancel,
        m_consolepanel = error,
        state_tryagain_button = tryAgain,
        DismissErrorButton = dismiss,
        m_internet_panel = noInternet,
        ClosePopup = quit,
        DownloadMeter = download,
        DownloadNote = downloadNote,
    })

    // After the chain has begun, because a first run wipes the setting that this one stores.
    .With(new BundleHandler { BG1 = shade, BG2 = fireflies, ProgressText = progress });

    private static Animator Breathing(Node logo, Node playNow, Node fireflies) => new(new Clip("Idle", 4).Looped()
        .MoveY(logo, (0, logo.Position.Y), (2, logo.Position.Y + Space.Small), (4, logo.Position.Y))
        .Scale(playNow, (0, 1), (1, 1.05f), (2, 1), (3, 1.05f), (4, 1))
        .Fade(fireflies, (0, 1), (2, 0.45f), (4, 1)));
}
