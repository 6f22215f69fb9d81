namespace Vexmoor.Game;

// The hint that a drag on the table turns the cue.
public sealed partial class Brelko_TutorialHandle
{
    public required Coach SwipeClose { get; init; }

    public required Coach SwipeFar { get; init; }

    /// <summary>Any press ends the hint.</summary>
    public void OnSwipeClose()
    {
        SwipeClose.Close();
        SwipeFar.Close();
        EndLesson(SwipeLessonKey);
    }

    /// <summary>Goes on to the slower drag, for a player who is still watching.</summary>
    public void OnSwipeFarTutorial()
    {
        if (!SwipeClose.IsOpen) return;

        SwipeClose.Close();
        SwipeFar.Open();
    }

    private void BeginSwipeLesson()
    {
        IsTutorialEnable = IsRotationEnable = true;
        OnceTableIsReady(() => SwipeClose.Open());
    }
}
