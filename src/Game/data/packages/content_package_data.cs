namespace Vexmoor.Game;

public sealed class content_package_data
{
    /// <summary>The first areas ship with the game, so that a new player needs no network.</summary>
    public const int ShippedAreas = 3;

    private const float AreaTimeout = 20;

    /// <summary>One package per area: entry i is area i + 1.</summary>
    public List<content_package> bundle_area_data = [];

    /// <param name="areaNumber">Counted from 1.</param>
    /// <param name="timeout">In real seconds.</param>
    public Request<Package> RequestArea(int areaNumber, float timeout = AreaTimeout) =>
        Packages.Load(AddressOf(areaNumber), bundle_area_data[areaNumber - 1].bundle_version, timeout);

    /// <summary>Whether an area can be had without the network.</summary>
    public bool IsAtHand(int areaNumber) =>
        Packages.IsAtHand(AddressOf(areaNumber), bundle_area_data[areaNumber - 1].bundle_version);

    /// <summary>None when the package does not hold that area, or names it like another that the player has reached.</summary>
    public Area? ReadArea(int areaNumber, Package package)
    {
        var area = Area.Read(package, bundle_area_data[areaNumber - 1].bundle_name);
        if (area?.areaID == areaNumber && !IsNamedLikeAnother(area)) return area;

        // Or the cache would answer every later attempt with the same useless package.
        Packages.ClearCachedVersions(package.Name);
        return null;
    }

    /// <summary>The record keeps an area's progress under its name, which another area's would otherwise take over.</summary>
    private static bool IsNamedLikeAnother(Area area) => Data.Record.area.area_progress_data
        .Where((_, index) => index != area.areaID - 1)
        .Any(progress => progress.area_name == area.areaName);

    private string AddressOf(int areaNumber)
    {
        var entry = bundle_area_data[areaNumber - 1];
        if (areaNumber <= ShippedAreas) return entry.bundle_name;

        return AppSettings.Current.PackageAddress(entry.bundle_url == "" ? entry.bundle_name : entry.bundle_url);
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
