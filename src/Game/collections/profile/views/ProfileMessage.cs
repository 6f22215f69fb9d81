namespace Vexmoor.Game;

/// <summary>A line under a field that tells the player what went wrong, and fades in to say it.</summary>
public sealed class ProfileMessage : Label
{
    private const float FadeSeconds = 0.2f;

    public ProfileMessage(float width) : base("", TextStyle.Note.In(Palette.Berry.Shade))
    {
        (MaxWidth, Wraps, Name) = (width, true, "Message");
    }

    public void Show(string text)
    {
        Text = text;
        this.StopTweens();
        Alpha = 0;
        this.FadeTo(1, FadeSeconds).InRealTime();
    }

    public void Clear() => Text = "";
}
