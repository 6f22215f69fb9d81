/*
 * Unfolds the how-to-play panel part by part and then offers a pulsing Play button. ShowHowToPlay
 * resets everything and starts Unfold, which keeps input off until the last part has grown. OnPlay
 * clears the panel away before it resumes the start queue, and ResetHowToplay also serves as the
 * way to stop halfway.
 */
namespace Vexmoor.Game;

/// <summary>Shows how a level, its star and the area hang together, one picture after another.</summary>
public sealed class HowToPlayManager : SceneSingleton<HowToPlayManager>
{
    private const float StepSeconds = 0.45f;
    private const float ArrowSeconds = 0.2f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 1;

    public required Node HowToPlayPanel { get; init; }

    /// <summary>The steps with the arrows between them, in the order in which they appear.</summary>
    public required IReadOnlyList<Node> Parts { get; init; }

    public required Node PlayBtn { get; init; }

    public void ShowHowToPlay()
    {
        ResetHowToplay();
        StartRoutine(Unfold());
    }

    public void OnPlay()
    {
        ResetHowToplay();
        GameStartStack.Resume();
    }

    public void ResetHowToplay()
    {
        // The routine stops first, or it would go on growing parts that are being reset.
        StopRoutines();
        HowToPlayPanel.Active = PlayBtn.Active = false;
        StackManager.Instance.Remove(HowToPlayPanel);
        foreach (var part in Parts.Append(PlayBtn))
        {
            // A tween still running, such as the button's endless pulse, would overwrite the zero
            // scale from which the next showing grows.
            part.StopTweens();
            part.Scale = Vector2.Zero;
        }
    }

    protected override void OnUpdate()
    {
        if (!LaunchOptions.Current.DebugKeys || !InputController.canInput) return;

        if (Keyboard.WentDown(Key.H)) ShowHowToPlay();
        if (Keyboard.WentDown(Key.X)) ResetHowToplay();
    }

    private IEnumerable<Wait> Unfold()
    {
        Banner.Destroy();
        InputController.Instance.DisableInput();
        HowToPlayPanel.Active = true;
        StackManager.Instance.PushScreen(HowToPlayPanel);
        yield return Wait.Frame;

        foreach (var (index, part) in Parts.Index())
        {
            // Even indexes are steps and odd ones arrows. Five parts take 3 * 0.45 + 2 * 0.2 =
            // 1.75 s, one after another.
            var growth = part.ScaleTo(1, int.IsEvenInteger(index) ? StepSeconds : ArrowSeconds).Eased(Ease.OutBack);
            yield return Wait.Until(() => !growth.IsRunning);
        }

        PlayBtn.Active = true;
        // The pulse waits for the growth to end, since both drive the same scale.
        PlayBtn.ScaleTo(1, StepSeconds).Eased(Ease.OutBack)
            .OnComplete(() => PlayBtn.ScaleTo(PulseScale, PulseSeconds).Looped(backAndForth: true));
        InputController.Instance.EnableInput();
    }
}
