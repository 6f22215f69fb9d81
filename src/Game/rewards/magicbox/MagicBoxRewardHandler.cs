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

    /// <summary>The coins that it has paid in this level, which are in the score too.</summary>
    public int CurrentCoin { get; set; }

    public bool IsBusy => isAnimating || isRewarding;
}
