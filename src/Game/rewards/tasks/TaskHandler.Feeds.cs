namespace Vexmoor.Game;

// What the table, the level, the shop and the main screen report. Every feed here does nothing below the first level with tasks.
public sealed partial class TaskHandler
{
    public const string CompleteLevels = "CompleteLevels";
    public const string CompleteLevelsComboStrike = "CompleteLevelsComboStrike";
    public const string CompleteLevelInTime = "CompleteLevelInTime";
    public const string WithoutPotingCueBall = "WithoutPotingCueBall";
    public const string PotBalls = "PotBalls";
    public const string PotFirstBall = "PotFirstBall";
    public const string CollectCombo = "CollectCombo";
    public const string WithoutMissingShot = "WithoutMissingShot";
    public const string ExtraMoves = "+3Moves";
    public const string AimAssist = "AimAssist";
    public const string HandBall = "HandBall";
    public const string Shuffle = "Shuffle";
    public const string Lightning = "Lightning";
    public const string Undo = "Undo";
    public const string CollectPlusOneMove = "Collect+1Move";
    public const string CollectMinusOneMove = "Collect-1Move";
    public const string CollectHandBall = "Collect+1HandBall";
    public const string CollectCoins = "CollectCoins";
    public const string PurchasePack = "PurchasePack";
    public const string PotBallsInShot = "PotBallsInShot";
    public const string PotBallsSimultaniously = "PotBallsSimultaniously";
    public const string SpendTime = "SpendTime";
    public const string ClaimRewardsInTime = "ClaimRewardsInTime";
    public const string ComeBack = "ComeBack";

    /// <summary>An object ball went into a pocket that counts.</summary>
    public void BallPotTasks()
    {
        if (!allowToUpdateTask()) return;

        var seconds = SecondsOfLevel(PlayingTime);
        foreach (var id in (string[])[PotBalls, PotFirstBall])
        {
            Change(id, (counter, task) => counter.Score += seconds <= Limit(task) ? 1 : 0);
        }

        ballpotinoneshotcounter++;
    }

    /// <summary>A shot potted several balls. The count is that of the scorer, which the pots here have counted too.</summary>
    public void PotTwoBallInOneShot(int count)
    {
        if (!allowToUpdateTask()) return;

        Change(PotBallsInShot, (counter, task) =>
        {
            if (ballpotinoneshotcounter < Limit(task)) return;

            counter.Score++;
            CurrentShot.isLastBallsInOneShot = true;
        });
        Change(PotBallsSimultaniously, (counter, task) =>
        {
            if (ballpotinoneshotcounter < Limit(task)) return;

            counter.Score++;
            CurrentShot.isLastBallsimultaneously = true;
        });
    }

    /// <summary>
    /// Takes back what the shot that is being undone did for the tasks, once: a snapshot taken since may hold the same
    /// credit. Nothing when the table had no shot to go back to.
    /// </summary>
    public void UndoTwoBallInOnShot(ShotCredit? shot)
    {
        UndoCount++;
        if (shot is null || !allowToUpdateTask()) return;

        if (shot.isLastBallsInOneShot) Add(PotBallsInShot, -1);
        if (shot.isLastBallsimultaneously) Add(PotBallsSimultaniously, -1);
        if (shot.isLastWhiteBallPoted) WhiteBallPot--;
        (shot.isLastBallsInOneShot, shot.isLastBallsimultaneously, shot.isLastWhiteBallPoted) = (false, false, false);
    }

    /// <summary>The table was cleared on a combo of this length.</summary>
    public void ComboLevelTask(int Combo)
    {
        if (!allowToUpdateTask() || isComboCheckDone) return;

        Change(CollectCombo, (counter, task) => counter.Score += Combo >= Limit(task) ? 1 : 0);
        EndLevelWithoutMissShotBall(Combo);
        isComboCheckDone = true;
    }

    /// <summary>Every strike of the level potted a ball, and the cue ball stayed up.</summary>
    public void EndLevelWithoutMissShotBall(int combo)
    {
        if (!allowToUpdateTask()) return;

        var isClean = shotSuccessCount >= TotalBallShootCount && WhiteBallPot == 0;
        Change(WithoutMissingShot, (counter, _) => counter.Score += isClean ? 1 : 0);
        shotSuccessCount = 0;
    }

