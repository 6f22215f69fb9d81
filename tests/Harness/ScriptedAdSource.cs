namespace Vexmoor.Harness;

/// <summary>An advert network that a test can make empty, slow or broken.</summary>
public sealed class ScriptedAdSource : AdSource
{
    /// <summary>The formats whose loads fail. An advert that is loaded already stays.</summary>
    public HashSet<AdFormat> NoFill { get; } = [];

    /// <summary>The format of every load that was answered, in order.</summary>
    public List<AdFormat> Answered { get; } = [];

    public bool FailsToStart { get; set; }

    public bool FailsToShow { get; set; }

    public float Delay { get; set; }

    public override bool CanStart => !FailsToStart;

    public override bool CanPresent => !FailsToShow;

    public override float LoadSeconds => Delay;

    public override bool Fills(AdFormat format)
    {
        Answered.Add(format);
        return !NoFill.Contains(format);
    }
}
