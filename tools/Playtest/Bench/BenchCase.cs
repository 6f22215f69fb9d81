namespace Vexmoor.Playtest;

/// <summary>One thing to measure. <c>bench</c> finds every case and runs them one after another.</summary>
internal abstract class BenchCase
{
    public abstract Outcome Measure(Bench bench);
}
