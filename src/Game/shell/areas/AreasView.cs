/*
 * Builds the area stage, its popups and its effects, and wires them together: the canvases show
 * the same objects that TaskWindow and AreaManager are given to work with.
 */
namespace Vexmoor.Game;

/// <summary>All that the main screen holds of the areas. Its popups belong under the main screen's own.</summary>
internal static class AreasView
{
    public static Node Build()
    {
        // Loaded gives null while the package of the record's current area is not loaded, and the
        // stage is then built without an area.
        var stage = new AreaStage(AreaManager.Loaded(AreaManager.CurrentAreaIndex));
        var screen = new AreaScreen(AreaManager.AreaList.bundle_area_data.Count);
        var popup = new TaskPopup();
        var window = new TaskWindow { Popup = popup, deductcoinstar = new StarEffect(), Stars = new StarFlights() };

        return new Node("AreasView")
        {
            new Canvas("Area") { stage },
            new Canvas("AreaPopups", SortOrders.Popups) { popup, screen, new ViewPanel().As(out var viewPanel) },
            new Canvas("AreaEffects", SortOrders.Effects) { window.Stars, window.deductcoinstar },
            window,
            new AreaManager { task_windows = window, Stage = stage, AreaScreen = screen, ViewPanel = viewPanel },
            new CameraHandler { Lens = stage.Lens },
        };
    }
}
