namespace Vexmoor.Playtest;

/// <summary>The older advert layer, in the one scene that holds it: its cards, its banner and its two panels.</summary>
internal sealed class OlderAdvertsTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.AtLevel(8, seed: album.Seed);
        game.PassStartScreen();
        SceneLoader.Load(OlderAdvertsScene.Name);
        game.Run(3);
        album.Save(game, "older-adverts-arrival");
    }
}
