/*
 * Draws a two-way switch and reports clicks, but decides nothing itself. A click only runs the
 * action given to the constructor; the knob and its letter change when the owner calls Show with
 * the new value.
 */
namespace Vexmoor.Game;

/// <summary>A groove with a knob that carries "M" on the right and "F" on the left.</summary>
public sealed class GenderSwitch : Clickable
{
    /// <summary>
    /// With a knob 64 wide on a track 150 wide, 33 puts its outer edge at 65 of the half width 75.
    /// </summary>
    public const float KnobX = 33;

    private const float SlideSeconds = 0.2f;
    private static readonly Vector2 TrackSize = new(150, 70);

    private readonly Node _knob;

    public GenderSwitch(Action onClick) : base(TrackSize)
    {
        Name = "Gender";
        _knob = new Sprite(ButtonArt.Of(ButtonStyle.Gold.Round, new Vector2(64), PressState.Normal)) { GenderTxt.At(0, 2) };
        var faint = TextStyle.Outlined(28, Palette.Plum).In(Palette.Lilac);
        AddRange(
        [
            new Panel(PanelStyle.Track, TrackSize.X, TrackSize.Y),
            new Label("F", faint).At(-KnobX, 2),
            new Label("M", faint).At(KnobX, 2),
            _knob,
        ]);
        Bind(onClick);
    }

    public Label GenderTxt { get; } = new Label("M", TextStyle.Outlined(32, Palette.Brass)).Named("GenderTxt");

    public void Show(bool isFemale, bool animate)
    {
        GenderTxt.Text = isFemale ? "F" : "M";
        var spot = new Vector2(isFemale ? -KnobX : KnobX, _knob.Position.Y);
        // A slide still running would go on moving the knob after the new spot is set, so it is
        // stopped first.
        _knob.StopTweens();
        if (animate) _knob.MoveTo(spot, SlideSeconds).InRealTime();
        else _knob.Position = spot;
    }

    public float KnobPosition => _knob.Position.X;
}
