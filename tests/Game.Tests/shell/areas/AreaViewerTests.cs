/*
 * Checks the viewer for finished areas and the camera over the area art. Viewing must not disturb
 * the player's own area, and neither zooming nor dragging may show anything beyond the art.
 */
namespace Vexmoor.Game.Tests;

public sealed class AreaViewerTests
{
    [Fact]
    public void A_finished_area_is_laid_out_prop_by_prop_and_leaving_it_returns_to_the_cards()
    {
        using var game = TestGame.AtLevel(5).InArea(2, placed: 1).PassArrival();
        // Going offline shows that area 1 can be viewed without the network.
        game.IsOnline = false;
        game.Click("Areas");
        game.ClickWhenReady("View1");
        Assert.False(game.IsShowing("View2") || game.IsShowing("View3"));

        game.RunUntil(() => game.TopPopup == PopupTags.ViewScreen);
        game.PressBack();
        // Back is ignored while the view loads, so the waiting text is still there.
        Assert.Contains("Please wait! While castle garden is loading", game.Texts());

        game.Run(2);
        // Three props stand after two seconds because they are laid out one after another.
        Assert.Equal(3, AreaManager.Instance.viewablearea!._animatingObjects.Count(prop => prop.Active));
        Assert.False(game.CanClick("Tasks"));

        game.PressBack();
        Assert.Equal((PopupTags.AreaScreen, false), (game.TopPopup, game.IsShowing("fountain")));
        Assert.True(game.CanClick("View1"));

        game.PressBack();
        game.OpenTasks();
        Assert.Equal(("Sunset Harbour", "1 / 10"), (TaskWindow.Instance.Popup.Title.Text, game.TextOf("TaskProgress")));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, -1)]
    [InlineData(50, 1)]
    public void However_far_the_player_zooms_and_drags_the_art_covers_the_screen(int notches, int direction)
    {
        using var game = TestGame.AtLevel(5).PassArrival();
        var (area, corner) = (AreaManager.Instance._LoadedArea!, Canvas.FullSize / 2);

        game.Wheel(notches);
        for (var i = 0; i < 3; i++) game.Drag(new Vector2(-600, -250) * direction, new Vector2(600, 250) * direction);

        // Multiplying by the direction lets one check serve both ways: for -1, X must be above
        // 0.5.
        Assert.True(CameraHandler.Instance.Position.X * direction < -0.5f);
        Assert.All([corner, -corner], point => Assert.True(area.Contains(area.ToLocal(Camera.Main.CanvasToWorld(point))!.Value)));
    }

    [Fact]
    public void The_camera_keeps_still_under_a_popup_and_at_the_full_view()
    {
        using var game = TestGame.AtLevel(5).PassArrival();

        game.Drag(new Vector2(-300, 0), new Vector2(300, 0));
        game.OpenTasks().Wheel(5);

        // The drag did nothing at full view, and the wheel did nothing under the popup.
        Assert.Equal((10, Vector2.Zero), (CameraHandler.Instance.CurrentZoom, CameraHandler.Instance.Position));
    }
}
