namespace Vexmoor.Game;

/// <summary>The rules of one power's button: its look, its lesson and its use.</summary>
public sealed partial class Vexmoor_PowerHandlers : Component
{
    private const int EditorCount = 3;

    private bool is_configured;

    public required powers_collection powers { get; init; }

    /// <summary>The count on show. A purchase raises it only when it lands on the button.</summary>
    public int powers_totalcounts { get; private set; }

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_PlayingHandler Playing => Brelko_PlayingHandler.Instance;

    private static Brelko_UndoHandler Undo => Brelko_UndoHandler.Instance;

    private static Vexmoor_PowerData Store => Vexmoor_PowerData.Instance;

    /// <summary>A turn can also be ending with no shot, as when lightning has taken the last ball.</summary>
    private static bool IsBetweenShots => !Cue._isturncomplete && !Cue._isdatasent && !Hud._IsGameCompleted;

    private Powers Power => powers.powers_id;

    private bool IsUnlocked => Prefs.IsSet(Power.UnlockedKey);

    private bool IsHeld => powers_totalcounts > 0 || Store.IsUnlimited(Power);

    private bool HasSomethingToDo => Power != Powers.Undo || !IsHeld || (Undo.IsUndoable && !State.isWhiteBallPoted);

    public void IntializeData() => powers_totalcounts = Extends.IsLevelEditor() ? Store.GetData(Power) : EditorCount;

    /// <summary>Brings the button up to date with what the player holds, and starts its lesson if that is due.</summary>
    public void Intialize()
    {
        is_configured = true;
        IntializeData();
        if (!IsHeld) Unlock();

        CheckContinuePowerData();
    }

    /// <summary>Reads the count again, and shows it or the lock.</summary>
    public void SetButtonState(bool unlocked)
    {
        IntializeData();
        Draw(unlocked);
    }

    /// <summary>A purchase has landed on the button.</summary>
    public void Explosion() => powers.PurchaseParticle.Play();

    protected override void OnEnable()
    {
        Listen(Brelko_LevelHandler.OnLevelConfigureComplete, Intialize);
        Listen(Brelko_LightingManager.OnLightningDeselect, Intialize);
        Listen(Brelko_StrikeHandler.OnComboBreak, OnComboBreak);
    }

    protected override void OnStart() => SetButtonState(IsUnlocked);

    protected override void OnUpdate()
    {
        if (is_configured && !Cue._isballmoving) CheckContinuePowerData();
    }

    private void CheckContinuePowerData()
    {
        if (CheckForTutorial() && IsGoodMomentToTeach()) StartTutorial();

        Draw(IsUnlocked || IsTeaching);
        powers.powers_btn.Interactable = !IsUnlocked || (IsBetweenShots && HasSomethingToDo);
    }

    private void Draw(bool unlocked)
    {
        if (!unlocked) powers.ShowLocked(LessonIndexFrom(Data.CurrentLevelIndex()));
        else if (Store.IsUnlimited(Power)) powers.ShowUnlimited(Store.IsTimeText(Power));
        else if (IsHeld) powers.ShowCounted(powers_totalcounts);
        else powers.ShowForSale();
    }

    private void OnComboBreak()
    {
        if (Power == Powers.Undo && IsUnlocked) powers.Beckon();
    }
}
