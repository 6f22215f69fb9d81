namespace Vexmoor.Game;

/// <summary>The profile screen.</summary>
public sealed class UserProfile_Manager : SceneSingleton<UserProfile_Manager>
{
    public void SetUserProfilePic()
    {
    }

    public void OpenProfileScreen()
    {
    }
}
