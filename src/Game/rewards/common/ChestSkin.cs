/*
 * Loads the body, lid and open lid of each kind of chest by a path built from its name. The
 * private constructor keeps the kinds to the static instances here, so skins can be compared by
 * reference.
 */
namespace Vexmoor.Game;

/// <summary>The pictures of one kind of chest.</summary>
public sealed class ChestSkin
{
    public static readonly ChestSkin Oak = new("oak");
    public static readonly ChestSkin Bronze = new("bronze");
    public static readonly ChestSkin Silver = new("silver");
    public static readonly ChestSkin Gold = new("gold");
    public static readonly ChestSkin Magic = new("magic");

    private ChestSkin(string name)
    {
        Body = Picture.Load($"chests/{name}-body");
        Lid = Picture.Load($"chests/{name}-lid");
        OpenLid = Picture.Load($"chests/{name}-open");
    }

    public Picture Body { get; }

    public Picture Lid { get; }

    public Picture OpenLid { get; }
}
