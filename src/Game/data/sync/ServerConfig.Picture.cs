/*
 * Downloads the picture, stores it encrypted under one fixed name, then has the profile screen, if
 * there is one, set it. The work runs as a routine.
 */
namespace Vexmoor.Game;

/// <summary>The picture of a signed-in player.</summary>
public sealed partial class ServerConfig
{
    /// <summary>The name of both the picture's file and its folder.</summary>
    public const string ProfilePictureName = "Google_ProfilePic";

    private const float PictureSettleDelay = 3.1f;
    private const float AvatarRefreshDelay = 0.1f;

    public void DownloadPrifilePicImage(string url) => StartRoutine(FetchProfilePicture(url));

    private static IEnumerable<Wait> FetchProfilePicture(string url)
    {
        var request = Web.Get(url);
        yield return request.Finished;
        // A failed download or an undecodable picture ends the routine here, before anything is
        // stored.
        if (request.Result is not { } reply || RasterPicture.Decode(reply.Bytes) is not { } picture) yield break;

        yield return Wait.Seconds(PictureSettleDelay);
        FileHandler.StoreEncryptImage(picture, ProfilePictureName, ProfilePictureName);

        // The refresh must follow the store.
        yield return Wait.Seconds(AvatarRefreshDelay);
        UserProfile_Manager.Existing?.SetUserProfilePic();
    }
}
