namespace Vexmoor.Game;

/// <summary>Keeps a label showing the time that is left, from the moment it is shown. It stops at zero.</summary>
/// <param name="format">"2D 5H", "02:05:09" or "04 : 07" unless given.</param>
public sealed class Countdown(Label label, Func<TimeSpan> remaining, Func<TimeSpan, string>? format = null) : Component
{
    protected override void OnEnable()
    {
        Listen(SteadyClock.Tick, Redraw);
        Redraw();
    }

    private void Redraw()
    {
        var left = remaining();
        label.Text = (format ?? Extends.GetDaysFormat)(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }
}
