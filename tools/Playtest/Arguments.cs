using System.Globalization;

namespace Pizza.Playtest;

/// <summary>
/// A verb's <c>--name value</c> options, and its flags, which the usage shows alone in brackets, as <c>[--name]</c>. Whatever is
/// wrong with them is a <see cref="UsageException"/>.
/// </summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> flags = [];

    public Arguments(ReadOnlySpan<string> words, string usage)
    {
        var known = usage.Split([' ', '[', ']']).Where(word => word.StartsWith("--", StringComparison.Ordinal)).ToHashSet();
        var takesNoValue = known.Where(option => usage.Contains($"[{option}]", StringComparison.Ordinal)).ToHashSet();
        for (var i = 0; i < words.Length; i += 2)
        {
            if (!known.Contains(words[i]))
            {
                throw new UsageException($"Unknown option {words[i]}.");
            }

            if (takesNoValue.Contains(words[i]))
            {
                flags.Add(words[i--]);
                continue;
            }

            values[words[i]] = i + 1 < words.Length ? words[i + 1] : throw new UsageException($"{words[i]} needs a value.");
        }
    }

    public string? Find(string name) => values.GetValueOrDefault(name);

    public bool Has(string flag) => flags.Contains(flag);

    public string Require(string name) => Find(name) ?? throw new UsageException($"{name} is required.");

    public int Number(string name, int fallback) =>
        Find(name) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"{name} takes a whole number.");

    /// <summary>One of the choices; the first when the option is absent.</summary>
    public string Choice(string name, params string[] choices) =>
        Find(name) is not { } text ? choices[0]
        : choices.Contains(text) ? text
        : throw new UsageException($"{name} takes one of {string.Join(", ", choices)}.");
}
