namespace Vexmoor.Platform.Physics;

/// <summary>The velocity of an animated collider, whose node moves once a frame although several steps fall in one.</summary>
internal sealed class SurfaceMotion
{
    /// <summary>A longer move in one go is a jump to a new place, which knocks nothing on.</summary>
    private const float LongestStride = 0.5f;

    private Vector2 _position;
    private float _moveTook;
    private float _timeLeft;

    public Vector2 Velocity { get; private set; }

    public void Reset(Vector2 position) => (_position, _moveTook, Velocity) = (position, 0, Vector2.Zero);

    public void NoteMove(float seconds) => _moveTook += seconds;

    public void Advance(Vector2 position, float step)
    {
        var stride = position - _position;
        _timeLeft -= step;
        if (_moveTook > 0 && stride.Length() <= LongestStride) (Velocity, _timeLeft) = (stride / _moveTook, _moveTook);
        else if (_timeLeft < 0) Velocity = Vector2.Zero;

        (_position, _moveTook) = (position, 0);
    }
}
