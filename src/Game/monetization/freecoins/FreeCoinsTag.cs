namespace Vexmoor.Game;

/// <summary>The tag on the free-coins button, which throbs now and then while coins are to be had.</summary>
public sealed class FreeCoinsTag : Plaque
{
    private const string FreeText = "<sprite index=0> Free";
    private const float ThrobEverySeconds = 4;

    private readonly Animator AdsAnimator;

    public FreeCoinsTag() : base("", Palette.Berry, height: 36)
    {
        var throb = new Clip("Throb", ThrobEverySeconds).Scale(this, (0, 1), (0.2f, 1.15f), (0.5f, 1, Ease.OutBack)).Looped();
        Add(AdsAnimator = new Animator(throb));
        (Label.Markup, Text) = (true, FreeText);
    }

    public void ShowFree() => (Text, AdsAnimator.Enabled) = (FreeText, true);

    public void ShowWait(TimeSpan left) => (Text, AdsAnimator.Enabled, Scale) = (Extends.time_format(left), false, Vector2.One);
}
