namespace Pizza.Engine.Ui;

/// <summary>Where a line may end: after blanks and hyphens, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    const string NeverFirst = " ,.!?:;)]%…、。，．！？：；）」』】》”’・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "([（「『【《“‘";

    public static bool AllowedBetween(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsLowSurrogate(after))
        {
            return false;
        }

        return before is ' ' or '-' or '\u200B' || IsWide(before) || IsWide(after);
    }

    // Korean counts too: its texts may come with no-break spaces, and it reads well broken between syllables.
    public static bool IsWide(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF') or (>= '\uFF00' and <= '\uFFEF');
}
