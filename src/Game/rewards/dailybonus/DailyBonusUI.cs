namespace Vexmoor.Game;

/// <summary>The daily bonus's popup.</summary>
public sealed partial class DailyBonusUI : SceneSingleton<DailyBonusUI>
{
    /// <summary>It is waiting for an advert that it asked for.</summary>
    public bool isRewardScreenAd { get; set; }
}
