namespace Vexmoor.Game;

/// <summary>A sheet to type one line on. Its edge turns blue while it has the keyboard.</summary>
public sealed class TextBox : TextField
{
    public const float UsualHeight = 72;

    private readonly Panel _sheet;

    public TextBox(string name, float width, string placeholder = "", float height = UsualHeight)
        : this(new Panel(PanelStyle.Field, width, height), placeholder) => Name = name;

    private TextBox(Panel sheet, string placeholder) : base(sheet.Size, Lettering(sheet.Size.Y), placeholder, sheet) =>
        _sheet = sheet;

    /// <summary>The lettering of a box of this height.</summary>
    internal static TextStyle Lettering(float height) => TextStyle.Body.OfSize(MathF.Round(height * 0.46f)).Left;

    protected override void OnStateChanged()
    {
        _sheet.Style = HasFocus ? PanelStyle.Field.In(Palette.Sky with { Outline = Palette.Sky.Shade }) : PanelStyle.Field;
        _sheet.Tint = Interactable ? Color.White : Palette.Slate.Light;
    }
}
