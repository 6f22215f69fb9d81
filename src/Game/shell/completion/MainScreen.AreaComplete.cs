/*
 * Runs the end of an area as one routine: the gold chest comes in, opens on a tap, waits for a
 * second tap and pays out as it empties. If another area is available, the fanfare follows and
 * then a view of the finished area; if not, the notice about more levels opens. Each step waits
 * for the one before it.
 */
namespace Vexmoor.Game;

// A finished area: its chest, the fanfare, and a last look at it.
public sealed partial class MainScreen
{
    private const float BeforeTapSeconds = 0.3f;
    private const float BeforeCelebrationSeconds = 0.5f;

    public required AreaCelebration m_areascreencompletepanel { get; init; }

    /// <summary>The area's chest or its fanfare is running.</summary>
    public bool isAreaCompletePlay { get; private set; }

    private static AreaManager Areas => AreaManager.Instance;

    public void PlayAreaComplete()
    {
        // The flag is set before the routine starts and cleared near its end, so a repeated call
        // in between cannot start a second chest and pay twice.
        if (isAreaCompletePlay) return;

        isAreaCompletePlay = true;
        StartRoutine(CompleteArea());
    }

    private IEnumerable<Wait> CompleteArea()
    {
        InputController.Instance.DisableInput();
        yield return Wait.Frame;
        TaskWindow.Instance.OnTaskClosed();
        yield return Wait.For(StartRoutine(OpenAreaChest()));

        if (Data.IsNextAreaAvailable())
        {
            yield return Wait.Seconds(BeforeCelebrationSeconds);
            // With no unlocked area the name is empty, and the show still runs.
            yield return Wait.For(StartRoutine(m_areascreencompletepanel.Play(Areas.current_unlocked_area?.areaName ?? "")));
        }

        isAreaCompletePlay = IsAnimationPlaying = false;
        // EmptyChest leaves the gate closed, so this call gives the clicks back.
        InputController.Instance.EnableInput();
        if (Data.IsNextAreaAvailable()) viewcompletearea();
        else OpenMoreLevels();
    }

    private IEnumerable<Wait> OpenAreaChest()
    {
        m_treasureboxpanel.Chest.Skin = ChestSkin.Gold;

        yield return Wait.For(StartRoutine(BringChest(from: Bottom.Tasks)));
        yield return m_treasureboxpanel.WaitForTap(ChestReveal.TapToOpen);
        yield return Wait.For(StartRoutine(m_treasureboxpanel.Open(AreaManager.AreaRewards)));
        yield return Wait.Seconds(BeforeTapSeconds);
        yield return m_treasureboxpanel.WaitForTap(ChestReveal.TapToContinue);
        yield return Wait.For(StartRoutine(EmptyChestAndSave(() => Areas.PayAreaRewards(animate: true))));
    }

    private void viewcompletearea()
    {
        is_viewing_completed_area = true;
        Areas.ViewArea(Areas.CurrentArea);
        Panel_Out();
    }
}
