/*
 * Builds the form that AdConsent lays over the game through AdClient.Present, which removes it
 * after the first button pressed and passes on true for Agree or false for Not now.
 */
namespace Vexmoor.Game;

internal static class ConsentFormView
{
    public static Node Build(Action<bool> answer) => TipCardView.Staged(new Popup("ConsentForm", "Your Choice", 860, Palette.Sky)
    {
        new Vignette(Icons.Shield),
        new Label("May we show you adverts?", TextStyle.Heading),
        new Label("They are our own playing tips. Nothing about you is collected or shared to pick them.", TextStyle.Body),
        new Row(Space.Large)
        {
            new Button("Not now", ButtonStyle.Plum, () => answer(false)),
            new Button("Agree", ButtonStyle.Green, () => answer(true)),
        },
    });
}
