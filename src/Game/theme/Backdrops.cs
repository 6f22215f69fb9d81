/*
 * Loads the full-canvas pictures once, as shared fields that screens can reuse.
 */
namespace Vexmoor.Game;

/// <summary>Pictures that fill the canvas.</summary>
public static class Backdrops
{
    public static readonly Picture GardenDusk = Picture.Load("backdrops/garden-dusk");
    public static readonly Picture Splash = Picture.Load("backdrops/splash");
}
