namespace Vexmoor.Game;

/// <summary>Golden rays that turn slowly behind a prize.</summary>
public sealed class Sunburst : Sprite
{
    private const float TurnSeconds = 24;

    public Sunburst(float side = 1100) : base(Effects.Rays, side)
    {
        Tint = Palette.Gold.WithAlpha(0.6f);
        Add(new Animator(new Clip("Turn", TurnSeconds).Turn(this, (0, 0), (TurnSeconds, -360, Ease.Linear)).Looped()));
    }
}
