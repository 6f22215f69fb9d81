namespace Vexmoor.Platform.Physics;

/// <summary>A rectangle round a shape, a little generous, that rules out most pairs before any real work.</summary>
internal struct Extent(float left, float bottom, float right, float top)
{
    private const float Margin = 0.001f;

    private float _left = left - Margin;
    private float _bottom = bottom - Margin;
    private float _right = right + Margin;
    private float _top = top + Margin;

    public readonly bool Meets(in Extent other) =>
        _left <= other._right && other._left <= _right && _bottom <= other._top && other._bottom <= _top;

    /// <summary>Takes in all that the shape passes over on a straight move.</summary>
    public void Stretch(float x, float y)
    {
        if (x < 0) _left += x;
        else _right += x;

        if (y < 0) _bottom += y;
        else _top += y;
    }
}
