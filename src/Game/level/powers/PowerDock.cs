/*
 * Gives each power a view and a handler that know each other, and sets them in a row on the plate.
 * Other code reaches a handler through the list or by its power.
 */
namespace Vexmoor.Game;

/// <summary>The four power buttons, on a plate that rises from the bottom of the screen.</summary>
public sealed class PowerDock : Node
{
    private const float Line = -468;
    private const float Pitch = 144;

    public PowerDock() : base("InGameBoosterPanel")
    {
        Add(new Panel(PanelStyle.Plate, 620, 170).At(0, -530));
        Buttons =
        [
            AddButton(new powers_collection(Powers.Arrow, tutorialSceneIndex: 19), place: -1.5f),
            AddButton(new powers_collection(Powers.Shuffle, tutorialSceneIndex: 18), place: -0.5f),
            AddButton(new powers_collection(Powers.Lighting, tutorialSceneIndex: 12), place: 0.5f),
            AddButton(new powers_collection(Powers.Undo, tutorialSceneIndex: 8), place: 1.5f),
        ];
    }

    public IReadOnlyList<Vexmoor_PowerHandlers> Buttons { get; }

    /// <summary>
    /// Throws for a power that has no button, as First has no fallback.
    /// </summary>
    public Vexmoor_PowerHandlers this[Powers power] => Buttons.First(button => button.powers.powers_id == power);

    /// <summary>
    /// The place counts pitches from the middle: -1.5 gives x = -1.5 × 144 = -216, and 0.5 gives
    /// 72.
    /// </summary>
    private Vexmoor_PowerHandlers AddButton(powers_collection view, float place)
    {
        var handler = view.Attach(new Vexmoor_PowerHandlers { powers = view });
        view.powers_btn.Bind(handler.ButtonAction);
        Add(view.At(place * Pitch, Line));
        return handler;
    }
}
