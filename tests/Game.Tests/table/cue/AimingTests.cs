/*
 * Checks how taps, drags, the wheel and the ring turn the cue, and which guide lines the aim then
 * shows. xUnit makes a new instance for each case, so the shared game starts afresh with the same
 * three balls and is disposed of afterwards. Expected angles are worked out from the positions of
 * the cue ball and the target. The aim assist case builds a game of its own, because its power has
 * to be chosen in the level popup.
 */
namespace Vexmoor.Game.Tests;

public sealed class AimingTests : IDisposable
{
    private static readonly Vector2 Start = new(0, -0.75f);
    private static readonly Vector2 Target = new(3, 0.5f);

    private readonly TestGame _game = TestGame.AtTable(TestGame.Layout(Start, Target, new Vector2(5.25f, -3.2f))).WaitForCue();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The catch radius lies between 0.59 and 0.62. Within it the aim is the centre, about 22.6
    /// degrees; a miss of 0.62 aims at the spot itself, about 31.9 degrees.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.59f, true)]
    [InlineData(0.62f, false)]
    public void A_click_near_a_ball_aims_at_its_centre_and_any_other_at_the_spot(float miss, bool isOnBall)
    {
        var spot = Target + new Vector2(0, miss);

        // The cue first points away from the target, so an ignored tap cannot pass.
        _game.AimAlong(180).TapTable(spot);

        Assert.Equal(((isOnBall ? Target : spot) - Start).Angle, _game.Aim, 0.001);
        Assert.Equal(isOnBall, _game.Sounds.Heard.Any(name => name.EndsWith(TableSound.BallTap, StringComparison.Ordinal)));
        _game.Run(0.5);
        Assert.False(_game.IsShowing("TapEffect"));
    }

    [Fact]
    public void The_cue_passes_under_every_control_that_it_may_reach_off_the_table()
    {
        _game.Runtime.MakeCurrent();
        var bar = Brelko_UIHandler.Instance._MainPanel;
        Node[] controls =
        [
            _game.Runtime.Root.Find(PowerStickView.KnobName)!, _game.Runtime.Root.Find(AimView.WheelName)!,
            _game.Runtime.Root.Find(StickPickerView.ButtonName)!, bar.Shots, bar.CueStoreButton,
        ];

        // Later entries are drawn on top. A control that is not drawn at all gets index -1 and
        // fails as well.
        var drawn = new DrawOrder().Collect(_game.Runtime.Root).Select(entry => entry.Node).ToList();

        Assert.All(controls, control => Assert.True(drawn.IndexOf(control) > drawn.IndexOf(_game.Cue._CueSprite), control.Name));
    }

    [Fact]
    public void A_long_press_on_a_ball_is_no_tap()
    {
        _game.AimAlong(90).Press(_game.OnCanvas(Target));
        // A quarter of a second is already too long for a tap, so the aim stays at 90.
        _game.Run(0.25);
        _game.Release();
        _game.Run(0.5);

        Assert.Equal(90, _game.Aim, 0.001);
    }

    /// <summary>
    /// The sense depends on the side of the ball: a drag to the right above it turns clockwise
    /// (-1), below it the other way (1). How far from the ball the drag starts makes no difference
    /// to the amount.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 0, -1)]
    [InlineData(0, -2, 1, 0, 1)]
    [InlineData(-3, 0, 0, 1, -1)]
    [InlineData(4.5f, 0, 0, 1, 1)]
    public void A_drag_turns_the_cue_the_way_it_goes_round_the_ball_and_more_finely_when_slow(
        float x, float y, float wayX, float wayY, int sense)
    {
        var from = _game.OnCanvas(Start + new Vector2(x, y));

        // The same 100 units turn the cue 4.5 degrees over 100 frames and five times as much over
        // 8.
        Assert.Equal(sense * 4.5, TurnBy(frames: 100), 0.01);
        Assert.Equal(sense * 22.5, TurnBy(frames: 8), 0.01);

        float TurnBy(int frames)
        {
            var before = _game.Aim;
            _game.Drag(from, from + new Vector2(wayX, wayY) * 100, frames);
            return Geometry.DeltaAngle(before, _game.Aim);
        }
    }

