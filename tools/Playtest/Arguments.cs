/*
 * Splits a command line into plain words and switch values, both kept as text until a caller asks
 * for them. The constructor accepts only switches that the usage text names. Reading parses with
 * the invariant culture, and bad input at either stage raises UsageException.
 */
using System.Globalization;

namespace Vexmoor.Playtest;

/// <summary>What follows the verb: plain words, and switches that each take a value.</summary>
internal sealed class Arguments
{
    private readonly List<string> _words = [];
    private readonly Dictionary<string, string> _switches = [];

    public Arguments(string[] arguments, string usage)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var word))
        {
            // A switch is known if the usage has it between a bracket and a space, as in "[--seed
            // N]". The next argument becomes its value, even one starting with dashes, and a
            // repeated switch keeps its last value.
            if (!word.StartsWith("--", StringComparison.Ordinal)) _words.Add(word);
            else if (!usage.Contains($"[{word} ", StringComparison.Ordinal)) throw new UsageException($"Unknown switch {word}.");
            else _switches[word] = rest.TryDequeue(out var value) ? value : throw new UsageException($"{word} needs a value.");
        }
    }

    public int Seed => Switch("--seed", 1);

    public string? OptionalWord(int index) => _words.ElementAtOrDefault(index);

    public T Word<T>(int index) where T : IParsable<T> =>
        Parse<T>(OptionalWord(index) ?? throw new UsageException("An argument is missing."));

    /// <summary>
    /// The fallback stands in only for an absent switch; unreadable text throws.
    /// </summary>
    public T Switch<T>(string name, T fallback) where T : IParsable<T> =>
        _switches.TryGetValue(name, out var text) ? Parse<T>(text) : fallback;

    private static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"Cannot read '{text}'.");
}

internal sealed class UsageException(string message) : Exception(message);
