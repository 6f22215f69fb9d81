namespace Vexmoor.Game;

public sealed partial class Vexmoor_PowerData
{
    private static current_updated_data Position => Data.Record.current_data;

    private static current_progress_task CoinTarget => Position.current_progress_bar_data;

    public (int Lives, string Stamp) get_total_lives_data() =>
        (Holdings.total_lives.total_lives, Holdings.total_lives.lives_remaining_lost_times);

    public current_updated_data get_current_data() => Position;

    public void set_totalcoins(int coins, int stars)
    {
        (Holdings.total_coins, Holdings.total_stars) = (coins, stars);
        SaveHoldings();
    }

    public void set_lives(int lives)
    {
        Holdings.total_lives.total_lives = lives;
        SaveHoldings();
    }

    public void set_lives_lostimes(string stamp)
    {
        Holdings.total_lives.lives_remaining_lost_times = stamp;
        SaveHoldings();
    }

    public void set_current_level_index(int index)
    {
        Position.current_level_index = index;
        SavePosition();
    }

    public void set_current_area_index(int area)
    {
        Position.current_area_unlocked_index = area;
        SavePosition();
    }

    public void set_progress_tasks_index(int index)
    {
        CoinTarget.current_progress_task_index = Math.Clamp(index, 0, StrelvoRewardHandlers.Instance.GetTaskCount());
        SavePosition();
    }

    public void set_progress_subtasks_index(int index)
    {
        CoinTarget.current_progress_subtask_index = index;
        SavePosition();
    }

    public void set_progress_points(int points)
    {
        CoinTarget.current_progress_points = points;
        SavePosition();
    }

    public void set_progress_task_losttimes(string stamp)
    {
        CoinTarget.current_progress_task_remaining_time = stamp;
        SavePosition();
    }

    public void set_progress_current_task_running(bool isRunning) => CoinTarget.current_task_isrunning = isRunning;

    private static void SavePosition()
    {
        Position.current_session_data = PlayerAnalytics.Instance.sessionDetails;
        RecordFiles.Save(Position);
    }
}
