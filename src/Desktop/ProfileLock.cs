namespace Vexmoor.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's saves.</summary>
internal static class ProfileLock
{
    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    public static IDisposable Take(string profileFolder)
    {
        var path = Path.Combine(profileFolder, "lock");
        try
        {
            Directory.CreateDirectory(profileFolder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"another copy is already running on the profile {profileFolder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot use the profile {profileFolder}: {failure.Message}");
        }
    }
}
