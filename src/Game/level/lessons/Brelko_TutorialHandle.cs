namespace Vexmoor.Game;

/// <summary>The first lessons at the table, which let the player do one thing at a time.</summary>
public sealed partial class Brelko_TutorialHandle : SceneSingleton<Brelko_TutorialHandle>
{
    /// <summary>A lesson that filters input is running.</summary>
    public bool IsTutorialEnable { get; set; }

    /// <summary>The lesson allows the power stick.</summary>
    public bool IsPowerEnable { get; set; }

    /// <summary>Draws the eye to the hint, if one is up, after a tap in the wrong place.</summary>
    public void ShowBallMaskError()
    {
    }

    /// <summary>A ball has been scored, which ends the first half of the first lesson.</summary>
    public void CheckScreenCompletion()
    {
    }
}
