/*
 * Runs the one verb named by the first argument and turns its outcome into an exit code: 0 for a
 * pass, 1 for a failure, 2 for a usage mistake. The figure goes to standard output, the help and
 * usage mistakes to standard error.
 */
using Vexmoor.Playtest;

Verb[] verbs =
[
    new ScreensVerb(),
    new BreaksVerb(),
    new LevelsVerb(),
    new JourneyVerb(),
    new MonkeyVerb(),
    new BenchVerb(),
    new ClicksVerb(),
    new SaveVerb(),
    new SheetVerb(),
    new WindowVerb(),
    new ServeVerb(),
];

// The length test comes first, so args[0] is only read when there is one. An unknown name leaves
// FirstOrDefault with null and also lands in the help.
if (args.Length == 0 || verbs.FirstOrDefault(verb => verb.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine("Playtest plays the real game through its pointer and keyboard.\n");
    foreach (var verb in verbs) Console.Error.WriteLine($"  {verb.Usage}\n      {verb.Summary}");
    return 2;
}

try
{
    // Parsing stays inside the try, because a UsageException from here or from Play must end in
    // the usage line.
    var arguments = new Arguments(args[1..], chosen.Usage);
    var outcome = chosen.Play(arguments);
    // A failure prints a seed to repeat it with: the outcome's own, or else the one from the
    // arguments.
    Console.WriteLine(outcome.Passed ? outcome.Figure : $"FAILED with --seed {outcome.Seed ?? arguments.Seed}: {outcome.Figure}");
    return outcome.Passed ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message} Usage: {chosen.Usage}");
    return 2;
}
