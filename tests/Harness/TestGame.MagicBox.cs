namespace Vexmoor.Harness;

// The magic box of a level: shots that pot nothing until it shows, and its panel.
public sealed partial class TestGame
{
    /// <summary>The most turns that pass before the box shows.</summary>
    private const int TurnsBeforeMagicBox = 3;

    public MagicBoxRewardHandler MagicBox => OnceLoaded(() => MagicBoxRewardHandler.Instance);

    /// <summary>A game at the table of a level that may show the box, with five balls that sit by the pockets.</summary>
    public static TestGame AtMagicBoxTable(int seed = 1) => AtTable(Sitters(5), level: 14, seed: seed);

    /// <summary>Nudges the cue ball away from every ball, and waits until the next shot may be aimed.</summary>
    public TestGame NudgeCueBall()
    {
        WaitForCue().AimAlong(-90).Shoot(0.04f).WaitForTurnEnd();
        return WaitForCue();
    }

    /// <summary>Nudges until the box stands on the table's screen.</summary>
    public TestGame WaitForMagicBox()
    {
        for (var turn = 0; turn < TurnsBeforeMagicBox && !MagicBox.isMagicBoxOn; turn++) NudgeCueBall();
        RunUntil(() => CanClick("Magic box"));
        Run(1);
        return this;
    }

    /// <summary>Taps the box and waits until its panel offers the prize.</summary>
    public TestGame OpenMagicBox()
    {
        Click("Magic box");
        RunUntil(() => MagicBox.m_magicboxpanel.Active && !MagicBox.isAnimating && CanClick("No thanks"));
        Run(0.6);
        return this;
    }
}
