namespace Vexmoor.Playtest;

/// <summary>The opening positions of the first levels.</summary>
internal sealed class LevelsTour : Tour
{
    private const int LastLevel = 10;

    public override void Take(Album album)
    {
        for (var level = 1; level <= LastLevel; level++)
        {
            using var game = TestGame.AtLevel(level, seed: album.Seed).ReachTable().WaitForCue();
            game.Run(1);
            album.Save(game, $"level-{level:000}");
        }
    }
}
