/*
 * Remembers patterns with their colour and callback, and turns each match in the present text into
 * a span of the base class. The base calls AddListeners on every refresh, so the entries outlive
 * changes of the text while the spans do not.
 */
using System.Text.RegularExpressions;

namespace Pizza.Services;

/// <summary>A text whose links are the matches of regular expressions, found again whenever it changes.</summary>
public sealed class RegexHypertext : HypertextBase
{
    readonly List<Entry> entries = [];

    public void OnClick(string pattern, Color color, Action<string> callback)
    {
        if (pattern.Length > 0)
        {
            entries.Add(new Entry(pattern, color, callback));
            Refresh();
        }
    }

    /// <summary>
    /// The entries must go too, or the next change of the text would bring the links back.
    /// </summary>
    public override void RemoveListeners()
    {
        entries.Clear();
        base.RemoveListeners();
    }

    protected override void AddListeners()
    {
        foreach (var entry in entries)
        {
            // Empty matches are left out because the base OnClick throws on a length of zero. The
            // pattern "a*" on "ba", for example, also matches emptily at 0.
            foreach (var match in Regex.Matches(Value, entry.RegexPattern).Where(match => match.Length > 0))
            {
                OnClick(match.Index, match.Length, entry.Color, entry.Callback);
            }
        }
    }

    sealed record Entry(string RegexPattern, Color Color, Action<string> Callback);
}
