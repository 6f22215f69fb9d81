namespace Vexmoor.Platform.Controls;

public partial class TextField
{
    private const float PlaceholderAlpha = 0.45f;
    private const float SelectionAlpha = 0.3f;
    private const float CaretWidth = 3;
    private const float BlinkPeriod = 1;

    /// <summary>The margin at either end, as a share of the text's size.</summary>
    private const float Inset = 0.45f;

    private readonly Node _window;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Solid _selection;
    private readonly Solid _caret;
    private double _blinkStart;

    /// <summary>How far a text that is too long has slid to the left to keep the caret in sight.</summary>
    private float _slide;

    private float Room => Size.X - 2 * Inset * _label.Style.Size;

    private void Show()
    {
        _window.Size = new Vector2(Room + 2 * CaretWidth, Size.Y);
        _window.Position = Bounds.Centre;
        _label.Text = Text;
        _placeholder.Active = Text == "";
        _placeholder.Position = new Vector2(RestingX(_placeholder), 0);
        SlideToCaret();

        var (from, to) = (XOf(_buffer.Start), XOf(_buffer.End));
        _selection.Size = new Vector2(to - from, _caret.Size.Y);
        _selection.Position = new Vector2((from + to) / 2, 0);
        _caret.Position = new Vector2(XOf(_buffer.Caret), 0);
        _blinkStart = Time.RealNow;
        Blink();
    }

    private void Blink()
    {
        var isLit = (Time.RealNow - _blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        _caret.Alpha = HasFocus && isLit && !_buffer.HasSelection ? 1 : 0;
    }

    private void SlideToCaret()
    {
        var caret = HasFocus ? _label.CaretAt(_buffer.Caret).X - _label.Bounds.Min.X : 0;
        var overhang = Math.Max(0, _label.Size.X - Room);
        _slide = Math.Clamp(Math.Min(Math.Max(_slide, caret - Room), caret), 0, overhang);
        _label.Position = new Vector2(RestingX(_label) - _slide, 0);
    }

    /// <summary>Where the middle of a label lies by its alignment. One that does not fit starts at the left.</summary>
    private float RestingX(Label label)
    {
        var spare = Room - label.Size.X;
        var anchor = spare < 0 ? 0 : label.Style.Anchor;
        return (anchor - 0.5f) * spare;
    }

    private float XOf(int index) => _label.Position.X + _label.CaretAt(index).X;

    private int IndexAtPointer()
    {
        var x = LocalPointer.X - _window.Position.X;
        return _buffer.Stops.MinBy(stop => Math.Abs(XOf(stop) - x));
    }
}
