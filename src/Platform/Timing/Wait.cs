/*
 * Describes what ends a wait: a clock with a due time, or a condition. Routine asks IsOver at each
 * chance to resume, and a plain frame or fixed step answers true at once.
 */
namespace Vexmoor.Platform.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame or step.</summary>
public readonly struct Wait
{
    private readonly Clock _clock;
    private readonly double _due;
    private readonly Func<bool>? _condition;

    private Wait(Clock clock, double due = 0, Func<bool>? condition = null) =>
        (_clock, _due, _condition) = (clock, due, condition);

    private enum Clock
    {
        /// <summary>
        /// Must stay the zero value, because Frame returns the default struct.
        /// </summary>
        Frames,
        FixedSteps,
        Game,
        Real,
    }

    public static Wait Frame => default;

    public static Wait FixedStep => new(Clock.FixedSteps);

    internal bool IsForFixedStep => _clock == Clock.FixedSteps;

    internal bool IsOver => _clock switch
    {
        Clock.Game => Time.Now + Time.Tolerance >= _due,
        Clock.Real => Time.RealNow + Time.Tolerance >= _due,
        _ => _condition?.Invoke() ?? true,
    };

    /// <summary>
    /// The due time is fixed here, on creation, so a wait made early and yielded late is partly
    /// used up.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Clock.Game, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Clock.Real, Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Clock.Frames, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
