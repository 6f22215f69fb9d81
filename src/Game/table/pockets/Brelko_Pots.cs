namespace Vexmoor.Game;

/// <summary>A pocket. Its node carries the trigger, and its right axis points the way in.</summary>
public sealed partial class Brelko_Pots : Component
{
    private const int EditorPotScore = 5;
    private const float CoinBurstTime = 1;

    /// <summary>The balls in the mouth, oldest first.</summary>
    private readonly List<Brelko_PositionHandle> PottedBalls = [];

    /// <summary>Its number in the ease analysis and the highlight rules, counted from 1.</summary>
    public required int EasePocketID { get; init; }

    public required Node CenterOfPots { get; init; }

    public required Particles CoinParticles { get; init; }

    /// <summary>Below the table, between the pocket and the way out. The moveable pocket has no gate and no bottom.</summary>
    public RemoveCollider? PocketGate { get; init; }

    public RemoveCollider? Bottom { get; init; }

    /// <summary>Shown while the pocket is shut.</summary>
    public required Node PocketBlocker { get; init; }

    public Node? PocketHighlightGlow { get; init; }

    /// <summary>It holds an item, a blocker or the magnet.</summary>
    public bool IsPotContainPower { get; set; }

    public bool IsMagnetEffectedPots { get; set; }

    public bool IsHighlightPocketActivated { get; private set; }

    public bool IsPocketBlock { get; set; }

    /// <summary>The item that lies in the pocket.</summary>
    public Brelko_Move? SpawnPowerHandle { get; set; }

    public static int PotScore =>
        Extends.IsLevelEditor() ? GameConfig.Instance.default_data.constant_data.ball_pot_score : EditorPotScore;

    private static Brelko_PlayingHandler Play => Brelko_PlayingHandler.Instance;

    public void OnCoinCollect()
    {
        Brelko_TutorialHandle.Instance.CheckScreenCompletion();
        Brelko_GameHandler.Instance.UpdateScore(PotScore);
        Brelko_CoinHandler.Instance.ShowPotScore(CenterOfPots.WorldPosition, PotScore);
    }

    public void AddPottedBall(Brelko_PositionHandle Ball)
    {
        if (!PottedBalls.Contains(Ball))
        {
            PottedBalls.Add(Ball);
            SetCupHolds(Ball, true);
        }

        CheckPottedBalls();
    }

    public void CheckPots()
    {
        NoteItem();
        IsHighlightPocketActivated = PocketHighlightGlow is not null;
    }

    /// <summary>Hands over the pocket's item, for a ball that has just dropped.</summary>
    public void CheckIfPotesHasPower()
    {
        NoteItem();
        if (!IsPotContainPower || IsMagnetEffectedPots) return;

        var item = SpawnPowerHandle;
        (IsPotContainPower, SpawnPowerHandle) = (false, null);
        if (item is null) return;

        if (Brelko_Analysis.Instance.IsStickCombination)
        {
            Brelko_GameHandler.Instance.IsProcessing = true;
            item.Collect();
        }
        else
        {
            item.DoScale();
        }
    }

    /// <summary>Makes this the pocket that counts.</summary>
    /// <param name="IsUndo">It was lit before, and is in the level's list already.</param>
    public void HighlightOn(bool IsUndo)
    {
        LowerBlocker();
        PocketHighlightGlow?.SetEnable();
        Brelko_LevelHandler.Instance.HighlightPockets = this;
        if (!IsUndo) Brelko_LevelHandler.Instance.AddToList(EasePocketID);
        IsHighlightPocketActivated = true;
    }

    public void HighlightOff()
    {
        if (IsMoveablePockets) return;

        PocketHighlightGlow?.SetDisable();
        IsHighlightPocketActivated = false;
    }

    /// <summary>Pays the coin of a pot that continues a combo.</summary>
    public void PlayParticle()
    {
        var coins = Brelko_CoinHandler.Instance;
        if (!Brelko_StrikeHandler.Instance.IsComboAvailable())
        {
            coins.StopService();
            return;
        }

        coins.StartService();
        coins.SpawnCombo(CoinParticles.WorldPosition);
        CoinParticles.Play();
        CallAfter(CoinBurstTime, CoinParticles.Stop);
    }

    protected override void OnCreate() => PocketHighlightGlow?.SetDisable();

    protected override void OnEnable()
    {
        Listen(Brelko_PlayingHandler.OnTurnComplete, ResetData);
        Listen(Brelko_LevelHandler.OnLevelConfigureComplete, EmptyCup);
        Listen(Brelko_UIHandler.OnBoosterSelected, PauseAnimator);
        Listen(Brelko_UIHandler.OnBoosterClosed, ResetAnimator);
        Listen(StackManager.OnStackUpdate, CheckAnimator);
    }

    protected override void OnStart()
    {
        LowerBlocker();
        if (IsMagnetEffectedPots && Brelko_TableHandler.Instance.IsMagnetEnbale) IsPotContainPower = true;
        if (IsMoveablePockets) StartMoveable();
    }

    private void ResetData()
    {
        if (Play._RemainingBalls.Count == 0) PauseAnimator();

        IsMagnetEffectedPots &= Brelko_TableHandler.Instance.IsMagnetEnbale;
        IsPotContainPower |= IsMagnetEffectedPots;
        EmptyCup();
        PottedBalls.Clear();
    }

    private void NoteItem()
    {
        if (SpawnPowerHandle is not null) (IsPocketBlock, IsPotContainPower) = (false, true);
    }

    private void LowerBlocker()
    {
        PocketBlocker.SetDisable();
        IsPocketBlock = false;
    }

    /// <summary>The mouth has room for one ball, so a newcomer pushes the one before it on.</summary>
    private void CheckPottedBalls()
    {
        if (IsMoveablePockets) CallAfter(PunchDelay, PunchScale);

        PottedBalls.RemoveAll(static ball => !ball.IsActivated);
        if (PottedBalls is not [var oldest, _, ..]) return;

        PottedBalls.RemoveAt(0);
        if (oldest.IsWhiteBall) return;

        if (IsMoveablePockets) oldest.SetDisable();
        else oldest.AddFinalMove();
    }
}
