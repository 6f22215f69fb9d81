/*
 * Builds the sheet for a full-screen advert and reports how the player left it. Build puts the tip
 * and a footer in a popup, and Staged sets that popup on a blocking wall; the consent form uses
 * Staged too. A rewarded card's footer is a RewardCountdown with its collect button, and any other
 * card has a plain Continue button.
 */
namespace Vexmoor.Game;

/// <summary>The full-screen adverts: a tip, shown on a small table.</summary>
public static class TipCardView
{
    public const string CardName = "TipCard";
    public const string CollectText = "Collect";
    public const string ContinueText = "Continue";

    private const float Width = 1180;
    private const float FooterHeight = 100;
    private const float EntranceSeconds = 0.25f;

    /// <param name="leave">Told whether a reward was earned.</param>
    internal static Node Build(AdFormat format, Tip tip, Action<bool> leave)
    {
        RewardCountdown? countdown = null;
        // The local function reads the variable when the player leaves, not when it is passed on,
        // so it sees the countdown assigned just below. Other formats leave it null and report
        // false.
        void Leave() => leave(countdown is { IsEarned: true });

        var footer = format == AdFormat.Rewarded
            ? Countdown(Leave, out countdown)
            : new Button(ContinueText, ButtonStyle.Green, Leave);
        // The popup's own close also calls Leave, so a rewarded card closed after 2 seconds
        // reports false and pays nothing. The caption is added in Set, once the contents are in,
        // because its place depends on the board's height.
        return Staged(new Popup(CardName, tip.Title, Width, RibbonOf(format), Leave)
        {
            TipDemo.Build(tip),
            new Label(tip.Text, TextStyle.Body),
            new Node { footer }.Sized(Width / 2, FooterHeight),
        }.Set(card => card.Board.Add(Caption(format).At(0, -card.Board.Size.Y / 2 + Space.Small))));
    }

    /// <summary>Opens a popup on a wall of its own, over everything and deaf to the input gate.</summary>
    internal static Node Staged(Popup popup)
    {
        (popup.Active, popup.Dim.Active, popup.Board.Scale) = (true, false, new Vector2(0.96f));
        // Grows the board from 0.96 to full size. It runs in real time, so it does not depend on
        // the game's clock. The popup's dim is off because the wall already fills the canvas.
        popup.Board.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack).InRealTime();
        return new Canvas("AdvertSheet", SortOrders.Adverts)
        {
            new Panel(PanelStyle.Wall, Canvas.Width, Canvas.Height).Blocking(),
            Ornament(Icons.EightBall, 190).At(-790, 250).Turned(12),
            Ornament(Icons.Cues, 220).At(-780, -260),
            Ornament(Icons.Bulb, 190).At(790, 210).Turned(-12),
            Ornament(Icons.Trophy, 200).At(780, -280).Turned(-6),
            popup,
        }.Set(sheet => sheet.StaysLive = true);
    }

    private static Ramp RibbonOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => Palette.Berry,
        AdFormat.AppOpen => Palette.Blossom,
        _ => Palette.Sky,
    };

    private static Plaque Caption(AdFormat format) =>
        new(format == AdFormat.AppOpen ? "Welcome back!" : "Playing tip", width: 240);

    private static Node Ornament(Picture icon, float side) =>
        new Sprite(Effects.Glow, side * 2) { Tint = Palette.Plum.Light.WithAlpha(0.45f) }.Holding(new Sprite(icon, side));

    /// <summary>
    /// Hands the countdown back through the out parameter because Leave has to ask it whether the
    /// reward was earned.
    /// </summary>
    private static Node Countdown(Action collect, out RewardCountdown countdown)
    {
        var meter = new Meter(Palette.Meadow, 460, 56);
        var waiting = new Row(Space.Medium) { meter, new Sprite(Icons.Gift, 88) };
        var button = new Button(CollectText, ButtonStyle.Green, collect, Icons.Gift);
        // The meter serves as both the progress sprite and the owner of the label. The waiting row
        // and the button share one place, and the countdown keeps just one of them active.
        countdown = new RewardCountdown { Progress = meter, Remaining = meter.Label, Waiting = waiting, Collect = button };
        return new Node { waiting, button, countdown };
    }
}