    [Theory]
    [InlineData(-20, 1)]
    [InlineData(200, -1)]
    public void The_cue_never_turns_against_a_pointer_that_circles_the_ball(float start, int sense)
    {
        _game.Press(OnCircle(start));
        // The pointer stays down for a full circle in steps of 5 degrees, and each step must turn
        // the cue 3 to 6 degrees the same way, also where the angle wraps round.
        for (var turned = 5; turned <= 360; turned += 5)
        {
            var before = _game.Aim;
            _game.MoveTo(OnCircle(start + sense * turned));
            Assert.InRange(sense * Geometry.DeltaAngle(before, _game.Aim), 3, 6);
        }

        Vector2 OnCircle(float degrees) => _game.OnCanvas(Start + Geometry.Direction(degrees) * 2.3f);
    }

    [Fact]
    public void The_wheel_and_the_ring_turn_the_cue_exactly()
    {
        Assert.Equal(120, _game.AimAlong(120).Aim, 0.001);
        // The ring adds to the aim: 120 + 179.5 = 299.5, which is -60.5. The wheel drag below
        // builds on that and adds 10.
        Assert.Equal(-60.5, _game.TurnRing(179.5f).Aim, 0.001);

        var grip = _game.PointOf(AimView.WheelName);
        _game.Drag(grip, grip + new Vector2(-200, 500));
        Assert.Equal(-50.5, _game.Aim, 0.001);
    }

    [Fact]
    public void The_object_ball_has_a_short_line_unless_it_hangs_over_a_pocket()
    {
        var cue = _game.Cue;

        _game.TapTable(Target);
        Assert.Equal(1.05, cue._line03.Course!.Value.Length(), 0.001);
        // The circle marks the cue ball at the moment of contact, so its centre is one ball's
        // width from the target's.
        Assert.Equal(TableLayout.BallScale, Vector2.Distance(cue._circle.WorldPosition, Target), 0.001);

        _game.AimAlong(180);
        Assert.Null(cue._line03.Course);
        // With no ball ahead, the circle stops where the cue ball would touch the left cushion.
        Assert.Equal(TableLayout.Cloth.Min.X + TableLayout.BallRadius, cue._circle.WorldPosition.X, 0.001);

        Assert.All(TableLayout.Pockets, pocket => Assert.True(_game.AimAt(pocket.Hole).Cue._line01.Course?.Length() > 2));

        // Hit along the cushion, so that nothing lies close ahead of it.
        var hanger = TableLayout.Pockets[1].Hole - new Vector2(0, 0.55f);
        (_game.Balls[0].Node.WorldPosition, _game.CueBall.Node.WorldPosition) = (hanger, hanger - new Vector2(2, 0));
        // The balls were moved by hand, so a frame has to pass before the lines follow.
        _game.AimAt(hanger).RunFrames(1);
        Assert.Same(_game.Balls[0], cue.CurrentHitBall);
        Assert.Null(cue._line03.Course);
    }

    [Fact]
    public void Aim_assist_unrolls_the_line_opens_play_and_shows_the_whole_path()
    {
        using var game = TestGame.AtLevel(8).WithLayout(8, TestGame.Layout(Start, Start + Vector2.UnitX))
            .WithPower(Powers.MoveBooster, 2).OpenLevelPopup();
        game.Click("Aim Assist");
        game.EnterLevel();

        // While the first line is still unrolling, the object ball's line must not show yet.
        game.RunUntil(() => game.Cue._line01.Course?.Length() > 0);
        Assert.False(game.IsShowing("ObjectLine"));
        game.WaitForCue();

        Assert.True(game.IsShowing("ObjectLine"));
        // Compare the 1.05 of the line without the power.
        Assert.InRange(game.Cue._line03.Course!.Value.Length(), 4.4, 4.6);
        Assert.Equal(1, game.CountOf(Powers.MoveBooster));
    }
}
