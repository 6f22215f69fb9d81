namespace Vexmoor.Game;

/// <summary>Where adverts may show. The switch and the level at its head do not bind rewarded adverts.</summary>
public sealed class Monetization
{
    public bool IsAdEnabled;
    public int AdUnlockLevel;
    public List<AdPosition> AppOpenAds = [];
    public List<AdPosition> BannerAds = [];
    public List<AdPosition> InterstitialAds = [];
    public List<AdPosition> RewardedAds = [];

    /// <summary>The hours between two adverts watched for coins.</summary>
    public int rewarded_ad_repeat_times;
}

public sealed class AdPosition
{
    public string AdPlacement = "";
    public bool IsEnabled;

    /// <summary>The chance, in percent, that the placement shows an advert.</summary>
    public float AdDisplayFrequency = 100;

    /// <summary>The first level index at which it may.</summary>
    public int UnlockIndex;
}
