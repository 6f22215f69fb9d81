namespace Vexmoor.Game;

/// <summary>A passing message. It grows with its text, and the pointer goes through it.</summary>
public sealed class ToastPlate : Tray
{
    private const float LeastWidth = 530;
    private const float LongestLine = 1200;

    public ToastPlate(string text = "", Picture? icon = null) : base(PanelStyle.Plate, LeastWidth)
    {
        Label = new Label(text, TextStyle.Outlined(36)) { MaxWidth = LongestLine, Wraps = true };
        Padding = new Vector2(Space.Huge - Space.Small, icon is null ? Space.Medium : 18);
        IgnoresPointer = true;
        Add(icon is null ? Label : new Row(Space.Medium) { new Sprite(icon, 58), Label });
    }

    public Label Label { get; }
}
