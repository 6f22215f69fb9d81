/*
 * Wraps a coach whose plate has a button. Show keeps the caller's callback and lights the counter
 * as found at that moment; Read closes the coach before running the callback, so the callback can
 * open the next panel.
 */
namespace Vexmoor.Game;

/// <summary>Lights one counter of the HUD and explains it, until its button is clicked.</summary>
public sealed class InformationPanel : Node
{
    public const string ButtonText = "Got it!";

    private readonly Coach _coach;
    private readonly Func<Node> _counter;
    private Action? _onRead;

    public InformationPanel(Func<Node> counter, Picture icon, string header, string text) : base($"{header} panel")
    {
        var plate = new SpeechPlate(text, header, icon) { new Button(ButtonText, ButtonStyle.Green, Read) };
        (_counter, _coach) = (counter, new Coach("Tutorial_UI", plate) { HasHand = false, PlateSide = -Vector2.UnitY });
        Add(_coach);
    }

    public void Show(Action onRead)
    {
        _onRead = onRead;
        _coach.Open(_counter());
    }

    private void Read()
    {
        // A second press after closing is ignored, so the callback does not run twice.
        if (!_coach.IsOpen) return;

        _coach.Close();
        _onRead?.Invoke();
    }
}
