namespace Vexmoor.Platform.Controls;

/// <summary>A value from left to right across its box. It moves the handle and fills the bar that it is handed.</summary>
public class Slider : Control
{
    private readonly Node? _handle;
    private readonly Sprite? _bar;
    private float _fraction;

    /// <param name="track">Drawn behind the bar and the handle.</param>
    public Slider(Vector2 size, Node? track = null, Sprite? bar = null, Node? handle = null) : base(size, picture: null)
    {
        (_bar, _handle) = (bar, handle);
        AddRange(new[] { track, bar, handle }.OfType<Node>());
        ShowValue();
    }

    /// <summary>Raised when the player moves the slider, not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value
    {
        get => ValueAt(_fraction);
        set
        {
            _fraction = Max == Min ? 0 : Math.Clamp((value - Min) / (Max - Min), 0, 1);
            ShowValue();
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        var before = Value;
        Value = ValueAt(Math.Clamp((LocalPointer.X - Bounds.Min.X) / Size.X, 0, 1));
        if (Math.Abs(Value - before) > (Max - Min) * 1e-5f) Changed?.Invoke(Value);
    }

    /// <summary>The handle can be taken where it hangs over the ends of the track.</summary>
    public override bool Contains(Vector2 local) => base.Contains(local) || _handle?.Contains(local - _handle.Position) == true;

    private float ValueAt(float fraction) => float.Lerp(Min, Max, fraction);

    private void ShowValue()
    {
        _handle?.Position = _handle.Position with { X = Bounds.Min.X + _fraction * Size.X };
        _bar?.Fill = _fraction;
    }
}
