/*
 * Builds the quit confirmation: Quit runs leave, while Stay and the popup's own close both run
 * stay, so dismissing it counts as staying.
 */
namespace Vexmoor.Game;

internal static class QuitPopup
{
    public static Popup Build(Action stay, Action leave) => new(PopupTags.Leave, title: "Leaving?", onClose: stay)
    {
        new Vignette(Icons.Fox),
        new Label("The table will be waiting for you.", TextStyle.Heading),
        new Label("Your progress is saved.", TextStyle.Body),
        new Row(Space.Large)
        {
            new Button("Quit", ButtonStyle.Red, leave),
            new Button("Stay", ButtonStyle.Green, stay),
        },
    };
}
