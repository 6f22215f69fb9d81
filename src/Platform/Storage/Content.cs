#pragma warning disable RS0030 // This is the wrapper that the rest of the game is sent to.

using Microsoft.Win32.SafeHandles;

namespace Vexmoor.Platform.Storage;

/// <summary>The files that ship with the game, by their path under content/.</summary>
public static class Content
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    /// <summary>A file to read from here and there, as a long recording is.</summary>
    public static SafeFileHandle Open(string path) => File.OpenHandle(Locate(path));

    /// <summary>The names of the files in a folder, in order.</summary>
    public static string[] List(string folder) =>
    [
        .. Roots()
            .Select(root => new DirectoryInfo(SafePath.Combine(root, folder)))
            .SelectMany(directory => directory.Exists ? directory.EnumerateFiles() : [])
            .Select(file => file.Name)
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    private static string Locate(string path) =>
        Roots().Select(root => SafePath.Combine(root, path)).FirstOrDefault(File.Exists) ?? SafePath.Combine(Shipped, path);

    private static string[] Roots() =>
        Runtime.CurrentOrNone?.Options.ContentOverlay is { } overlay ? [overlay, Shipped] : [Shipped];
}
