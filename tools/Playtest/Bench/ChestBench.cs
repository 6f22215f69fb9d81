namespace Vexmoor.Playtest;

/// <summary>Frames of the reward chest after a win, from its jump onto the table, through its opening, to the prizes held up.</summary>
internal sealed class ChestBench : BenchCase
{
    public override Outcome Measure(Bench bench)
    {
        var layout = TestGame.Layout(Vector2.Zero, new Vector2(2, 0));
        layout.LevelEaseMode = LevelEaseMode.SuperHard;
        using var game = TestGame.AtTable(layout).ClearTable();
        game.RunUntil(() => LevelCompleteRewards.Instance.Reveal.Active);
        return bench.MeasureFrames("chest", game, allowedRatio: 4, OpenWhenAsked);

        void OpenWhenAsked()
        {
            if (game.CanClick(ChestReveal.TapToOpen)) game.Click(ChestReveal.TapToOpen);
        }
    }
}
