/*
 * Show sets the number, bumps the shield and switches the alarm glow, whose throb runs by itself
 * in a looped clip.
 */
namespace Vexmoor.Game;

/// <summary>The shots left. It jumps at every change, and throbs when they are nearly gone.</summary>
public sealed class ShotShield : Node
{
    private const int FewShots = 2;

    private static readonly Picture Shield = Picture.Load("hud/shield");

    private readonly Label _count = new Label("", TextStyle.Outlined(70, Palette.Berry)) { MaxWidth = 130 }.Named("Shots");
    private readonly Sprite _alarm = new(Effects.Glow, 330) { Tint = Palette.Berry.Base, Active = false };
    private readonly Sprite _shield = new(Shield);

    public ShotShield()
    {
        Size = new Vector2(172, 140);
        // The fade ends at the 0.2 it began with, so the loop has no visible jump.
        var throb = new Clip("Throb", 1).Fade(_alarm, (0, 0.2f), (0.5f, 1), (1, 0.2f)).Looped();
        Add(_alarm.With(new Animator(throb) { InRealTime = true }));
        Add(_shield.Holding(new Label("Shots left", TextStyle.Outlined(24, Palette.Berry)).At(0, 38), _count.At(0, -11)));
    }

    public void Show(int shots)
    {
        var text = $"{shots:00}";
        // An empty text means that nothing has been shown yet, so the first number appears without
        // a bump.
        if (_count.Text != text && _count.Text != "") _shield.Bump();
        _count.Text = text;
        // Lit at 2 and 1, and dark again at 0.
        _alarm.Active = shots is > 0 and <= FewShots;
    }
}
