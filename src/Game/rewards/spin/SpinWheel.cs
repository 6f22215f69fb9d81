namespace Vexmoor.Game;

/// <summary>The weighted pick, and the eight seconds in which the wheel turns to it.</summary>
public sealed class SpinWheel : SceneSingleton<SpinWheel>
{
    private const float TickEveryDegrees = 22.5f;
    private const float GlowSeconds = 1.5f;

    public bool spinning { get; set; }

    public float anglePerItem { get; private set; }

    public int randomTime { get; private set; } = SpinOdds.Turns;

    /// <summary>The pick; its prize is the slot after it.</summary>
    public int itemNumber { get; private set; }

    public float maxangle { get; private set; }

    private static SpinWheelContoller Screen => SpinWheelContoller.Instance;

    private float SpinSeconds => randomTime * 2;

    /// <summary>
    /// Runs from 0 to 1 as the spin does, fast at first and settling at the end. It is read at minus the share of the spin
    /// that has passed, from 0 down to −1.
    /// </summary>
    public static float Curve(float at) => 1 - MathF.Pow(1 + at, 4);

    /// <summary>Picks the premium prize when it is bought, and notes it as owed before the wheel has turned.</summary>
    public void SaveSpinRewards()
    {
        randomTime = SpinOdds.Turns;
        Pick(Screen.PrizesOf(isPremium: true));
        Slot.Instance.SaveRewards(SpinOdds.SlotOf(itemNumber), isPremium: true);
    }

    public void StartSpinWheel(WheelFace wheel, bool isPremium)
    {
        spinning = true;
        if (!isPremium) Pick(Screen.ShownPrizes);
        StartRoutine(Spin(wheel, isPremium));
    }

    protected override void OnStart() => anglePerItem = SpinOdds.AnglePerItem;

    private void Pick(IReadOnlyList<SpinReward> prizes)
    {
        itemNumber = SpinOdds.GetPosibleRewardIndex([.. prizes.Select(prize => prize.possibility)], Dice.Value);
        maxangle = SpinOdds.StopAngle(itemNumber, randomTime);
    }

    private IEnumerable<Wait> Spin(WheelFace wheel, bool isPremium)
    {
        var slot = SpinOdds.SlotOf(itemNumber);
        if (!isPremium) NoteFreeSpin(slot);

        // The stop angle counts whole turns from rest, so a wheel that has spun before starts again from its angle within one turn.
        var start = (wheel.Turned % 360 + 360) % 360;
        wheel.Turned = start;
        var turn = maxangle - start;
        var mark = turn * Curve(0);
        for (var time = 0f; time < SpinSeconds; time += Time.Delta)
        {
            var turned = turn * Curve(-time / SpinSeconds);
            wheel.Turned = start + turned;
            if (turned > mark + TickEveryDegrees)
            {
                mark = turned + TickEveryDegrees;
                Vexmoor_AudioManager.Instance.Play(InterfaceSound.SpinWheel);
            }

            yield return Wait.Frame;
        }

        wheel.Turned = start + turn;
        AreaManager.Instance.IsViewing = true;
        wheel.Glow.Active = true;
        yield return Wait.Seconds(GlowSeconds);

        wheel.Glow.Active = false;
        Slot.Instance.GiveReward(slot, isPremium);
    }

    /// <summary>The first spin of a cycle starts the wait for the next and offers an advert spin; the advert spin ends the cycle.</summary>
    private static void NoteFreeSpin(int slot)
    {
        var purchases = Data.Record.in_app_purchase_data;
        Slot.Instance.SaveRewards(slot, isPremium: false);
        if (Data.IsFreeSpinWithRewardedEnable())
        {
            purchases.is_free_spin_with_rewardedad_enable = true;
            SpinWheelContoller.AddTime();
        }
        else
        {
            (purchases.is_free_spin_with_rewardedad_enable, purchases.is_free_spin_watch_ads) = (false, false);
            purchases.is_free_spin_with_rewardedad_taken = true;
        }
    }
}
