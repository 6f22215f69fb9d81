/*
 * Builds the advert panels once and wires them to their controller. Build makes two failure
 * popups, the loading panel and the banner, and captures the three panels in out variables. The
 * AdsController entry stands last because its initializer reads those variables, which are only
 * set once the entries above it have run.
 */
namespace Vexmoor.Game;

internal static class AdvertsView
{
    private const float WheelSeconds = 1.6f;
    private const float WheelRadius = 92;
    private const int WheelBalls = 7;

    // The panels outlive scenes, so their order cannot come from a place in one.
    private const int PanelOrder = SortOrders.Effects + 500;

    public static Node Build() => new Canvas("Adverts", PanelOrder)
    {
        Failure(PopupTags.AdsNotLoaded, "No Ads", Icons.Video, () => AdsController.Instance.CloseAdsNotLoadedPanel(),
            "There were no Ads available! Please try again after sometime.").As(out var notLoaded),
        Failure(PopupTags.AdsNoInternet, "No Internet", Icons.NoNetwork, () => AdsController.Instance.CloseNoInternetPanel(true),
            "This needs a connection. Please check your network and try again.").As(out var noInternet),
        Loading().As(out var loading),
        BannerView.Build(),
        new AdsController { AdsNotLoadedPanel = notLoaded, NoInternetPanel = noInternet, LoadingPanel = loading },
    };

    /// <summary>
    /// The same close action serves the popup's own close and the OK button, so both go through the
    /// controller. The callers' lambdas look up AdsController.Instance when clicked, since the
    /// controller is made after these panels.
    /// </summary>
    private static Popup Failure(string tag, string title, Picture icon, Action close, string message) =>
        new(tag, title, ribbon: Palette.Sky, onClose: close)
        {
            new Vignette(icon),
            new Label(message, TextStyle.Body),
            new Button("OK", ButtonStyle.Green, close),
        };

    private static Node Loading() => new Node("AdLoadingPanel")
    {
        new Dim(),
        new Tray(PanelStyle.Plate, 480, Space.Medium, Space.Large)
        {
            new Node { BallWheel(), new Sprite(Icons.Video, 96) }.Sized(250, 250),
            new Label("Loading ad...", TextStyle.Number),
        },
    }.Hidden();

    private static Node BallWheel()
    {
        // Ball 1 has size 16 at -42 degrees and ball 7 has size 28 at -294, which leaves a gap of
        // 108 degrees between them. The clip turns towards -360, the way the numbers climb, so the
        // biggest ball leads.
        var wheel = new Node().Holding(Enumerable.Range(1, WheelBalls).Select(number =>
            new Sphere(14 + 2 * number, BallFaces.Numbered(number)).At(Geometry.Direction(-42 * number) * WheelRadius)));
        return wheel.With(new Animator(new Clip("Turn", WheelSeconds).Turn(wheel, (0, 0), (WheelSeconds, -360)).Looped())
        {
            InRealTime = true,
        });
    }
}
