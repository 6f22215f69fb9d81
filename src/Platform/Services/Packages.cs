namespace Vexmoor.Platform.Services;

/// <summary>Loads content packages: those that ship with the game, and downloads through a cache of their versions.</summary>
public static class Packages
{
    public const string Extension = ".zip";

    /// <param name="address">A web address, or the bare name of a package that ships with the game.</param>
    /// <param name="version">A cached copy of this version is used without asking the server, offline too.</param>
    /// <param name="timeout">In real seconds.</param>
    public static Request<Package> Load(string address, int version, float? timeout = null)
    {
        if (!Web.IsAddress(address, out var uri)) return LoadShipped(address);

        var name = NameOf(uri);
        return SafePath.IsName(name) ? Download(address, name, version, timeout) : Request<Package>.Failing("Not a package name");
    }

    /// <summary>Whether <see cref="Load"/> would do without the network.</summary>
    public static bool IsAtHand(string address, int version) =>
        !Web.IsAddress(address, out var uri) || (SafePath.IsName(NameOf(uri)) && PackageCache.Has(NameOf(uri), version));

    /// <summary>Loads the package that the build made of content/packages/<paramref name="name"/>.</summary>
    public static Request<Package> LoadShipped(string name)
    {
        var path = $"packages/{name}{Extension}";
        if (!SafePath.IsName(name + Extension) || !Content.Exists(path)) return Request<Package>.Failing("No such package");

        var zip = Content.ReadBytes(path);
        return new Request<Package>(null, _ => Task.FromResult(Package.Unpack(name, zip)));
    }

    public static void ClearCachedVersions(string name)
    {
        name = WithoutExtension(name);
        if (SafePath.IsName(name)) PackageCache.Clear(name);
    }

    public static void ClearCache() => PackageCache.Clear();

    private static Request<Package> Download(string address, string name, int version, float? timeout)
    {
        var cached = PackageCache.Read(name, version);
        var download = Web.Prepare(address, null, Package.SizeCap);
        byte[]? downloaded = null;

        return new Request<Package>(timeout, Fetch, KeepDownload);

        async Task<Package> Fetch(Request request)
        {
            if (cached is not null && UnpackIfWhole(name, cached) is { } package) return package;

            downloaded = (await download(request)).Bytes;
            return Package.Unpack(name, downloaded);
        }

        void KeepDownload(Package package)
        {
            if (downloaded is not null) PackageCache.Write(name, version, downloaded);
        }
    }

    private static Package? UnpackIfWhole(string name, byte[] zip)
    {
        try
        {
            return Package.Unpack(name, zip);
        }
        catch (RequestException)
        {
            return null;
        }
    }

    private static string NameOf(Uri address) => WithoutExtension(Uri.UnescapeDataString(address.Segments[^1]));

    private static string WithoutExtension(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) ? name[..^Extension.Length] : name;
}
