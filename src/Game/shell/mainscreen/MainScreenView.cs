/*
 * Builds the screen as a backdrop, a play button and a quit popup, and captures the last two while
 * the tree is built, so that MainScreen receives the very nodes on show.
 */
namespace Vexmoor.Game;

internal static class MainScreenView
{
    public static Node Build() => new Node("MainScreen")
    {
        new Canvas("Area", SortOrders.Backdrop) { new Sprite(ServerConfig.Instance.current_area_background, Canvas.FullSize) },
        new Canvas("Buttons", SortOrders.Hud)
        {
            new Button("Play", ButtonStyle.Main, () => SceneHandler.Instance.CheckLifeToOpenScene()).At(0, -420).As(out var play),
        },
        new Canvas("Popups", SortOrders.Popups) { QuitPopup.Build(StackManager.Back, UIManager.Leave).As(out var quit) },
    }.With(new MainScreen { m_leavepanel = quit, _levelPlayBtn = play });
}
