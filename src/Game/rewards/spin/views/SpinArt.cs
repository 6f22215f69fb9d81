/*
 * Loads the wheels' pictures once into static fields; the free and advert wheels share one disc.
 */
namespace Vexmoor.Game;

internal static class SpinArt
{
    public static readonly Picture FreeDisc = Picture.Load("spin/wheel-free");
    public static readonly Picture PremiumDisc = Picture.Load("spin/wheel-premium");
    public static readonly Picture Hub = Picture.Load("spin/hub");
    public static readonly Picture Pointer = Picture.Load("spin/pointer");
}
