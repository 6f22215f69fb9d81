/*
 * Turns keys, typed text and pointer presses into edits of one line of text. Each input derives a
 * new TextBuffer from the current one, and Edit stores it, redraws through Show and raises Changed
 * if the text differs. Taking focus goes through FocusWith instead, which changes only caret and
 * selection. Who has the keyboard is kept in Keyboard.Current alone, so HasFocus, and with it the
 * caret's look, follows from there.
 */
namespace Vexmoor.Platform.Controls;

/// <summary>One line of text that the player edits. What is typed is never read as markup.</summary>
public partial class TextField : Control, ITextTarget
{
    private TextBuffer _buffer = TextBuffer.Of("");

    /// <param name="background">Drawn behind the text.</param>
    public TextField(Vector2 size, TextStyle style, string placeholder = "", Node? background = null) : base(size, picture: null)
    {
        _label = new Label("", style) { Pivot = new Vector2(0.5f) };
        _placeholder = new Label(placeholder, style) { Pivot = _label.Pivot, Alpha = PlaceholderAlpha };
        _selection = new Solid(Vector2.Zero, style.Color.WithAlpha(SelectionAlpha));
        _caret = new Solid(new Vector2(CaretWidth, style.Size), style.Color);
        _window = new Node { Mask = new Mask() }.Holding(_selection, _placeholder, _label, _caret);
        AddRange(new[] { background, _window }.OfType<Node>());
        Attach(new EachFrame(Blink));
        // Comes last because it reads the labels, the window and the caret built above.
        Show();
    }

    /// <summary>Raised when the player changes the text, not when <see cref="Text"/> is set.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field takes the keyboard.</summary>
    public event Action? Focused;

    /// <summary>Raised when the field loses the keyboard, by Enter or in any other way.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _buffer.Text;
        set
        {
            // An equal value leaves caret and selection alone; any other puts the caret at the
            // end. MaxLength is not applied here.
            if (value == Text) return;

            _buffer = TextBuffer.Of(value);
            Show();
        }
    }

    /// <summary>Limits what the player enters.</summary>
    public int MaxLength { get; set; } = 200;

    public bool HasFocus => Keyboard.Current.Focus == this;

    bool ITextTarget.CanKeepFocus => ActiveInTree && Interactable;

    protected internal override bool TakesDrags => true;

    /// <summary>Takes the keyboard with the whole text selected, ready to be typed over.</summary>
    public void Focus() => FocusWith(_buffer.SelectingAll());

    void ITextTarget.OnText(string text) => Type(text);

    void ITextTarget.OnKey(KeyPressed press)
    {
        switch (press.Key)
        {
            case Key.Left or Key.Right: Edit(_buffer.Stepped(forward: press.Key == Key.Right, press.Shift)); break;
            case Key.Home or Key.Up: Edit(_buffer.MovedTo(0, press.Shift)); break;
            case Key.End or Key.Down: Edit(_buffer.MovedTo(Text.Length, press.Shift)); break;
            // With nothing selected, Erased first selects the neighbouring letter. Backspace at
            // the very start finds none, so the text stays equal and Changed stays silent.
            case Key.Backspace or Key.Delete: Edit(_buffer.Erased(forward: press.Key == Key.Delete)); break;
            case Key.A when press.Command: Edit(_buffer.SelectingAll()); break;
            case Key.C or Key.X when press.Command: Copy(cut: press.Key == Key.X); break;
            case Key.V when press.Command: Type(Runtime.Current.Find<IClipboard>()?.Text ?? ""); break;
            case Key.Enter: Keyboard.Current.Focus = null; break;
        }
    }

    void ITextTarget.OnFocusLost()
    {
        if (IsDestroyed) return;

        // Drops the selection, so its highlight goes, and lets a long text slide back to its
        // beginning.
        Edit(_buffer.MovedTo(0, selecting: false));
        OnStateChanged();
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnPress() => FocusWith(_buffer.MovedTo(IndexAtPointer(), selecting: false));

    protected internal override void OnDrag()
    {
        // The anchor stays where the press put it. Small jitters are ignored until the pointer
        // wanders, so a click leaves a bare caret.
        if (Pointer.HasWandered || _buffer.HasSelection) Edit(_buffer.MovedTo(IndexAtPointer(), selecting: true));
    }

    private void FocusWith(TextBuffer buffer)
    {
        // Read before the focus is assigned, or Focused would never be raised. Show follows the
        // assignment because the caret's blink and the slide depend on HasFocus.
        var isNew = !HasFocus;
        _buffer = buffer;
        Keyboard.Current.Focus = this;
        Show();
        OnStateChanged();
        if (isNew) Focused?.Invoke();
    }

    private void Type(string text)
    {
        // Empty text, as from a missing clipboard, would otherwise erase the selection. With a
        // MaxLength of 5, pasting "abcd" over the "ell" of "hello" has room for 3 and gives
        // "habco".
        if (text != "") Edit(_buffer.Typed(text, MaxLength));
    }

    private void Copy(bool cut)
    {
        if (!_buffer.HasSelection || Runtime.Current.Find<IClipboard>() is not { } clipboard) return;

        clipboard.Text = _buffer.Selected;
        if (cut) Edit(_buffer.Erased(forward: true));
    }

    private void Edit(TextBuffer edited)
    {
        // Compared before the buffer is replaced, since Text reads from it. Handlers of Changed
        // run last and find the field up to date.
        var isChanged = edited.Text != Text;
        _buffer = edited;
        Show();
        if (isChanged) Changed?.Invoke(Text);
    }
}
