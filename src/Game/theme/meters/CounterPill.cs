namespace Vexmoor.Game;

/// <summary>A balance on a parchment pill, whose icon breaks out of its left end.</summary>
public class CounterPill : Panel
{
    private const float IconShare = 1.24f;
    private const float PlusShare = 0.78f;
    private const float TextShare = 0.53f;

    /// <param name="onPlus">Gives it a plus button, named "Plus".</param>
    public CounterPill(Picture icon, string text = "", Action? onPlus = null, float width = 240, float height = 68)
        : base(PanelStyle.Pill, width, height)
    {
        Icon = new Sprite(icon, height * IconShare).At(-width / 2 + height / 4, 0);
        Plus = onPlus is null ? null : new IconButton("Plus", Icons.Plus, ButtonStyle.Green.Round, onPlus, height * PlusShare);

        var left = Icon.Position.X + Icon.Size.X / 2;
        var right = width / 2 - height * (Plus is null ? 0.25f : 0.9f);
        Label = new Label(text, TextStyle.Heading.OfSize(MathF.Round(height * TextShare))) { MaxWidth = right - left - Space.Tiny };
        AddRange([Label.At((left + right) / 2, 0), Icon]);
        if (Plus is not null) Add(Plus.At((width - height) / 2, 0));
    }

    public Sprite Icon { get; }

    public Label Label { get; }

    public IconButton? Plus { get; }
}

public sealed class TimerPill(string text = "", float width = 160) : CounterPill(Icons.Clock, text, width: width, height: 44);
