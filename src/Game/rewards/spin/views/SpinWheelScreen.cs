/*
 * Builds the nodes of the spin wheel's screen and exposes those that SpinWheelContoller switches,
 * moves and relabels. The constructor makes the wheels, buttons and clocks, ties the buttons to
 * the delegates of SpinActions, and nests it all under one hidden node. It holds no rule about
 * which wheel is shown; the controller decides that on opening.
 */
namespace Vexmoor.Game;

/// <summary>The wheels over a dimmed main screen, the button under them and the free spin's clock beside them.</summary>
public sealed class SpinWheelScreen : Node
{
    public static readonly Vector2 ButtonSpot = new(0, -448);
    /// <summary>
    /// The button's slide starts here, 172 below ButtonSpot, and ends there.
    /// </summary>
    public static readonly Vector2 ButtonBelow = new(0, -620);
    public static readonly Vector2 ClockTop = new(640, 640);
    /// <summary>
    /// The clock's drop ends here, 490 below ClockTop and at the same x, so it falls straight down.
    /// </summary>
    public static readonly Vector2 ClockSpot = new(640, 150);

    private static readonly Vector2 WheelSpot = new(0, 40);

    public SpinWheelScreen(SpinActions actions) : base(PopupTags.SpinWheel)
    {
        (Tag, Active) = (PopupTags.SpinWheel, false);
        // The three wheels share one spot and nothing here hides the spare ones, so ShowOnly has
        // to leave a single one active.
        FreeWheel = new WheelFace("FreeWheel", SpinArt.FreeDisc, "Lucky Spin", Palette.Berry).At(WheelSpot);
        AdsWheel = new WheelFace("AdsWheel", SpinArt.FreeDisc, "Bonus Spin", Palette.Sky).At(WheelSpot);
        PremiumWheel = new WheelFace("PremiumWheel", SpinArt.PremiumDisc, "Premium Spin", Palette.Plum).At(WheelSpot);

        SpinBtn = new Button("Spin", ButtonStyle.Main, actions.Spin).Sized(380, 130);
        RewardedAdBtn = new Button("Spin", ButtonStyle.Main, actions.WatchAd, Icons.Video).Sized(420, 130).Named("Advert spin");
        IAPBtn = new Button("Premium Spin", ButtonStyle.Gold.Rimmed, actions.Buy).Sized(460, 130).Named("Buy spin");
        // The plaque is caught in the middle of the chain because its label is needed below. It
        // stays empty until openSpinWheel writes the price.
        IAPBtn.Add(new Plaque("", Palette.Plum, width: 150).At(0, 74).As(out var price));
        SpinIAPBtnTxt = price.Label;

        (Watch, TimerTxt) = Clock("FreeSpinClock");
        (AdsWatch, AdsTimerTxt) = Clock("AdvertSpinClock");

        AddRange(
        [
            new Dim(alpha: 0),
            new Node("Content")
            {
                new Sunburst(1500) { Alpha = 0.5f }.At(WheelSpot),
                FreeWheel,
                AdsWheel,
                PremiumWheel,
                new Node("Buttons") { SpinBtn, RewardedAdBtn, IAPBtn },
                Watch,
                AdsWatch,
                new Button("Odds", ButtonStyle.Plum, actions.Odds, Icons.Info).At(-640, 60),
                new CloseButton(actions.Close).At(860, 470),
            },
        ]);
    }

    public WheelFace FreeWheel { get; }

    public WheelFace AdsWheel { get; }

    public WheelFace PremiumWheel { get; }

    public Button SpinBtn { get; }

    public Button RewardedAdBtn { get; }

    public Button IAPBtn { get; }

    public Label SpinIAPBtnTxt { get; }

    /// <summary>The clock beside the premium wheel.</summary>
    public Node Watch { get; }

    /// <summary>The clock beside the advert wheel.</summary>
    public Node AdsWatch { get; }

    public Label TimerTxt { get; }

    public Label AdsTimerTxt { get; }

    /// <summary>
    /// Returns the tray, which DropClock moves and shows, together with the label inside it, which
    /// the countdown rewrites every second. The tray starts hidden at ClockTop, where a drop
    /// begins.
    /// </summary>
    private static (Node Clock, Label Time) Clock(string name)
    {
        var pill = new TimerPill("00:00:00", width: 260);
        var clock = new Tray(PanelStyle.Plate.In(Palette.Plum), width: 340)
        {
            new Label("Next free spin", TextStyle.Caption.In(Palette.Gold)),
            pill,
        }.Named(name).At(ClockTop).Hidden();
        return (clock, pill.Label);
    }
}
