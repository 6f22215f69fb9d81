/*
 * Hands the base dropdown its caption, a way to make a row for an option, and a field panel, all
 * sized from one width and height.
 */
namespace Vexmoor.Game;

/// <summary>A dropdown in the look of a <see cref="TextBox"/>.</summary>
public sealed class ChoiceBox : Dropdown
{
    private const float TextMargin = 18;
    private const float RowShare = 0.82f;

    public ChoiceBox(
        string name, float width, IReadOnlyList<string> options, Action<int>? onChange = null, float height = TextBox.UsualHeight)
        : base(
            new Vector2(width, height),
            Caption("", new Vector2(width, height), roomOnRight: height),
            option => new OptionRow(option, new Vector2(width, MathF.Round(height * RowShare))),
            new Panel(PanelStyle.Field, width, height))
    {
        (Name, Options) = (name, options);
        Changed += onChange;
        Add(new Sprite(Icons.Expand, height * 0.46f) { Tint = Palette.Brass.Base }.At((width - height) / 2, -2));
    }

    /// <summary>
    /// Places are measured from the box's centre: in a box 300 wide with 60 kept on the right, the
    /// label goes at 18 - 150 = -132 and may be 222 wide.
    /// </summary>
    private static Label Caption(string text, Vector2 box, float roomOnRight) =>
        new Label(text, TextBox.Lettering(box.Y)) { MaxWidth = box.X - TextMargin - roomOnRight }.At(TextMargin - box.X / 2, 0);

    private sealed class OptionRow : Clickable
    {
        public OptionRow(string option, Vector2 size) : base(size, PanelStyle.Strip.At(size)) =>
            Add(Caption(option, size, TextMargin));

        /// <summary>
        /// Any state but Normal turns the strip brass, at the same size.
        /// </summary>
        protected override void OnStateChanged() =>
            Picture = (State == PressState.Normal ? PanelStyle.Strip : PanelStyle.Strip.In(Palette.Brass)).At(Size);
    }
}
