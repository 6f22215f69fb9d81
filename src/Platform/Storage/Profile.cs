using System.Security.Cryptography;

namespace Vexmoor.Platform.Storage;

/// <summary>The folders of one player.</summary>
public static class Profile
{
    private const string DeviceIdFile = "device-id";
    private const int DeviceIdLength = 32;

    private static readonly PerRuntime<string> StoredDeviceId = new(ReadOrMakeDeviceId);

    /// <summary>Raised on the main thread when a file that holds the player's progress could not be written.</summary>
    public static readonly GameEvent SaveFailed = new();

    /// <summary>The game's save files. A reset deletes it whole, so nothing else may live there.</summary>
    public static Folder Data => Root.Subfolder("data");

    public static Folder Cache => Root.Subfolder("cache");

    public static Folder Backup => Root.Subfolder("backup");

    public static Folder Logs => Root.Subfolder("logs");

    /// <summary>Names this profile to a server, and survives every wipe.</summary>
    public static string DeviceId => StoredDeviceId.Value;

    internal static Folder Root => new(Runtime.Current.Options.ProfileFolder);

    private static string ReadOrMakeDeviceId()
    {
        if (Root.ReadText(DeviceIdFile)?.Trim() is { Length: DeviceIdLength } stored) return stored;

        // Not from Dice: two games started with one seed are still two devices.
        var id = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        Root.WriteText(DeviceIdFile, id);
        return id;
    }
}
