using System.Buffers;

namespace Vexmoor.Platform.Storage;

/// <summary>Keeps a name that may have come from outside within the folder it is meant for, on every system.</summary>
public static class SafePath
{
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether this is the name of one file or folder, and no path.</summary>
    public static bool IsName(string name) =>
        name.Length is > 0 and <= 128
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl);

    /// <summary>Whether this is names joined by "/".</summary>
    public static bool IsRelative(string path) => path.Split('/').All(IsName);

    public static string Combine(string folder, string path) => IsRelative(path)
        ? Path.Combine(folder, path.Replace('/', Path.DirectorySeparatorChar))
        : throw new ArgumentException($"'{path}' does not stay within its folder.", nameof(path));
}
