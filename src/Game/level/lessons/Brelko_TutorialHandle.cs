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

    /// <summary>Stored when the first lesson has got as far as its last shot.</summary>
    public const string ReachedLastShotKey = "CheckForCompleteTutorial";

    /// <summary>The tap-a-ball step is up.</summary>
    public bool IsBallTutorialEnable { get; set; }

    /// <summary>The first half of the first lesson is done.</summary>
    public bool IsScreenCompleted { get; set; }

    /// <summary>The lesson allows the cue to be turned.</summary>
    public bool IsRotationEnable { get; set; }

    public bool IsRotationMaskActive { get; set; }

    public bool IsSwipeFarEnable { get; set; }

    public bool IsStickHintShowing { get; set; }

    public bool IsSliderHintShowing { get; set; }

    /// <summary>Chooses the level's lesson.</summary>
    public void SetUpTutorials()
    {
    }

    public void CloseBallMask()
    {
    }

    public void ShowPowerMask()
    {
    }

    public void ShowPowerMaskError()
    {
    }

    /// <summary>The stick is being pulled, which ends its hint.</summary>
    public void HideMask()
    {
    }

    public void OnStickTutorial(bool isShown)
    {
    }

    public void ShowRotationMask()
    {
    }

    /// <summary>The aim wheel is being dragged, which ends its hint.</summary>
    public void CloseRotation()
    {
    }

    /// <summary>The aim has found the pocket, which locks the wheel.</summary>
    public void CloseRotationMask()
    {
    }

    public void OnSwipeClose()
    {
    }

    public void SwipeTutorialComplete()
    {
    }

    /// <summary>Explains the combo counter.</summary>
    public void OnShowComboTutorial()
    {
    }
}
