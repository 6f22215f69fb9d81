namespace Vexmoor.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's saves.</summary>
internal static class ProfileLock
{
    /// <summary>
    /// The system lets go of the lock when the process ends, however it ends. A profile that is there but cannot take the lock's
    /// file, as on a read-only or full disk, can take no save either: the game plays on from it, and says so once.
    /// </summary>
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
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && Directory.Exists(profileFolder))
        {
            Console.Error.WriteLine($"Vexmoor: the profile {profileFolder} cannot be written, so this game will not be saved: {failure.Message}");
            return Stream.Null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot use the profile {profileFolder}: {failure.Message}");
        }
    }
}
