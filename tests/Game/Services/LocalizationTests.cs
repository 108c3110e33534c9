/*
 * Checks how the language is chosen and how texts are looked up, against a small table that the
 * constructor registers in place of the game's own before LocalizationManager is first asked.
 */
namespace Pizza.Tests;

public sealed class LocalizationTests : InstalledTest
{
    /// <summary>
    /// Columns are parted by tabs. Japanese is left blank for hello, and German has no column.
    /// </summary>
    const string Table = "key\ten\tja\tko\nhello\tgood day\t\tan nyeong\n";

    public LocalizationTests() => Resources.Register(LocalizationManager.TablePath, () => Table);

    static LocalizationManager Texts => LocalizationManager.Instance;

    /// <summary>
    /// A script in the tag decides for Chinese; without one the region does, with Taiwan and Macau
    /// traditional.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-MO", "zh-Hant")]
    [InlineData("zh-Hant-HK", "zh-Hant")]
    [InlineData("ja-JP", "ja")]
    [InlineData("", "en")]
    public void TheLanguageIsTheDevicesWithChineseByItsRegion(string languageId, string language)
    {
        App.Get<LocalDevice>().LanguageId = languageId;

        Assert.Equal(language, Texts.GetLanguage());
    }

    /// <summary>
    /// A blank cell and a missing column both give the English text. The Korean space becomes
    /// U+00A0, so a line cannot break there.
    /// </summary>
    [Theory]
    [InlineData("ja", "good day")]
    [InlineData("ko", "an\u00A0nyeong")]
    [InlineData("de", "good day")]
    public void AMissingTextIsTheEnglishOneAndAsianSpacesDoNotBreak(string language, string text)
    {
        Texts.SetSelectedLanguage(language);

        Assert.Equal(text, Texts.Get("hello"));
    }

    [Fact]
    public void AllTextsOfAKeyLeaveTheLoadedLanguageAsItWas()
    {
        Texts.SetSelectedLanguage("ko");
        Texts.Get("hello");

        // Collecting the values passes through other languages, yet Korean must remain the loaded
        // one.
        Assert.Equal("good day", Texts.GetValues("hello")["ja"]);
        Assert.Equal("ko", Texts.CachedLanguage);
    }

    [Fact]
    public void AKeyWithoutEnglishIsAnEmptyTextAndAnError()
    {
        Assert.Equal("", Texts.Get("goodbye"));
        ExpectError("Values of Key [goodbye] must contain English");
    }
}
