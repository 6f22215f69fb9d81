/*
 * Closes the finished task, pays the area's rewards and then shows either the finished area or the
 * notice about more levels.
 */
namespace Vexmoor.Game;

/// <summary>The celebration of a finished area.</summary>
public sealed partial class MainScreen
{
    public void PlayAreaComplete() => StartRoutine(CelebrateArea());

    private IEnumerable<Wait> CelebrateArea()
    {
        yield return Wait.Frame;

        _TaskWindows.OnTaskClosed();
        // Paid before the branch, so both ways out have the rewards.
        AreaManager.Instance.PayAreaRewards(animate: true);
        if (Data.IsNextAreaAvailable()) viewcompletearea();
        else UIExtension.Animate(m_morelevelspanel);
    }

    private void viewcompletearea()
    {
        is_viewing_completed_area = true;
        AreaManager.Instance.ViewArea(AreaManager.Instance.CurrentArea);
        Panel_Out();
    }
}
