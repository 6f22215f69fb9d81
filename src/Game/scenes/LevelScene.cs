namespace Vexmoor.Game;

internal static class LevelScene
{
    public static Node Build()
    {
        var cueBall = BallBuilder.CueBall();
        return new Node
        {
            new SceneHandler { SceneName = GameScenes.Dashboard },
            new StackManager(),
            new Brelko_SpikeHandler(),
            new Brelko_Analysis(),
            new Brelko_UndoHandler(),
            new Brelko_TutorialHandle(),
            SoundView.Build(),
            SoundView.BuildTableBank(),
            LevelView.Build(cueBall),
            CueView.Build(cueBall.Node),
            HudView.Build(out var scoreCoin),
            RewardBoxView.Build(),
            ScoringView.Build(scoreCoin),
        };
    }
}
