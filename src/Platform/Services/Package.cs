using System.IO.Compression;

namespace Vexmoor.Platform.Services;

/// <summary>
/// A content package: a zip of JSON and SVG, checked and held in memory. Its entries never become files, so their names
/// reach no folder. An asset that it lacks reads as none.
/// </summary>
public sealed class Package
{
    /// <summary>The most bytes of a package, both as a zip and unpacked.</summary>
    public const int SizeCap = 32 << 20;

    private const int MostAssets = 4096;
    private const string PictureExtension = ".svg";

    private readonly Dictionary<string, byte[]> _assets = [];
    private readonly Dictionary<string, Picture> _pictures = [];

    private Package(string name) => Name = name;

    public string Name { get; }

    /// <summary>The asset at a path within the package, such as "area.json".</summary>
    public byte[]? ReadBytes(string path) => _assets.GetValueOrDefault(path);

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Utf8.Decode(bytes) : null;

    /// <summary>The art file <paramref name="name"/>.svg.</summary>
    public Picture? LoadPicture(string name) => _pictures.GetValueOrDefault(name + PictureExtension);

    internal static Package Unpack(string name, byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            var files = archive.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToList();
            if (files.Count > MostAssets || files.Any(IsOversized) || files.Sum(entry => entry.Length) > SizeCap)
            {
                throw new InvalidDataException("It is too large.");
            }

            var package = new Package(name);
            foreach (var entry in files) package.Add(entry);
            return package;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            throw new RequestException($"The package '{name}' cannot be used. {exception.Message}");
        }
    }

    private static bool IsOversized(ZipArchiveEntry entry) => entry.Length is < 0 or > SizeCap;

    private void Add(ZipArchiveEntry entry)
    {
        var path = entry.FullName;
        if (!SafePath.IsRelative(path)) throw new InvalidDataException("A name in it leads outside.");

        // Reading no further than the stated length holds the cap also against an entry that lies about it.
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        _assets[path] = bytes;

        if (!path.EndsWith(PictureExtension, StringComparison.Ordinal)) return;

        _pictures[path] = SvgPicture.TryParse(Utf8.Decode(bytes), out var picture)
            ? picture
            : throw new InvalidDataException($"'{path}' is not a plain, self-contained picture.");
    }
}
