/*
 * Pairs up a command's arguments when built, refusing unknown names, and parses numbers only when
 * asked.
 */
namespace Quembly.Lab;

/// <summary>The "--name value" pairs after a command.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(string[] arguments, params string[] known)
    {
        foreach (string[] pair in arguments.Chunk(2))
        {
            if (!known.Contains(pair[0]))
                throw new UsageException($"No such option: {pair[0]}");
            // A last name without a value comes as a chunk of one and throws; a repeated name
            // keeps its last value.
            _values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string? Text(string name) => _values.GetValueOrDefault(name);

    /// <summary>
    /// The fallback is for an absent option only.
    /// </summary>
    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number
        : throw new UsageException($"{name} takes a whole number, not \"{text}\".");
}
