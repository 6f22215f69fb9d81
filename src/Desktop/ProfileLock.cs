namespace Vexmoor.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's saves.</summary>
internal static class ProfileLock
{
    private const string FileName = "lock";

    /// <summary>
    /// The system lets go of the lock when the process ends, however it ends. A profile that cannot be written, as on a
    /// read-only disk, can take no save either: the game plays on from it, and says so once. A writable profile that cannot
    /// be locked is not played at all, since a second game on it would write over the first one's saves.
    /// </summary>
    public static IDisposable Take(string profileFolder)
    {
        try
        {
            Directory.CreateDirectory(profileFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot use the profile {profileFolder}: {failure.Message}");
        }

        var held = Hold(profileFolder, out var problem);
        if (IsWritable(profileFolder))
        {
            return held ?? throw new LaunchException($"cannot lock the profile {profileFolder}, so its saves are not safe: {problem}");
        }

        Console.Error.WriteLine($"Vexmoor: the profile {profileFolder} cannot be written, so this game will not be saved.");
        return held ?? Stream.Null;
    }

    /// <summary>
    /// A lock opened for reading holds as well as any, and can be had on a read-only disk where the file is already there.
    /// A folder in the lock's place, which would take no lock, is kept in the backup folder.
    /// </summary>
    private static FileStream? Hold(string profileFolder, out string? problem)
    {
        var path = Path.Combine(profileFolder, FileName);
        problem = null;
        try
        {
            if (Directory.Exists(path)) SetAside(path, profileFolder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"another copy is already running on the profile {profileFolder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            problem = failure.Message;
            return null;
        }
    }

    private static void SetAside(string path, string profileFolder)
    {
        var backup = Directory.CreateDirectory(Path.Combine(profileFolder, "backup"));
        Directory.Move(path, Path.Combine(backup.FullName, $"{FileName}-{DateTime.Now:yyyyMMdd-HHmmss-fff}"));
    }

    /// <summary>Tries a file of its own, as two games may try at once.</summary>
    private static bool IsWritable(string profileFolder)
    {
        var probe = Path.Combine(profileFolder, $"{FileName}-{Environment.ProcessId}.tmp");
        try
        {
            using var file = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
