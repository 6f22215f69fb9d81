namespace Vexmoor.Platform.Controls;

// Everything here runs in real time, since lists are scrolled in a paused game too.
public partial class ScrollView
{
    /// <summary>The share of a drag past an end that the content follows at first; it follows less the further it goes.</summary>
    private const float Give = 0.5f;

    private const float SlowestCoast = 20;
    private const float CloseEnough = 0.25f;

    // Rates of exponential approach, per second.
    private const float CoastFriction = 3.5f;
    private const float FrictionPastEnd = 30;
    private const float SpringRate = 14;
    private const float GlideRate = 18;
    private const float SpeedTrackingRate = 25;

    /// <summary>The distance of one notch of the wheel.</summary>
    private const float WheelStep = 140;

    private Vector2 _offsetAtPress;
    private Vector2 _velocity;
    private Vector2 _leftToGlide;
    private Vector2 _announcedOffset;
    private bool _isDragging;

    /// <summary>Being dragged, coasting, or gliding after the wheel.</summary>
    public bool IsMoving => _isDragging || _velocity != Vector2.Zero || _leftToGlide != Vector2.Zero;

    protected internal override bool TakesDrags => true;

    public virtual void StopMoving() => _velocity = _leftToGlide = Vector2.Zero;

    protected internal override void OnPress()
    {
        StopMoving();
        (_isDragging, _offsetAtPress) = (true, Offset);
    }

    protected internal override void OnDrag()
    {
        if (ToLocal(Camera.Main.CanvasToWorld(Pointer.PressPosition)) is not { } start || Time.RealDelta <= 0) return;

        var wanted = _offsetAtPress + Mirrored(LocalPointer - start) * _axes;
        var excess = wanted - WithinEnds(wanted);
        var next = wanted - excess + excess * Give / (Vector2.One + Vector2.Abs(excess) * Give / Size);
        _velocity = Vector2.Lerp(_velocity, (next - Offset) / Time.RealDelta, ShareThisFrame(SpeedTrackingRate));
        Offset = next;
    }

    protected internal override void OnRelease()
    {
        _isDragging = false;
        if (!Pointer.HasWandered) _velocity = Vector2.Zero;
    }

    protected internal override bool OnWheel(float notches)
    {
        var step = -notches * WheelStep * (_axes.Y > 0 ? Vector2.UnitY : Vector2.UnitX);
        var wanted = WithinEnds(Offset + _leftToGlide + step) - WithinEnds(Offset);
        if (_isDragging || step == Vector2.Zero || wanted == Vector2.Zero) return false;

        GlideBy(wanted);
        return true;
    }

    protected void GlideBy(Vector2 distance) => (_velocity, _leftToGlide) = (Vector2.Zero, distance);

    /// <summary>Once a frame, while the view is shown.</summary>
    protected virtual void Advance()
    {
        if (!_isDragging)
        {
            // A press catches a coasting list even when it lands on a button in it.
            if (Pointer.WentDown && HitTest.Touches(this, Pointer.Position)) _velocity = Vector2.Zero;
            Coast();
            Glide();
            SpringBack();
        }

        if (Offset == _announcedOffset) return;

        _announcedOffset = Offset;
        Scrolled?.Invoke();
    }

    private static float ShareThisFrame(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private static Vector2 StepOf(Vector2 distance, float rate) =>
        distance.Length() < CloseEnough ? distance : distance * ShareThisFrame(rate);

    private void Coast()
    {
        if (_velocity == Vector2.Zero) return;

        Offset += _velocity * Time.RealDelta;
        _velocity *= 1 - ShareThisFrame(WithinEnds(Offset) == Offset ? CoastFriction : FrictionPastEnd);
        if (_velocity.Length() < SlowestCoast) _velocity = Vector2.Zero;
    }

    private void Glide()
    {
        if (_leftToGlide == Vector2.Zero) return;

        var step = StepOf(_leftToGlide, GlideRate);
        Offset += step;
        _leftToGlide -= step;
    }

    private void SpringBack()
    {
        var way = WithinEnds(Offset) - Offset;
        if (way != Vector2.Zero) Offset += StepOf(way, SpringRate);
    }
}
