namespace Vexmoor.Game;

public sealed partial class Brelko_PlayingHandler
{
    /// <summary>The button that chose the lightning, until the strike has closed or was cancelled.</summary>
    public Vexmoor_PowerHandlers? powers { get; set; }

    /// <summary>The lightning power waits for the player's tap, or its strike runs.</summary>
    public bool IsLightingSelected => powers is not null;

    /// <summary>Puts the cue away and asks where the lightning is to strike.</summary>
    public void LightingStrikes(Vexmoor_PowerHandlers button)
    {
        if (IsLightingSelected) return;

        powers = button;
        Brelko_LightingManager.Instance.AskForTap();
        Brelko_PowerHandle.Instance.HideControl(false);
        Cue.HideAllControllers();
        Cue.FadeOutRotator();
        Brelko_UIHandler.Instance.SetMainPanelClosed(true);
        Brelko_UIHandler.Instance._TotalPowers++;
    }
}
