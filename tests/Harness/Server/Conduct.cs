namespace Vexmoor.Harness;

/// <summary>How the loopback server treats a request.</summary>
public sealed record Conduct
{
    public static readonly Conduct Prompt = new();

    /// <summary>Takes the request and never answers.</summary>
    public static readonly Conduct Silent = Slow(double.PositiveInfinity);

    /// <summary>Answers 500 and stores nothing.</summary>
    public static readonly Conduct Failing = new() { Answer = new HttpReply(500, []) };

    /// <summary>Answers 404, as if nothing were there.</summary>
    public static readonly Conduct Missing = new() { Answer = HttpReply.NotFound };

    /// <summary>Answers 200 with a body that is neither cipher text, JSON nor a zip.</summary>
    public static readonly Conduct Garbled = Answering("<html>\uFFFD\0 Sign in to use this network");

    /// <summary>Sends half of the body and hangs up.</summary>
    public static readonly Conduct CutOff = new() { SendsHalf = true };

    /// <summary>Sends half of the body and falls silent.</summary>
    public static readonly Conduct Stalling = Silent with { SendsHalf = true };

    internal double Delay { get; private init; }

    internal bool SendsHalf { get; private init; }

    internal HttpReply? Answer { get; private init; }

    /// <summary>Answers after these real seconds of the game's clock, which cost the test no time.</summary>
    public static Conduct Slow(double seconds) => new() { Delay = seconds };

    /// <summary>Answers 200 with this body and stores nothing. See <see cref="LoopbackServer.Encrypt"/>.</summary>
    public static Conduct Answering(string body) => new() { Answer = HttpReply.Ok(body) };
}