    /// <param name="isAllCombo">No event of the level broke the chain of combos.</param>
    public void LevelCompleteTask(bool isLevelComplete, bool isAllCombo)
    {
        if (!allowToUpdateTask()) return;

        LevelContinueCompleteTask(isLevelComplete);
        if (isAllCombo) Add(CompleteLevelsComboStrike, 1);
        CheckPotBallTask();
        if (isLevelComplete)
        {
            var seconds = SecondsOfLevel(PlayingTime);
            Change(CompleteLevelInTime, (counter, task) => counter.Score += seconds < Limit(task) ? 1 : 0, saves: false);
            Change(WithoutPotingCueBall, (counter, _) => counter.Score += WhiteBallPot == 0 ? 1 : 0, saves: false);
        }

        SaveTaskDetails();
    }

    /// <summary>Wins in a row: a loss or a level given up sets an unfinished streak back to nothing.</summary>
    public void LevelContinueCompleteTask(bool isLevelComplete)
    {
        if (!allowToUpdateTask()) return;

        Change(CompleteLevels, (counter, _) =>
        {
            if (isLevelComplete) counter.Score++;
            else if (counter.Score < counter.target_amount) counter.Score = 0;
        });
        CheckPotBallTask();
    }

    /// <summary>The pot tasks are done within one level or not at all.</summary>
    public void CheckPotBallTask()
    {
        foreach (var id in (string[])[PotBalls, PotFirstBall])
        {
            Change(id, (counter, _) => counter.Score = counter.Score < counter.target_amount ? 0 : counter.Score);
        }
    }

    public void PowerUserTask(Powers power, int count)
    {
        if (!allowToUpdateTask()) return;

        string? id = power switch
        {
            Powers.StickBooster => ExtraMoves,
            Powers.MoveBooster => AimAssist,
            Powers.Arrow => HandBall,
            Powers.Shuffle => Shuffle,
            Powers.Lighting => Lightning,
            Powers.Undo => Undo,
            _ => null,
        };
        if (id is not null) Add(id, count);
    }

    public void PlusOneMoveTask()
    {
        if (allowToUpdateTask()) Add(CollectPlusOneMove, 1);
    }

    public void MinusOneTask()
    {
        if (allowToUpdateTask()) Add(CollectMinusOneMove, 1);
    }

    /// <summary>A pocket item took a ball off the table.</summary>
    public void HandBallTask()
    {
        if (allowToUpdateTask()) Add(CollectHandBall, 1);
    }

    public void CollectCoinTask(int coin)
    {
        if (allowToUpdateTask()) Add(CollectCoins, coin);
    }

    /// <summary>A shop pack has been granted.</summary>
    public void PurchaseCoinPackTask()
    {
        if (!allowToUpdateTask()) return;

        Add(PurchasePack, 1);
        updatecounter();
    }

    /// <summary>A clock tick on the main screen: the time spent since the measure began, held at the goal once reached.</summary>
    public void SpendTimeTask()
    {
        if (!allowToUpdateTask()) return;

        var elapsed = (int)(SteadyClock.Now - StartSpendTime).TotalSeconds;
        foreach (var id in (string[])[SpendTime, ClaimRewardsInTime])
        {
            Change(id, (counter, _) => counter.Score = counter.Score < counter.target_amount ? elapsed : counter.target_amount,
                saves: false);
        }

        SaveTaskDetails();
        updatecounter();
    }

    /// <summary>The player came back within the goal's seconds of the last focus change.</summary>
    public void ComeBackTask()
    {
        if (!allowToUpdateTask() || string.IsNullOrEmpty(Record.GameQuitTime)) return;

        var elapsed = (int)(SteadyClock.Now - Extends.GetLocalizeDateTime(Record.GameQuitTime)).TotalSeconds;
        Change(ComeBack, (counter, _) =>
        {
            if (counter.Score != counter.target_amount && counter.target_amount >= elapsed) counter.Score = counter.target_amount;
        });
    }

    /// <summary>Once a run, when the main screen sets the day up: counts a return that began before the game did.</summary>
    public void ComeBackTaskCall()
    {
        if (!allowToUpdateTask() || inBackground || isComeBackCheckDone) return;

        ComeBackTask();
        isComeBackCheckDone = true;
    }

    public void CompleteCurrentTask(int taskNo)
    {
        var record = Record;
        if (taskNo >= 0 && taskNo < record.CurruntTaskNoIsRewarded.Count) record.CurruntTaskNoIsRewarded[taskNo] = true;
        Data.SetDailyTask(record, true);
    }

    public void SaveTaskDetails() => Data.SetDailyTask(Record, true);

    /// <summary>Redraws the badge of unclaimed tasks, when the main screen is up.</summary>
    public void updatecounter() => DailyTaskController.Existing?.CheckAndDisplayTaskCount();
}
