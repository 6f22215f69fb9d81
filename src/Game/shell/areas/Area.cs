namespace Vexmoor.Game;

/// <summary>One area, as its package describes it in a JSON file named like the package. See docs/areas.md.</summary>
public sealed class Area
{
    /// <summary>Counted from 1.</summary>
    public int areaID;

    /// <summary>Shown to the player, and also the key of the area's progress in the record.</summary>
    public string areaName = "";

    /// <summary>Pieces that are there from the start.</summary>
    public List<AreaPiece> scenery = [];

    /// <summary>The props, in the order in which they are offered. A prop's index is its task number.</summary>
    public List<AreaObject> _animObject = [];

    /// <summary>The package it came from.</summary>
    public Package? bundle { get; private set; }

    public Picture? area_background => LoadPicture("background");

    /// <summary>None when the package holds no area, or one whose props the task window cannot sell.</summary>
    public static Area? Read(Package package, string name)
    {
        var area = RecordJson.TryRead<Area>(package.ReadText(name + ".json"));
        var unsound = area?._animObject.FindIndex(prop => prop is not { IsSound: true }) ?? -1;
        if (unsound >= 0)
        {
            // An area has no built-in stand-in, and a prop that cost nothing would be the player's for the click.
            Log.Warning($"The area in {name} was refused: its prop {unsound + 1} has no price in stars that it can be sold for");
            return null;
        }

        area?.bundle = package;
        return area;
    }

    public Picture? LoadPicture(string name) => bundle?.LoadPicture(name);
}

/// <summary>A prop: what one task adds to an area.</summary>
public sealed class AreaObject
{
    public string ID = "";

    /// <summary>The cost in stars.</summary>
    public int gemAmount;

    public bool IsSound => gemAmount is > 0 and <= Outside.MostStars;

    /// <summary>The line on the task card.</summary>
    public string _objDiscription = "";

    /// <summary>The name of the task card's picture.</summary>
    public string icon = "";

    /// <summary>How the pieces arrive.</summary>
    public string appear = "";

    /// <summary>The first is the main one.</summary>
    public List<AreaPiece> pieces = [];
}

/// <summary>One picture of an area, drawn at its own size.</summary>
public sealed class AreaPiece
{
    public string picture = "";

    /// <summary>Where the pivot stands, in canvas pixels from the centre.</summary>
    public Vector2 place;

    public Vector2 pivot = new(0.5f);

    /// <summary>Higher covers lower, across the whole area.</summary>
    public int order;

    /// <summary>How it moves once it stands; empty if it keeps still.</summary>
    public string idle = "";

    public Box BoxOf(Picture art) => new(place - pivot * art.Size, art.Size);
}
