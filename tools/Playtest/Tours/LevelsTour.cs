namespace Vexmoor.Playtest;

/// <summary>The opening positions of the first levels, past the hints that greet some of them.</summary>
internal sealed class LevelsTour : Tour
{
    private const int LastLevel = 25;
    private const int FirstOneBallLevel = 201;
    private const int FirstLitPocketLevel = 251;

    public override void Take(Album album)
    {
        foreach (var level in Enumerable.Range(1, LastLevel).Concat([FirstOneBallLevel, FirstLitPocketLevel]))
        {
            using var game = TestGame.AtLevel(level, seed: album.Seed).ReachTable().PassLessons().WaitForCue();
            game.Run(1);
            album.Save(game, $"level-{level:000}");
        }
    }
}
