namespace Vexmoor.Playtest;

/// <summary>The opening positions of the first levels.</summary>
internal sealed class LevelsTour : Tour
{
    private const int LastLevel = 26;
    private const int FirstOneBallLevel = 201;
    private const int FirstLitPocketLevel = 251;

    public override void Take(Album album)
    {
        foreach (var level in Enumerable.Range(1, LastLevel).Concat([FirstOneBallLevel, FirstLitPocketLevel]))
        {
            using var game = TestGame.AtLevel(level, seed: album.Seed).ReachTable();
            game.Run(1);

            // A lit-pocket level points at its pocket first, and a click lets play begin.
            if (game.IsShowing("PocketPointer"))
            {
                album.Save(game, $"level-{level:000}-pointer");
                game.TapTable(game.Cue.Node.WorldPosition + Vector2.UnitY);
            }

            game.WaitForCue().Run(1);
            album.Save(game, $"level-{level:000}");
        }
    }
}
