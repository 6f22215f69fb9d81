namespace Vexmoor.Game;

/// <summary>Shows how far down a scroll view is, and can be dragged. It is neither seen nor felt while everything fits.</summary>
public sealed class ScrollBar : Control
{
    public const float Width = 22;

    private const float ShortestThumb = 60;

    private readonly ScrollView _view;
    private readonly Surface _groove = new();
    private readonly Surface _thumb = new();
    private float _grip;

    public ScrollBar(ScrollView view) : base(new Vector2(Width, view.Size.Y), picture: null) => _view = view;

    protected override bool TakesDrags => true;

    private bool IsNeeded => _view.Content.Size.Y > _view.Size.Y;

    private float ThumbLength => Math.Max(ShortestThumb, MathF.Round(Size.Y * _view.Size.Y / _view.Content.Size.Y));

    private float Travel => Math.Max(1, Size.Y - ThumbLength);

    private float ThumbY => Travel * (0.5f - Math.Clamp(_view.NormalizedPosition.Y, 0, 1));

    public override bool Contains(Vector2 local) => IsNeeded && base.Contains(local);

    /// <summary>The thumb stays where it was taken; a press beside it brings it under the pointer.</summary>
    protected override void OnPress()
    {
        var fromThumb = LocalPointer.Y - ThumbY;
        _grip = Math.Abs(fromThumb) <= ThumbLength / 2 ? fromThumb : 0;
        OnDrag();
    }

    protected override void OnDrag() =>
        _view.NormalizedPosition = _view.NormalizedPosition with { Y = 0.5f - (LocalPointer.Y - _grip) / Travel };

    protected override int LookCode => HashCode.Combine(IsNeeded, ThumbY, Size);

    protected override void Draw(Painter painter)
    {
        if (!IsNeeded) return;

        var thumb = Box.Around(new Vector2(0, ThumbY), new Vector2(Width, ThumbLength));
        painter.Draw(_groove.Of(PanelStyle.Track, Size), Bounds, Color.White);
        painter.Draw(_thumb.Of(PanelStyle.Thumb, thumb.Size), thumb, Color.White);
    }
}
