namespace Vexmoor.Game;

/// <summary>Writes each slot's prize on a wheel: its picture, and its amount or time.</summary>
public abstract class SpinLabels<T> : SceneSingleton<T> where T : SpinLabels<T>
{
    public required WheelFace[] Wheels { get; init; }

    protected abstract bool IsPremium { get; }

    /// <summary>"x250", or for a timed prize "2h", with the endless sign when it is lives.</summary>
    public static string SlotText(SpinReward reward) => reward.isTimeBasedReward
        ? (reward.reward_type == Powers.Lives ? "<sprite index=0>" : "") + Extends.ReturnTime(TimeSpan.FromSeconds(reward.amount))
        : "x" + reward.amount.ToMoney();

    public void Relabel()
    {
        var prizes = SpinWheelContoller.Instance.PrizesOf(IsPremium);
        foreach (var wheel in Wheels) wheel.Show(prizes);
    }

    protected override void OnStart() => Relabel();
}

/// <summary>The labels of the free and the advert wheel.</summary>
public sealed class FreeSpin : SpinLabels<FreeSpin>
{
    protected override bool IsPremium => false;
}

/// <summary>The labels of the premium wheel.</summary>
public sealed class PremiumSpin : SpinLabels<PremiumSpin>
{
    protected override bool IsPremium => true;
}
