/*
 * Assembles the level's node tree, and lists the types that GameScenes passes on as code to
 * compile ahead. Build hands parts made by one view to others: the cue ball to LevelView and
 * CueView, and the shot controls from CueView to HudView.
 */
namespace Vexmoor.Game;

internal static class LevelScene
{
    /// <summary>What the first shot, pot and reward run, and would otherwise compile in the middle of the first pot.</summary>
    public static readonly Type[] FirstShotCode =
    [
        typeof(Brelko_CueController), typeof(Brelko_StrikeHandler), typeof(Brelko_PositionHandle), typeof(BallView),
        typeof(BallTracker), typeof(Brelko_Pots), typeof(Brelko_GameHandler), typeof(Brelko_TableHandler), typeof(RemoveCollider),
        typeof(Brelko_UndoHandler), typeof(Brelko_CoinHandler), typeof(Vexmoor_RewardCoins), typeof(CoinBurst),
        typeof(Brelko_TutorialHandle), typeof(TaskHandler), typeof(AchievementData), typeof(Ink), typeof(PhysicsWorld),
        typeof(Particles), typeof(ParticleStyle), typeof(Spread), typeof(Painter),
    ];

    public static Node Build()
    {
        var cueBall = BallBuilder.CueBall();
        // Entries are evaluated from top to bottom, so CueView must stay above HudView, which
        // reads shotControls, and HudView above the magic box, scoring and pocket items, which
        // read hudBar.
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
