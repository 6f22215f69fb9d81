namespace Vexmoor.Game;

/// <summary>The tag on the main screen's spin button: the time to the free spin, or "Free" with the wheel rocking.</summary>
public sealed class SpinButtonTag : Plaque
{
    private const float RockSeconds = 2.4f;

    private readonly Particles _sparkle = new Particles(RewardEffects.Shimmer, playsWhenShown: true);
    private Node? _button;
    private Animator? SpinAnimator;

    public SpinButtonTag() : base("", Palette.Berry, height: 36) => Name = "SpinTimer";

    /// <summary>Sits on the button, whose medallion rocks while a spin is free.</summary>
    public void Attach(SideButton button)
    {
        _button = button.Face;
        button.Add(this.At(0, 50));
        button.Add(_sparkle);
        var rock = new Clip("Rock", RockSeconds)
            .Turn(_button, (0, 0), (0.15f, 12), (0.3f, -10), (0.45f, 6), (0.6f, 0), (RockSeconds, 0))
            .Looped();
        button.Add(SpinAnimator = new Animator(rock) { Enabled = false });
    }

    /// <summary>No spin is free: the medallion rests and the sparkle stops.</summary>
    public void Calm()
    {
        if (SpinAnimator is null || _button is null) return;

        (SpinAnimator.Enabled, _button.Angle, _button.Scale) = (false, 0, Vector2.One);
        _sparkle.Active = false;
    }

    public void Beckon()
    {
        if (SpinAnimator is null) return;

        SpinAnimator.Rebind();
        SpinAnimator.Enabled = _sparkle.Active = true;
    }
}
