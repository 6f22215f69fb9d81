namespace Vexmoor.Game;

/// <summary>The box that now and then offers a reward during a level.</summary>
public sealed class MagicBoxRewardHandler : SceneSingleton<MagicBoxRewardHandler>
{
    public bool isAnimating { get; set; }

    public bool isRewarding { get; set; }

    public bool isMagicBoxOn { get; set; }

    public void ShowRewardBoxUIAnimation() => isMagicBoxOn = true;

    public void RemoveMagicBox() => isMagicBoxOn = false;

    public void HideMagicBox() => isMagicBoxOn = false;
}
