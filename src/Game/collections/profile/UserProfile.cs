namespace Vexmoor.Game;

public sealed class UserProfile
{
    public string UserName = "";

    /// <summary>0 is shown as "M", 1 as "F".</summary>
    public int gender;
}
