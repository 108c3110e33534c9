/*
 * Runs the real string lookup against a chosen device language and a chosen stored setting, and
 * checks which language wins. Each test sets the device before its first lookup, because the
 * language is settled then and kept. The tests tell languages apart by the text of one known key,
 * so they depend on the shipped tables.
 */
using static Pizza.Customers.LanguageCode;

namespace Pizza.Tests;

public sealed class StringTableTests : InstalledTest
{
    const string LangSettingByUserKey = LangLocalizer.LangSettingByUserKey;

    [Theory]
    [InlineData("zh-CN", null, " 披萨")]
    [InlineData("zh-Hans-SG", null, " 披萨")]
    [InlineData("zh-MY", null, " 披萨")]
    [InlineData("zh-TW", null, "Pizza with ")]
    [InlineData("zh-Hant", null, "Pizza with ")]
    [InlineData("zh-HK", null, "Pizza with ")]
    [InlineData("ja-JP", null, " のピザ")]
    [InlineData("de-DE", (int)Japanese, " のピザ")]
    [InlineData("ko-KR", null, "Pizza with ")]
    [InlineData("en-US", (int)ChineseSimplified, " 披萨")]
    [InlineData("ja-JP", 31, "Pizza with ")]
    public void TheStoredChoiceComesFirstThenASimplifiedChineseOrJapaneseDeviceThenEnglish(
        string languageId, int? stored, string pizzaWith)
    {
        App.Get<LocalDevice>().LanguageId = languageId;
        // A null row writes nothing, so the device decides. The stored 31 names no known language
        // and gives English even on a Japanese device.
        if (stored is { } choice)
        {
            App.Preferences.SetInt(LangSettingByUserKey, choice);
        }

        Assert.Equal(pizzaWith, LangLocalizer.Loc("order.normal"));
    }

    [Theory]
    [InlineData("ja-JP", Japanese, "まかせて！")]
    [InlineData("zh-Hans-CN", ChineseSimplified, "没问题！")]
    [InlineData("pt-BR", English, "ACCEPT ORDER")]
    public void ADeviceLanguageIsReadOnceAndNotStored(string languageId, LanguageCode language, string accept)
    {
        App.Get<LocalDevice>().LanguageId = languageId;
        Assert.Equal(accept, LangLocalizer.Loc("vip.accept"));

        // The device changes after the first lookup, yet language and text stay, and nothing was
        // written to the preferences.
        App.Get<LocalDevice>().LanguageId = "en-GB";
        Assert.Equal((language, accept, false), (LangLocalizer.CurrentLanguage, LangLocalizer.Loc("vip.accept"), LangLocalizer.HasUserSetting()));
    }

    [Fact]
    public void AnUnknownKeyIsShownAsItStandsAndAChoiceIsStoredOnlyWhenItChangesTheLanguage()
    {
        var raised = 0;
        LangLocalizer.AddActiveChangeListener(() => raised++);
        LangLocalizer.SetLangByUser(English);
        Assert.Equal((1, false), (raised, LangLocalizer.HasUserSetting()));

        LangLocalizer.SetLangByUser(ChineseSimplified);
        Assert.Equal((2, (int)ChineseSimplified), (raised, App.Preferences.GetInt(LangSettingByUserKey)));
        // A key with a blank text gives the blank, while a missing key comes back unformatted, its
        // {0} still in place.
        Assert.Equal(("", "order.{0}"), (LangLocalizer.Loc("order.squre"), LangLocalizer.Loc("order.{0}", "x")));
        // This repeats a failed lookup; the single log entry below shows that a missing key is
        // reported once.
        LangLocalizer.Loc("order.{0}");
        Assert.Single(Logged, entry => entry.Message.Contains("no \"order.{0}\""));
        ExpectError("no \"order.{0}\"");
    }
}
