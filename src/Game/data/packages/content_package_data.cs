namespace Vexmoor.Game;

public sealed class content_package_data
{
    /// <summary>One package per area: entry i is area i + 1.</summary>
    public List<content_package> bundle_area_data = [];
}

public sealed class content_package
{
    /// <summary>The name of the package, and of the area's description inside it.</summary>
    public string bundle_name = "";

    public int bundle_version;

    /// <summary>Where an area that does not ship with the game is downloaded from.</summary>
    public string bundle_url = "";
}
