/*
 * Finds, reads and writes zips through one path rule, so a version written is the one later found;
 * Packages passes only names that SafePath.IsName accepts, since each becomes a folder.
 */
using System.Globalization;

namespace Vexmoor.Platform.Services;

/// <summary>Downloaded packages as they came, at cache/packages/name/version.zip in the profile.</summary>
internal static class PackageCache
{
    private static Folder Root => Profile.Cache.Subfolder("packages");

    public static bool Has(string name, int version) => Root.Exists(PathOf(name, version));

    public static byte[]? Read(string name, int version) => Root.ReadBytes(PathOf(name, version));

    /// <summary>
    /// Called from a request's success callback, so only a zip that has unpacked is kept.
    /// </summary>
    public static void Write(string name, int version, byte[] zip) => Root.WriteBytes(PathOf(name, version), zip);

    /// <summary>
    /// Drops all versions at once, as they share the name's folder.
    /// </summary>
    public static void Clear(string name) => Root.Subfolder(name).DeleteAll();

    public static void Clear() => Root.DeleteAll();

    /// <summary>
    /// Invariant formatting keeps paths equal across system languages: "forest" and 12 give
    /// "forest/12.zip".
    /// </summary>
    private static string PathOf(string name, int version) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}/{version}{Packages.Extension}");
}
