namespace Vexmoor.Game;

internal static class LevelScene
{
    public static Node Build()
    {
        var cueBall = BallBuilder.CueBall();
        return new Node
        {
            // First, because it chooses the level.
            LaunchOptions.Current.Editor ? EditorView.Build() : new Node(),
            new SceneHandler { SceneName = GameScenes.Dashboard },
            new StackManager(),
        new AdsSkipHandler(),
            new Brelko_Analysis(),
            new Brelko_UndoHandler(),
            SoundView.Build(),
            SoundView.BuildTableBank(),
            LevelView.Build(cueBall),
            CueView.Build(cueBall.Node).As(out var shotControls),
            HudView.Build(shotControls, out var hudBar),
            LightningView.Build(),
            ShopView.Build(),
            StickStoreView.Build(),
            StickPickerView.Build(),
            RewardBoxView.Build(),
            MagicBoxView.Build(hudBar),
            ScoringView.Build(hudBar),
            PocketItemsView.Build(hudBar.Shots),
            LessonsView.Build(),
        };
    }
}
