namespace Vexmoor.Game;

/// <summary>The last request for a code, kept as JSON in the stored settings. The times are stamps.</summary>
public sealed class OTPDetails
{
    /// <summary>Until then the e-mail button goes straight back to the code screen.</summary>
    public string PopUpExpireTime = "";

    /// <summary>Until then the code cannot be sent again.</summary>
    public string ResendOTPTime = "";

    public string OTPExpireTime = "";

    /// <summary>Never filled: the code stays with the player.</summary>
    public string OTP = "";

    public string Email = "";

    public static readonly TimeSpan PopUpLife = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan ResendWait = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(3);

    public static OTPDetails For(string email, DateTime now) => new OTPDetails { Email = email }.Renewed(now);

    public OTPDetails Renewed(DateTime now)
    {
        PopUpExpireTime = Extends.GetBinaryDate(now + PopUpLife);
        ResendOTPTime = Extends.GetBinaryDate(now + ResendWait);
        OTPExpireTime = Extends.GetBinaryDate(now + CodeLife);
        return this;
    }
}
