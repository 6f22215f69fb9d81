namespace Vexmoor.Game;

/// <summary>The power stick beside the table: pull the knob down to choose the force, and let go to shoot.</summary>
public sealed partial class Brelko_PowerHandle : SceneSingleton<Brelko_PowerHandle>
{
    public bool isCueTouch { get; private set; }

    public void OpenControl() { }
    public void HideControl(bool isNeedToHide) { }
    public void ResetSticks() => isCueTouch = false;
    public void ResetPowerHandle() { }
    public void HideCueHandle() { }
}
