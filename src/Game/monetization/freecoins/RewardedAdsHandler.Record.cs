/*
 * Keeps the owed reward and the advert wait in the preferences. They are written on pause, on quit
 * and by SetPending, and read back on return, so a closed game loses neither.
 */
namespace Vexmoor.Game;

// The record in the stored settings.
public sealed partial class RewardedAdsHandler
{
    public const string RecordKey = "OnFreeCoinsData";

    private const string WaitStartKey = "OnFreeCoinsDataLostTimes";

    public FreeCoinsDetails FreeCoinsData { get; private set; } = new();

    private bool HasWaitStart => FreeCoinsData.TotalWaitTimes is not (null or "" or Extends.NoStamp);

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused) StoreRecord();
        else RestoreRecord();
    }

    protected override void OnQuit() => StoreRecord();

    private void SetPending(int coins)
    {
        (FreeCoinsData.isRewardEnable, FreeCoinsData.RewardingAmount) = (true, coins);
        StoreRecord();
    }

    private void StoreRecord()
    {
        if (HasWaitStart) Prefs.SetString(WaitStartKey, FreeCoinsData.TotalWaitTimes);
        Prefs.SetString(RecordKey, RecordJson.Write(FreeCoinsData));
    }

    private void RestoreRecord()
    {
        if (RecordJson.TryRead<FreeCoinsDetails>(Prefs.GetString(RecordKey)) is not { } stored) return;

        FreeCoinsData = stored;
        // HasWaitStart looks at FreeCoinsData, so the stored record must be assigned first. The
        // separately stored start is read only if that record has one, and then replaces the
        // record's own copy.
        var waitStart = Data.ReadTimestamp(HasWaitStart ? Prefs.GetString(WaitStartKey) : null, SteadyClock.Now);
        stored.TotalWaitTimes = Extends.GetBinaryDate(waitStart);
    }
}
