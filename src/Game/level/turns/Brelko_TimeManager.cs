namespace Vexmoor.Game;

/// <summary>Sets the pace of play and the pull of the cloth.</summary>
public sealed class Brelko_TimeManager : SceneSingleton<Brelko_TimeManager>
{
    public const float TimeScale = 2;
    public const float TimeDeltaTime = 0.01f;

    private const float ResumeDelay = 0.25f;

    private static readonly Vector3 Gravity = new(0, 0, 9.81f);
    private static readonly Vector3 GravityAfterPlay = new(0, -9.8f, 0);

    public void TimeSettings()
    {
        SetPace();
        PhysicsWorld.Gravity = Gravity;
    }

    /// <summary>Play goes on after an advert.</summary>
    public void DelayCalls() => CallAfter(ResumeDelay, TimeSettings);

    /// <summary>The level is over, and the balls stay where they are.</summary>
    public void UpdatePhysicsSettings()
    {
        Brelko_PlayingHandler.Instance.SetKinematic(true);
        PhysicsWorld.Gravity = GravityAfterPlay;
    }

    /// <summary>The win screen starts to hand out its rewards.</summary>
    public void AdClose()
    {
        SetPace();
        UpdatePhysicsSettings();
    }

    protected override void OnStart() => TimeSettings();

    private static void SetPace() => (Time.Scale, Time.FixedStep) = (TimeScale, TimeDeltaTime);
}
