namespace Vexmoor.Game;

/// <summary>The spin wheel's screen.</summary>
public sealed partial class SpinWheelContoller : SceneSingleton<SpinWheelContoller>
{
    public bool IsOpen => false;

    public bool IsFreeSpinAvailable() => false;

    public void SpinPremiumWheel()
    {
    }

    public void openSpinWheel()
    {
    }
}
