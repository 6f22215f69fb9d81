namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>The card that reads "Today", from 1.</summary>
    public int OfferedBonusDay => OnceLoaded(() =>
        DailyBonusUI.Instance.DailyBonusPopup.Days.Index().Single(day => day.Item.Tree().OfType<Label>().Any(IsToday)).Index + 1);

    public bool IsBonusUp => TopPopup == PopupTags.DailyBonus;

    public bool IsReviveUp => IsBonusUp && IsShowing("Revive_PopUp");

    /// <summary>The bonus's count of collected days, and the days since the last of them, before the first start.</summary>
    public TestGame WithBonusStreak(int count, int daysAgo) => WithSave(save =>
        (save.DailyBonusData.LastStreakCount, save.DailyBonusData.LastLoginTime) =
        (count, Extends.GetBinaryDate(SteadyClock.Now.Date.AddDays(-daysAgo))));

    /// <summary>As a player who has never collected a bonus.</summary>
    public TestGame WithNewBonus() => WithSave(save => save.DailyBonusData = new ServerDataConfig.DailyBonus());

    /// <summary>Reaches the main screen, and plays on until the bonus's popup takes clicks.</summary>
    public TestGame WaitForBonus()
    {
        EnterMainScreen();
        RunUntil(() => IsBonusUp && StackManager.Instance.CanClose() && !StackManager.Instance.IsOpening);
        Run(0.3);
        return this;
    }

    /// <summary>Clicks a button of the bonus and plays on until its popup has closed.</summary>
    public TestGame CollectBonus(string button = DailyBonusPopup.CollectName)
    {
        Click(button);
        RunUntil(() => !IsBonusUp && InputController.canInput);
        return this;
    }

    // A test that is not about the bonus finds today's collected, whatever day the game reaches.
    [SkipsLessons]
    private static void PutOffDailyBonus(server_data save) =>
        save.DailyBonusData.LastLoginTime = Extends.GetBinaryDate(SteadyClock.Now.AddYears(100));

    private static bool IsToday(Label label) => label.PlainText == "Today";
}
