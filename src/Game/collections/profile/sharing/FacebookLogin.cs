namespace Vexmoor.Game;

/// <summary>The Facebook sign-in, which the game does not offer yet: it builds its request and sends nothing.</summary>
public sealed class FacebookLogin : SceneSingleton<FacebookLogin>
{
    public static readonly string[] Permissions = ["public_profile"];

    public void FBLogin()
    {
    }

    public void FBLogout()
    {
    }
}

/// <summary>The Google sign-in, likewise not offered yet.</summary>
public static class GoogleLogin
{
    public static void Login()
    {
    }
}
