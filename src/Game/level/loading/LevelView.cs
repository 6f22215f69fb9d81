namespace Vexmoor.Game;

/// <summary>The stage that a level is set on: the view, the dimmed area behind, and the place for the table.</summary>
internal static class LevelView
{
    /// <summary>The backdrop starts a little close, and settles back.</summary>
    private const float OpeningZoom = 1.06f;

    private static readonly Color Dim = Color.Lerp(Palette.Plum.Shade, Palette.Slate.Shade, 0.4f);

    /// <summary>Just out of sight beyond the middle of each side, as shares of the view.</summary>
    private static readonly Vector2[] EdgeMarkers = [new(-0.6f, 0), new(0.6f, 0), new(0, 0.6f), new(0, -0.6f)];

    public static Node Build(Brelko_PositionHandle cueBall)
    {
        var camera = Camera.Main;
        (camera.Position, camera.HalfHeight) = (TableLayout.Centre, TableLayout.ViewHalfHeight);
        return new Node("Level")
        {
            new Canvas("Backdrop", SortOrders.Backdrop)
            {
                new Sprite(ServerConfig.Instance.current_area_background, Canvas.FullSize) { Tint = Dim }
                    .Scaled(OpeningZoom).As(out var backdrop),
            },
            TableBuilder.RailsToPrepare(),
            new Node("Table") { cueBall.Node }.As(out var table),
            new Brelko_GameHandler { Bounds = [.. EdgeMarkers.Select(share => camera.CanvasToWorld(share * Canvas.FullSize))] },
            LaunchOptions.Current.DebugKeys ? DevelopmentControls.Build() : new Node(),
            new Canvas("Boosters", SortOrders.Effects)
            {
                new BoosterOverlay().As(out var overlay),
                new Particles(RewardEffects.Explosion).As(out var sparks),
            },
            new Brelko_TimeManager(),
            new Brelko_GridHandler(),
            new Brelko_PlayingHandler(),
            new Brelko_LevelHandler
            {
                is_editor_mode = LaunchOptions.Current.Editor,
                _Backgrounds = backdrop,
                _TableTransform = table,
                WhiteBall = cueBall,
                preboosters_panel = overlay,
                prebooster_particles = sparks,
            },
        };
    }
}
