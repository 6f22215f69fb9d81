namespace Vexmoor.Game;

/// <summary>What a win earns on top of its score.</summary>
public readonly record struct LevelBonus(int Combo, int ShotsLeft)
{
    public int ComboCoins => Combo >= Brelko_StrikeHandler.ShortestCombo ? Combo * Brelko_StaticData.PerComboCount : 0;

    public int ShotCoins => ShotsLeft * Brelko_StaticData.BallMoveScoreCount;

    public int Coins => ComboCoins + ShotCoins;
}
