/*
 * Poses the knob, cue, fill, glow and arrows from one smoothed value, _shownPull.
 * Brelko_PowerHandle sets Pull as the force changes, and Follow runs each frame to bring
 * _shownPull towards it and place the parts. The percentage is the exception: it follows Pull at
 * once.
 */
namespace Vexmoor.Game;

/// <summary>The look of the power stick: a knob and a small cue in a track that heats up as they are pulled down it.</summary>
public sealed class PowerGauge : Node
{
    /// <summary>The pixels from the knob's rest to full power.</summary>
    public const float Travel = 440;

    private const float WellHeight = 528;
    private const float KnobRest = Travel / 2;
    private const float StickLength = 450;
    private const float StickRest = 20;
    private const float StickTravel = 190;
    private const float ArrowSpacing = 44;
    private const float ArrowSpeed = 200;
    private const float ReturnRate = 14;

    private static readonly Gradient Heat = Gradient.Even(Palette.Meadow.Base, Palette.Brass.Base, Palette.Berry.Base);

    private readonly Sprite _glow = new(Effects.Glow, new Vector2(300, 860));
    private readonly Sprite _fill = new(ShotArt.PowerFill) { FillFrom = FillFrom.Top };
    private readonly Node _arrows = new();
    private readonly Sprite _knob = new(ShotArt.PowerKnob);
    private readonly Label _percent = new("", TextStyle.Outlined(34));
    private float _shownPull;

    public PowerGauge() : base("PowerGauge")
    {
        // Rows run from -264 to 308, one spacing beyond the well's top, so the top stays covered
        // while they slide down by up to 44.
        _arrows.AddRange(Enumerable.Range(-6, 14).Select(row => new Sprite(ShotArt.PowerArrow).At(0, row * ArrowSpacing)));
        var well = new Node { Size = new Vector2(44, WellHeight), Mask = new Mask(CornerRadius: 22) };
        AddRange([_glow, new Sprite(ShotArt.PowerTrack), _fill, well.Holding(_arrows, Stick), _knob]);
        AddRange([_percent.Named("PowerPercent").At(0, 324), new Label("Power", TextStyle.Caption).At(0, -330)]);
        Add(new EachFrame(Follow));
        Follow();
    }

    public Sprite Stick { get; } = new Sprite(ShotArt.Cue, new Vector2(StickLength, 28)).Turned(-90);

    /// <summary>From 0 to 1. The knob keeps up with a pull, and glides back from one.</summary>
    public float Pull
    {
        get;
        set
        {
            if (value > 0) _shownPull = value;
            // Compared before the field is stored, so the text is rebuilt just when the pull
            // changes.
            if (field != value) _percent.Text = value > 0 ? $"{MathF.Round(value * 100)}%" : "";
            field = value;
        }
    }

    private void Follow()
    {
        // The cap makes a frame longer than 1/14 second land on Pull instead of overshooting it. A
        // released 0.8 falls to about 0.61 after 1/60 second.
        _shownPull = float.Lerp(_shownPull, Pull, Math.Min(ReturnRate * Time.RealDelta, 1));
        // Easing alone would only creep towards zero, so less than a pixel of travel counts as
        // rest.
        if (_shownPull < 1 / Travel) _shownPull = 0;

        _knob.Position = new Vector2(0, KnobRest - Travel * _shownPull);
        Stick.Position = new Vector2(0, -StickRest - StickTravel * _shownPull);
        // Turns the knob's height into a share of the well: 220 gives about 0.08 at rest, and -220
        // about 0.92 at full pull.
        _fill.Fill = 0.5f - _knob.Position.Y / WellHeight;
        _glow.Tint = Heat.At(_shownPull).WithAlpha(Math.Min(3 * _shownPull, 1) * 0.7f);
        _arrows.Alpha = 0.3f * _shownPull;
        _arrows.Position = new Vector2(0, (_arrows.Position.Y - ArrowSpeed * _shownPull * Time.Delta) % ArrowSpacing);
    }
}
