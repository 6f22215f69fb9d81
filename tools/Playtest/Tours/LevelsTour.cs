namespace Vexmoor.Playtest;

/// <summary>The opening positions of the first levels.</summary>
internal sealed class LevelsTour : Tour
{
    private const int LastLevel = 25;
    private const int FirstOneBallLevel = 201;
    private const int FirstLitPocketLevel = 251;

    public override void Take(Album album)
    {
        foreach (var level in Enumerable.Range(1, LastLevel).Concat([FirstOneBallLevel, FirstLitPocketLevel]))
        {
            // A lit pocket is pointed out at the start of each of its levels, before the cue comes out.
            using var game = TestGame.AtLevel(level, seed: album.Seed).ReachTable();
            game.RunUntil(() => game.CanShoot || game.IsShowing("PocketPointer"));
            game.Run(1);
            album.Save(game, $"level-{level:000}");
        }
    }
}
