namespace Vexmoor.Platform.Timing;

/// <summary>Game time follows <see cref="Scale"/> and stops at 0; real time does neither.</summary>
public sealed class Time
{
    public const double FrameLength = 1.0 / 60;

    /// <summary>After a stall the game catches up by no more than this many real seconds.</summary>
    private const double LongestFrame = 0.1;

    /// <summary>Keeps rounding from costing a wait or a fixed step one more frame.</summary>
    internal const double Tolerance = 1e-6;

    private double _now;
    private double _realNow;
    private double _unstepped;
    private float _delta;
    private float _realDelta;
    private float _scale = 1;
    private float _fixedStep = 0.02f;
    private long _frameCount;
    private bool _inFixedStep;

    public static float Scale
    {
        get => Current._scale;
        set => Current._scale = Math.Max(0, value);
    }

    /// <summary>The game seconds of one fixed step.</summary>
    public static float FixedStep
    {
        get => Current._fixedStep;
        set => Current._fixedStep = Math.Max(0.0001f, value);
    }

    public static double Now => Current._now;

    /// <summary>Real seconds since start-up.</summary>
    public static double RealNow => Current._realNow;

    /// <summary>The game seconds of this frame, or of this step inside a fixed step.</summary>
    public static float Delta => Current._inFixedStep ? Current._fixedStep : Current._delta;

    /// <summary>The real seconds of this frame, with a stall cut short.</summary>
    public static float RealDelta => Current._realDelta;

    public static long FrameCount => Current._frameCount;

    public static bool InFixedStep => Current._inFixedStep;

    /// <summary>How much of the next fixed step has already gone by, from 0 to 1.</summary>
    internal static float StepFraction => Math.Clamp((float)(Current._unstepped / Current._fixedStep), 0, 1);

    /// <summary>Game time is not moving: its scale is 0, or something covers the game.</summary>
    internal static bool StandsStill => Scale == 0 || Runtime.Current.IsCovered;

    private static Time Current => Runtime.Current.Time;

    internal void BeginFrame(double elapsed, bool holdsGameTime)
    {
        var capped = Math.Min(elapsed, LongestFrame);
        var scaled = holdsGameTime ? 0 : capped * _scale;
        _frameCount++;
        _realNow += elapsed;
        _realDelta = (float)capped;
        _now += scaled;
        _unstepped += scaled;
        _delta = (float)scaled;
    }

    internal bool BeginFixedStep()
    {
        if (_unstepped + Tolerance < _fixedStep) return false;

        _unstepped -= _fixedStep;
        return _inFixedStep = true;
    }

    internal void EndFixedStep() => _inFixedStep = false;
}
