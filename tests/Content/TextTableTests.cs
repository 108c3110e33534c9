/*
 * Pairs the texts of both tables with the font for their language and asks that font which
 * characters it lacks. Both tests pass their pairs to Missing, whose result must be empty.
 */
namespace Pizza.Tests;

/// <summary>Every text the game ships, against the font that draws it: a missing glyph draws blank without an error.</summary>
public sealed class TextTableTests : AppTest
{
    [Fact]
    public void EveryGameTextIsDrawnWhollyInItsLanguage()
    {
        // English is checked against the Japanese font, so that font must hold the Latin
        // characters too.
        var texts = StringTable.Read().SelectMany(row => new[]
        {
            (row.Key, Font: Fonts.Japanese, Text: row.Value.English),
            (row.Key, Font: Fonts.Japanese, Text: row.Value.Japanese),
            (row.Key, Font: Fonts.Chinese, Text: row.Value.Chinese),
        });
        Assert.Empty(Missing(texts));
    }

    [Fact]
    public void EveryDialogTextIsDrawnWhollyInItsLanguage()
    {
        var rows = ContentFiles.ReadText("Tables/DialogTexts.tsv").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.TrimEnd('\r').Split('\t')).ToList();
        var languages = rows[0];
        Assert.Equal(9, languages.Length);
        // Equal widths keep the language lookup below within range and catch a lost or extra tab.
        Assert.All(rows, row => Assert.Equal(languages.Length, row.Length));
        // The key column is skipped, so text i belongs to the header cell at i + 1.
        var texts = rows.Skip(1).SelectMany(row => row.Skip(1).Select((text, i) => (Key: row[0], Font: Fonts.For(languages[i + 1]), Text: text)));
        Assert.Empty(Missing(texts));
    }

    static IEnumerable<string> Missing(IEnumerable<(string Key, Font Font, string Text)> texts) => texts
        .Select(text => (text.Key, Missing: text.Font.MissingIn(text.Text)))
        .Where(text => text.Missing.Length > 0)
        .Select(text => $"{text.Key}: {text.Missing}");
}
