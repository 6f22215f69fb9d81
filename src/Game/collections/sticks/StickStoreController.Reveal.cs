/*
 * Plays the scene in which a chest opens and a new stick rises out of it. AnimatStick blocks input
 * and starts ShowNewStick, which hides the balls, opens the chest for the stick's category and
 * finally brings in the two buttons. Continue and Use both finish in EndReveal, which closes the
 * chest, brings the balls back and reopens the input gate. OpenCueBox marks a reveal in progress.
 */
namespace Vexmoor.Game;

/// <summary>The chest that a new stick comes out of.</summary>
public sealed partial class StickStoreController
{
    /// <summary>In game time, from the chest's arrival to the buttons.</summary>
    private const float BoxSeconds = 6;

    private const float ButtonsSeconds = 0.5f;
    private const float RiseSeconds = 0.8f;
    private const float RiseHeight = 110;

    private readonly List<Node> _hiddenBalls = [];

    public ChestReveal? OpenCueBox { get; private set; }

    /// <summary>
    /// Stays true for a while after the player has chosen, until the delayed call in EndReveal
    /// switches the screen off.
    /// </summary>
    public bool IsRevealing => Reveal.Active;

    public void AnimatStick(int stickCategory, string StickId)
    {
        InputController.Instance.DisableInput();
        StartRoutine(ShowNewStick(Math.Clamp(stickCategory, 0, Reveal.CueBoxs.Length - 1), StickId));
    }

    public void OnContinueBtnClick()
    {
        Sounds?.ButtonClick();
        EndReveal();
    }

    public void OnUseBtnClick()
    {
        Sounds?.ButtonClick();
        if (StickDetails is { } stick)
        {
            GameAnalyticsConfig.Instance.InvokeEvents(EventData.For(EventData.Cue_Used, stick.stickCategory));
            UseStick(stick.stickId);
        }

        EndReveal();
    }

    private IEnumerable<Wait> ShowNewStick(int category, string stickId)
    {
        // Shrunk to nothing so that they can grow in at the end, also when an earlier reveal left
        // them at full size.
        Reveal.ContinueBtn.Scale = Reveal.UseBtn.Scale = Vector2.Zero;
        // An id missing from the list leaves the previous StickDetails in place, and the name and
        // the Use button follow that.
        StickDetails = Images.stickStore?.sticks.Find(stick => stick.stickId == stickId) ?? StickDetails;
        yield return Wait.Seconds(0);
        HideBalls();

        var box = OpenCueBox = Reveal.CueBoxs[category];
        var stick = Reveal.CueSticks[category];
        stick.Picture = Images.StickFullSizeSprite(stickId);
        Reveal.Active = true;
        Reveal.StickName.Text = StickDetails?.name ?? "";
        UIExtension.Animate(box, ispushenable: false, donotopencontent: false);

        var started = Time.Now;
        foreach (var step in box.JumpIn()) yield return step;
        foreach (var step in box.Open([])) yield return step;
        (stick.Active, stick.Position, stick.Scale, stick.Angle) = (true, new Vector2(0, -160), new Vector2(0.2f), 90);
        stick.MoveTo(new Vector2(0, RiseHeight), RiseSeconds).Eased(Ease.OutBack);
        stick.ScaleTo(1, RiseSeconds).Eased(Ease.OutBack);
        stick.TurnTo(18, RiseSeconds).Eased(Ease.OutBack);
        Reveal.StickName.Active = true;
        // Counted from before the jump: if jumping and opening take 2 seconds, 4 remain here, in
        // which the stick rises. If they take more than 6, the buttons follow at once.
        yield return Wait.Until(() => Time.Now - started >= BoxSeconds);

        Reveal.StickAction.Active = true;
        Reveal.ContinueBtn.ScaleTo(1, ButtonsSeconds).Eased(Ease.OutBack);
        Reveal.UseBtn.ScaleTo(1, ButtonsSeconds).Eased(Ease.OutBack);

        // The interface takes clicks again, but nothing that waits on the gate goes ahead until the player has chosen.
        InputController.Instance.EnableInput();
        InputController._canInput = false;
    }

    private void EndReveal()
    {
        if (OpenCueBox is { } box)
        {
            UIExtension.Close(box, ispopenable: false);
            box.ResetProps();
        }

        foreach (var stick in Reveal.CueSticks) stick.Active = false;
        (Reveal.StickAction.Active, Reveal.StickName.Active, OpenCueBox) = (false, false, null);
        // The screen outlasts the chest's closing. OpenCueBox is read when the delay ends, so if
        // another reveal has set it by then, the screen stays on.
        CallAfter(UIExtension.AnimationTime * 2, () => Reveal.Active = OpenCueBox is not null);
        ShowBalls();
        InputController._canInput = true;
    }

    private void HideBalls()
    {
        if (Brelko_PlayingHandler.Existing is not { } table) return;

        _hiddenBalls.Clear();
        // Only balls that can be seen are noted, so one that was already invisible is not brought
        // back by ShowBalls.
        foreach (var ball in table._SpawnBalls.Where(ball => ball.Node.Active && ball.Node.Alpha > 0))
        {
            _hiddenBalls.Add(ball.Node);
            ball.Node.Alpha = 0;
        }
    }

    private void ShowBalls()
    {
        foreach (var ball in _hiddenBalls) ball.Alpha = 1;
        _hiddenBalls.Clear();
    }
}
