namespace Vexmoor.Game;

public sealed class content_package_data
{
    /// <summary>The first areas ship with the game, so that a new player needs no network.</summary>
    public const int ShippedAreas = 3;

    private const float AreaTimeout = 20;

    /// <summary>One package per area: entry i is area i + 1.</summary>
    public List<content_package> bundle_area_data = [];

    /// <param name="areaNumber">Counted from 1.</param>
    public Request<Package> RequestArea(int areaNumber)
    {
        var entry = bundle_area_data[areaNumber - 1];
        if (areaNumber <= ShippedAreas) return Packages.LoadShipped(entry.bundle_name);

        var link = entry.bundle_url == "" ? entry.bundle_name : entry.bundle_url;
        return Packages.Load(AppSettings.Current.PackageAddress(link), entry.bundle_version, AreaTimeout);
    }

    /// <summary>None when the package does not hold that area.</summary>
    public Area? ReadArea(int areaNumber, Package package)
    {
        var area = Area.Read(package, bundle_area_data[areaNumber - 1].bundle_name);
        if (area?.areaID == areaNumber) return area;

        // Or the cache would answer every later attempt with the same useless package.
        Packages.ClearCachedVersions(package.Name);
        return null;
    }
}

public sealed class content_package
{
    /// <summary>The name of the package, and of the area's description inside it.</summary>
    public string bundle_name = "";

    public int bundle_version;

    /// <summary>Where a later area is downloaded from. Empty to look for it by name on the storage server.</summary>
    public string bundle_url = "";
}
