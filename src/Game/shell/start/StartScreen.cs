namespace Vexmoor.Game;

internal static class StartScreen
{
    private static VexmoorLoadingHandle Rules => VexmoorLoadingHandle.Instance;

    public static Node Build() => new Canvas("Splash")
    {
        new Sprite(Backdrops.Splash, Canvas.FullSize),
        new Sprite(null, Canvas.FullSize).Named("Shade").As(out var shade),
        new Sprite(null, Canvas.FullSize).Named("Fireflies").As(out var fireflies),
        new Logo(width: 1080).At(0, 360),
        new Button("Play Now", ButtonStyle.Main, () => Rules.PlayNowBtnClick()).At(0, -360),
        new Label("", TextStyle.Caption).At(0, -480).As(out var progress),
        new Popup("PrivacyPanel", title: "Your Privacy")
        {
            new Button("Accept", ButtonStyle.Green, () => Rules.AcceptPolicy()),
        }.As(out var privacy),
        new Popup("UpdatePanel", title: "Update")
        {
            new Label("", TextStyle.Body) { Name = "UpdateMessage", Markup = true }.As(out var message),
            new Button("Cancel", ButtonStyle.Red, () => Rules.CloseUpatePanel()).As(out var cancel),
        }.As(out var update),
        new Popup("ErrorPanel", title: "Download Failed")
        {
            new Button("Try Again", ButtonStyle.Green).As(out var tryAgain),
        }.As(out var error),
    }
    .With(new VexmoorLoadingHandle
    {
        m_consolepanel = error,
        state_tryagain_button = tryAgain,
        m_privacypolicypanel = privacy,
        m_appupdate_panel = update,
        m_appupdate_text = message,
        m_cancelbutton = cancel,
    })

    // After the chain has begun, because a first run wipes the setting that this one stores.
    .With(new BundleHandler { BG1 = shade, BG2 = fireflies, ProgressText = progress });
}
