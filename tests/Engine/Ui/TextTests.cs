/*
 * Checks how a Text breaks, measures, shrinks and finds its characters, and how its glyphs reach
 * the atlas. The layout tests read the result straight after setting a value, without a step in
 * between. The drawing tests build a UiDrawList and count vertices, six for each character, since
 * a glyph is drawn as two triangles.
 */
namespace Pizza.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Latin text breaks at spaces, though not at a no-break one, and Japanese and Chinese between
    /// characters. A mark such as 。 may not begin a line, so in the sixth case 披 moves down
    /// together with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 150, "one two|three")]
    [InlineData("a\n\nb", 150, "a|b")]
    [InlineData("ピザをください。", 125, "ピザを|くだ|さい。")]
    [InlineData("楽しいですか？", 250, "楽しいで|すか？")]
    [InlineData("ピザ!\nください。", 125, "ピザ!|くだ|さい。")]
    [InlineData("来点披。萨", 125, "来点|披。萨")]
    [InlineData("to\u00A0go now", 110, "to\u00A0go|now")]
    public void LinesBreakWhereTheScriptAllows(string value, float width, string expected)
    {
        var text = Root.Label("Text", value, At.Center(0, 0, width, 400), 40);
        // Characters without a box, such as line breaks and the space at which a line was broken,
        // drop out. The rest are grouped by height, in the order of the text. An empty line has no
        // character and so no group: "a\n\nb" gives "a|b".
        var lines = Enumerable.Range(0, value.Length).Where(i => text.CharacterBox(i) is not null)
            .GroupBy(i => text.CharacterBox(i)!.Value.Y, i => value[i]);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void WhatHangsOnAFittedTextFollowsItsWidthBlanksIncluded()
    {
        var text = Root.Label("Text", "a", At.Left(0, 0, 0, 60).WithPivot(0, 0.5f), 40);
        text.FitsWidth = true;
        var next = text.Node.Box("Next", At.Right(0, 0, 10));
        var bare = next.LocalPosition.X;
        text.Value = " a";
        var blank = next.LocalPosition.X - bare;
        text.Value = "  a ";

        Assert.InRange(blank, 5, 20);
        // The last value has two blanks before the letter and one after it, so the box moves by
        // three blanks in all.
        Assert.Equal(bare + blank * 3, next.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ATextShrinksToFitAndOwnsUpWhenItCannot()
    {
        var text = Root.Label("Text", "Pepperoni", At.Center(0, 0, 140, 200), 40);
        Assert.InRange(text.DrawnFontSize, 21, 39);
        Assert.False(text.Overflows);

        // The size of 40 was reduced to fit the first area. This one is too small even for the
        // smallest size allowed.
        text.Area.Size = new Vector2(50, 30);
        Assert.True(text.Overflows);
    }

    [Fact]
    public void EveryFontDrawsEveryScript()
    {
        foreach (var language in (string[])["en", "ja", "zh", "ko"])
        {
            // The emoji is the only character reported as missing, once although it occurs twice,
            // and whole although it takes two chars. The line break is not reported.
            Assert.Equal("🍕", Fonts.For(language).MissingIn("Café ピザ 披萨 隱私權 피자\n🍕🍕"));
        }
    }

    [Fact]
    public void AFullAtlasStartsAfreshWithoutLosingAGlyph()
    {
        const int PerFrame = 300;
        var text = Root.Label("Text", "", At.Fill(), 24);
        text.Font = Fonts.Chinese;
        var list = new UiDrawList();
        // No two rounds share a character, so each build needs 300 new glyphs and must still draw
        // them all, as 1800 vertices in one batch.
        for (var first = 0x4E00; first < 0x4E00 + PerFrame * 3; first += PerFrame)
        {
            text.Value = string.Concat(Enumerable.Range(first, PerFrame).Select(code => (char)code));
            list.Build();
            Assert.Equal(PerFrame * 6, Assert.Single(list.Batches).Count);
        }
    }

    [Fact]
    public void AHiddenTextIsRasterisedAheadAndGlyphsMayNeverFillMoreThanHalfTheAtlas()
    {
        var hidden = Root.Label("Hidden", "Pizza!", At.Fill(), 24);
        hidden.Node.Active = false;
        var many = Root.Label("Many", string.Concat(Enumerable.Range(0x4E00, 2000).Select(code => (char)code)), At.Fill(), 24);
        many.Font = Fonts.Chinese;
        many.Node.Active = false;
        var list = new UiDrawList();

        list.PrepareGlyphs(() => true);
        // The 2000 characters must not take much more than half the rows. Taking the changed rows
        // also clears them, which the check for 0 below depends on.
        Assert.InRange(list.Atlas.TakeChangedRows().Count, 1, GlyphAtlas.Side / 2 + 200);
        hidden.Node.Active = true;
        list.Build();

        // Showing the text changes no row, so its glyphs were ready before it was first drawn.
        Assert.Equal(0, list.Atlas.TakeChangedRows().Count);
        Assert.Equal("Pizza!".Length * 6, Assert.Single(list.Batches).Count);
    }

    [Fact]
    public void APointFindsTheCharacterUnderIt()
    {
        var text = Root.Label("Text", "ab\ncd", At.Center(0, 0, 400), 100);
        Assert.Equal(1, text.CharacterAt(Screen.Center + new Vector2(30, 60)));
        // Y grows upwards, so this point is on the lower line. The line break counts as index 2,
        // which makes c index 3.
        Assert.Equal(3, text.CharacterAt(Screen.Center + new Vector2(-30, -60)));
        Assert.Equal(-1, text.CharacterAt(Screen.Center + new Vector2(250, 60)));
    }
}
