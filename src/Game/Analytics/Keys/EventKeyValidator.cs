/*
 * Turns any non-null name into one of 1 to 40 ASCII letters, digits and underscores, and lists
 * what had to be changed. Characters are cleaned first, then prefixes, emptiness and length are
 * checked in turn. EventKeyBase takes only the resulting name and ignores the errors.
 */
using System.Text;

namespace Pizza.Analytics;

/// <summary>The name rules that all back-ends have in common.</summary>
public static class EventKeyValidator
{
    public const int MaxLength = 40;
    const string ReplaceToUnderScore = ".-+ ";

    static readonly string[] ProhibitedPrefixes = ["firebase_", "google_", "ga_", "engine_"];

    public static Validation ValidateWithoutAssertion(string name) => Validate(name);

    public static Validation Validate(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var errors = new List<string>();
        var valid = CleanCharacters(name, errors);

        // Prefixes are tested on the cleaned name, because cleaning can produce one.
        if (Array.Find(ProhibitedPrefixes, prefix => valid.StartsWith(prefix, StringComparison.Ordinal)) is { } reserved)
        {
            // "ga-open" is cleaned to "ga_open" and ends as "Xga_open". This precedes the length
            // check, so the added letter counts towards the limit.
            valid = "X" + valid;
            errors.Add("Invalid prefix:" + reserved);
        }

        if (valid.Length == 0)
        {
            // Reached also by names made up wholly of dropped characters, such as "###".
            valid = "Invalid";
            errors.Add("Name is empty");
        }
        else if (valid.Length > MaxLength)
        {
            valid = valid[..MaxLength];
            errors.Add("Name is too long");
        }

        return new Validation(errors, valid);
    }

    static string CleanCharacters(string name, List<string> errors)
    {
        var cleaned = new StringBuilder(name.Length);
        foreach (var character in name)
        {
            if (char.IsAsciiLetterOrDigit(character) || character == '_')
            {
                cleaned.Append(character);
                continue;
            }

            errors.Add("Wrong char:" + character);
            // Other characters vanish without a substitute: "a.b#c" becomes "a_bc", with two
            // errors.
            if (ReplaceToUnderScore.Contains(character))
            {
                cleaned.Append('_');
            }
        }

        return cleaned.ToString();
    }
}
