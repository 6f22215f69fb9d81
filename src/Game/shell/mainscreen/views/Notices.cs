/*
 * Builds the notice on how stars are earned and spent. Its close button goes back through
 * StackManager, while Continue runs the action that the caller passes in.
 */
namespace Vexmoor.Game;

/// <summary>The main screen's popups that say one thing and offer one way on.</summary>
internal static class Notices
{
    public static Popup EarnStar(Action goOn) => new(PopupTags.EarnStar, Brelko_StaticData.EarnStar, onClose: StackManager.Back)
    {
        new Panel(PanelStyle.Baize, 600, 250)
        {
            // Read from left to right: potting balls leads to a star.
            new Row(Space.Medium)
            {
                new Sprite(Icons.EightBall, 130),
                new Sprite(Icons.Next, 64),
                new Vignette(Icons.Star, side: 150),
            },
        },
        new Label("Win levels to earn stars.", TextStyle.Heading),
        new Label("Spend them on making the area finer.", TextStyle.Body),
        new Button("Continue", ButtonStyle.Main, goOn),
    };
}
