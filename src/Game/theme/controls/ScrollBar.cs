namespace Vexmoor.Game;

/// <summary>
/// Shows how far along a scroll view is, and can be dragged. It is neither seen nor felt while everything fits.
/// </summary>
public sealed class ScrollBar : Control
{
    public const float Width = 22;

    private const float ShortestThumb = 60;

    private readonly ScrollView _view;
    private readonly bool _isAcross;
    private readonly Surface _groove = new();
    private readonly Surface _thumb = new();
    private float _grip;

    /// <param name="axis">Down the side of a view that scrolls down, or along the foot of one that scrolls sideways.</param>
    public ScrollBar(ScrollView view, ScrollAxis axis = ScrollAxis.Vertical)
        : base(axis == ScrollAxis.Horizontal ? new Vector2(view.Size.X, Width) : new Vector2(Width, view.Size.Y), picture: null) =>
        (_view, _isAcross) = (view, axis == ScrollAxis.Horizontal);

    protected override bool TakesDrags => true;

    private bool IsNeeded => Along(_view.Content.Size) > Along(_view.Size);

    private float ThumbLength =>
        Math.Max(ShortestThumb, MathF.Round(Along(Size) * Along(_view.Size) / Along(_view.Content.Size)));

    private float Travel => Math.Max(1, Along(Size) - ThumbLength);

    /// <summary>From the middle of the bar: up or right grows, as the bar's own units do.</summary>
    private float ThumbAt
    {
        get
        {
            var share = Math.Clamp(Along(_view.NormalizedPosition), 0, 1);
            return Travel * (_isAcross ? share - 0.5f : 0.5f - share);
        }
    }

    public override bool Contains(Vector2 local) => IsNeeded && base.Contains(local);

    /// <summary>The thumb stays where it was taken; a press beside it brings it under the pointer.</summary>
    protected override void OnPress()
    {
        var fromThumb = Along(LocalPointer) - ThumbAt;
        _grip = Math.Abs(fromThumb) <= ThumbLength / 2 ? fromThumb : 0;
        OnDrag();
    }

    protected override void OnDrag()
    {
        var moved = (Along(LocalPointer) - _grip) / Travel;
        _view.NormalizedPosition = _isAcross
            ? _view.NormalizedPosition with { X = 0.5f + moved }
            : _view.NormalizedPosition with { Y = 0.5f - moved };
    }

    protected override int LookCode => HashCode.Combine(IsNeeded, ThumbAt, Size);

    protected override void Draw(Painter painter)
    {
        if (!IsNeeded) return;

        var thumb = _isAcross
            ? Box.Around(new Vector2(ThumbAt, 0), new Vector2(ThumbLength, Width))
            : Box.Around(new Vector2(0, ThumbAt), new Vector2(Width, ThumbLength));
        painter.Draw(_groove.Of(PanelStyle.Track, Size), Bounds, Color.White);
        painter.Draw(_thumb.Of(PanelStyle.Thumb, thumb.Size), thumb, Color.White);
    }

    private float Along(Vector2 vector) => _isAcross ? vector.X : vector.Y;
}
