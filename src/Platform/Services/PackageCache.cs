#pragma warning disable RS0030

namespace Vexmoor.Platform.Services;

/// <summary>Downloaded packages as they came, at cache/packages/name/version.zip in the profile.</summary>
internal static class PackageCache
{
    private static string Root => Path.Combine(Runtime.Current.Options.ProfileFolder, "cache", "packages");

    public static byte[]? Read(string name, int version) => File.Exists(Of(name, version)) ? File.ReadAllBytes(Of(name, version)) : null;

    public static void Write(string name, int version, byte[] zip)
    {
        Directory.CreateDirectory(Path.Combine(Root, name));
        File.WriteAllBytes(Of(name, version), zip);
    }

    public static void Clear(string name = "")
    {
        if (Directory.Exists(Path.Combine(Root, name))) Directory.Delete(Path.Combine(Root, name), recursive: true);
    }

    private static string Of(string name, int version) => Path.Combine(Root, name, version + Packages.Extension);
}
