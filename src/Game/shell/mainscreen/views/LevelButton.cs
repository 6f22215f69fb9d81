/*
 * Draws the level button with two pulsing sparkles, a warning and a pill for double points. Its
 * state comes from outside: Dress takes the colours from a level's skin, and ShowDoublePoints
 * shows the pill only when it is given a time.
 */
namespace Vexmoor.Game;

/// <summary>The main screen's chief button, in the colour of the level that it leads to.</summary>
public sealed class LevelButton : Button
{
    private readonly LevelWarning _warning = new();
    private readonly CounterPill _doublePoints = new(Icons.DoublePoints, width: 210, height: 52) { Name = "Double points" };

    public LevelButton(Action onClick) : base("", ButtonStyle.Main with { Size = new Vector2(482, 166) }, onClick)
    {
        Name = "Level button";
        var sparkle = new Sprite(Effects.Sparkle, 54).At(208, 66);
        var speck = new Sprite(Effects.Sparkle, 24).At(238, 38);
        // Both tracks start and end at scale 1 over the same 2.6 seconds, so the loop restarts
        // without a jump.
        var twinkle = new Clip("Twinkle", 2.6f)
            .Scale(sparkle, (0, 1), (0.9f, 0.45f), (1.5f, 1.15f), (2.6f, 1))
            .Scale(speck, (0, 1), (0.6f, 1.3f), (1.7f, 0.3f), (2.6f, 1))
            .Looped();

        AddRange([sparkle, speck, _warning.At(20, 84), _doublePoints.At(-290, 84).Hidden(), Burst]);
        Add(new Animator(twinkle) { InRealTime = true });
    }

    public Particles Burst { get; } = new(RewardEffects.Explosion);

    public void Dress(LevelSkin skin)
    {
        // Only the ramp is replaced, so the size set in the constructor stays.
        Style = Style with { Ramp = skin.Button };
        _warning.Show(skin);
    }

    /// <param name="timeLeft">None while points count once.</param>
    public void ShowDoublePoints(string? timeLeft) =>
        (_doublePoints.Active, _doublePoints.Label.Text) = (timeLeft is not null, timeLeft ?? "");
}
