/*
 * Saves the opening splash, half a second into a new game.
 */
namespace Vexmoor.Playtest;

internal sealed class SplashTour : Tour
{
    public override void Take(Album album)
    {
        using var game = new TestGame(album.Seed);
        game.Run(0.5);
        album.Save(game, "splash");
    }
}
