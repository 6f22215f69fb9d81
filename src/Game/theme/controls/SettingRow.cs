namespace Vexmoor.Game;

/// <summary>A line of a list of settings: an icon, what the setting is, and its switch.</summary>
public sealed class SettingRow : Node
{
    private const float Width = 560;

    public SettingRow(Picture icon, string words, Switch toggle)
    {
        Size = new Vector2(Width, 80);
        Add(new Sprite(icon, 64).At(-Width / 2 + 36, 0));
        Add(new Label(words, TextStyle.Body.Left).At(-Width / 2 + 88, 0));
        Add(toggle.At((Width - toggle.Size.X) / 2, 0));
    }
}
