/*
 * Each tick of SteadyClock compares the stored resend time with the present, then either shows the
 * seconds left on a disabled button or turns the button into an underlined link.
 */
namespace Vexmoor.Game;

/// <summary>Counts down the wait before another code may be sent, while the code screen is up.</summary>
public sealed class OtpPopup : Component
{
    public const string ResendText = "Resend OTP";

    public required Button ResendOTPBtn { get; init; }

    private bool _isReady;

    protected override void OnCreate() => ResendOTPBtn.Label.Markup = true;

    protected override void OnEnable()
    {
        _isReady = false;
        Redraw();
        Listen(SteadyClock.Tick, Redraw);
    }

    private void Redraw()
    {
        var until = Extends.GetLocalizeDateTime(UserProfile_Manager.StoredOtp?.ResendOTPTime);
        // Rounded up, so 0.2 seconds left still shows as 1 and the button opens only once the time
        // has passed.
        var left = (int)Math.Ceiling((until - SteadyClock.Now).TotalSeconds);
        if (left > 0)
        {
            _isReady = false;
            ResendOTPBtn.Text = "Resend OTP in " + Extends.FormatTime(left, isFixed: true);
            ResendOTPBtn.Interactable = false;
            return;
        }

        // Later ticks stop here, so the ready label is set once per wait. A resend stores a later
        // time, and the next tick counts down again.
        if (_isReady) return;

        _isReady = true;
        ResendOTPBtn.Text = $"<u>{ResendText}</u>";
        ResendOTPBtn.Interactable = true;
    }
}
