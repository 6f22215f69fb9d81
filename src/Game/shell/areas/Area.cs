namespace Vexmoor.Game;

/// <summary>One area, as its package describes it in a JSON file named like the package.</summary>
public sealed class Area
{
    /// <summary>Counted from 1.</summary>
    public int areaID;

    /// <summary>Shown to the player, and also the key of the area's progress in the record.</summary>
    public string areaName = "";

    public List<AreaProp> animObject = [];

    /// <summary>The package it came from.</summary>
    public Package? bundle { get; private set; }

    public Picture? area_background => bundle?.LoadPicture("background");

    public static Area? Read(Package package, string name)
    {
        var area = RecordJson.TryRead<Area>(package.ReadText(name + ".json"));
        area?.bundle = package;
        return area;
    }
}

public sealed class AreaProp
{
    /// <summary>Its price in stars.</summary>
    public int gemAmount;
}
