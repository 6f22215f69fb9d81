namespace Vexmoor.Game;

/// <summary>Who the player is to the game's server. It is kept as JSON in the stored settings.</summary>
public sealed class UserLoginDetails
{
    public string UserName = "";
    public LoginType LoginType;

    /// <summary>The device id of a guest, the address after a sign-in by e-mail.</summary>
    public string UserId = "";

    public string ProfilePicURL = "";
}

public enum LoginType
{
    Guest,
    Facebook,
    Google,
    Email,
}
