namespace Vexmoor.Game;

// The boosters chosen before the level, which decide when it is ready for play.
public sealed partial class Brelko_LevelHandler
{
    private const float CueBallDelay = 1;
    private const float ConfigureDelay = 1.25f;

    /// <summary>The Extra Shots booster applies to this level.</summary>
    public bool is_extra_moves_selected { get; private set; }

    /// <summary>The object ball's long line has been revealed.</summary>
    public void AimAssistAnimation()
    {
        Vexmoor_PowerData.Instance.DeductMoveBoosters();
        if (!IsLegnthBooster) return;

        Brelko_PowerHandle.Instance.OpenControl();
        ConfigureLevels();
    }

    private void Checkforboosters()
    {
        Hud.SetMainPanelClosed(false);
        Hud.UpdateBallText();
        CallAfter(CueBallDelay, ViewWhiteBalls);
        if (!IsLegnthBooster) CallAfter(ConfigureDelay, ConfigureLevels);
    }
}
