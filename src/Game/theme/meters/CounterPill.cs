/*
 * Lays out an icon, a text and an optional plus button on a pill, all placed from the centre by
 * shares of the height. TimerPill reuses this at a fixed height of 44 with a clock and no button.
 */
namespace Vexmoor.Game;

/// <summary>A balance on a parchment pill, whose icon breaks out of its left end.</summary>
public class CounterPill : Node
{
    private const float IconShare = 1.24f;
    private const float PlusShare = 0.78f;
    private const float TextShare = 0.53f;

    /// <param name="onPlus">Gives it a plus button, named "Plus".</param>
    /// <param name="width">With the icon.</param>
    public CounterPill(Picture icon, string text = "", Action? onPlus = null, float width = 270, float height = 68)
    {
        var iconSide = height * IconShare;
        var pillStart = iconSide * 0.36f;
        // The text runs from the icon's right edge to the pill's end, or to just before the plus.
        // At 270 by 68 that is from -50.68 to 118, or to 73.8 with a plus.
        var (textStart, textEnd) = (iconSide - width / 2, width / 2 - height * (onPlus is null ? 0.25f : 0.9f));
        var style = TextStyle.Heading.OfSize(MathF.Round(height * TextShare));

        Size = new Vector2(width, height);
        Add(new Panel(PanelStyle.Pill, width - pillStart, height).At(pillStart / 2, 0));
        Add(Label = new Label(text, style) { MaxWidth = textEnd - textStart - Space.Tiny }.At((textStart + textEnd) / 2, 0));
        // Added after the panel so that it lies over the pill's left end.
        Add(Icon = new Sprite(icon, iconSide).At((iconSide - width) / 2, 0));
        if (onPlus is null) return;

        Plus = new IconButton("Plus", Icons.Plus, ButtonStyle.Green.Round, onPlus, height * PlusShare);
        Add(Plus.At((width - height) / 2, 0));
    }

    public Sprite Icon { get; }

    public Label Label { get; }

    /// <summary>
    /// Null unless the constructor was given an onPlus action.
    /// </summary>
    public IconButton? Plus { get; }
}

public sealed class TimerPill(string text = "", float width = 170) : CounterPill(Icons.Clock, text, width: width, height: 44);
