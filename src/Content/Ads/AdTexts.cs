/*
 * Supplies the words for the ad cards, the placeholder banner and the consent form. Every text
 * goes through Pick, which reads the current language at each call, so a string fetched earlier
 * stays in its old language until it is fetched again.
 */
namespace Pizza.Content;

/// <summary>What the stand-ins for ads and for the consent form say, in the game's language.</summary>
public static class AdTexts
{
    public static string Placeholder => Pick("Placeholder ad", "サンプル広告", "示例广告");

    public static string AdExplanation => Pick(
        "This game shows no real ads.\nThis card stands in for one.",
        "本物の広告は表示されません。\nこれは代わりのカードです。",
        "本游戏不显示真实广告。\n这张卡片只是占位。");

    public static string VideoExplanation => Pick(
        "This card stands in for a video.\nWatching it earns your reward.",
        "動画の代わりのカードです。\n見終わると報酬がもらえます。",
        "这张卡片代替视频广告。\n看完即可获得奖励。");

    public static string Continue => Pick("Continue", "つづける", "继续");

    public static string Collect => Pick("Collect", "うけとる", "领取");

    /// <summary>
    /// The arguments go by position: heading, explanation, the button to allow, the button to
    /// decline.
    /// </summary>
    public static ConsentFormTexts ConsentForm() => new(
        Pick("Personalised ads", "パーソナライズ広告", "个性化广告"),
        Pick(
            "This form stands in for a consent service. Your answer stays on this computer, and the game plays the same either way.",
            "これは同意サービスの代わりのフォームです。回答はこのコンピューターにのみ保存され、どちらを選んでもゲームは変わりません。",
            "此表单用于代替同意管理服务。你的选择只保存在本机，无论如何选择，游戏都不受影响。"),
        Pick("Allow", "許可する", "允许"),
        Pick("Decline", "許可しない", "拒绝"));

    /// <summary>
    /// Any language other than Japanese or simplified Chinese gets English. Another language needs
    /// a new parameter here and a text in each call.
    /// </summary>
    static string Pick(string english, string japanese, string chinese) => LangLocalizer.CurrentLanguage switch
    {
        LanguageCode.Japanese => japanese,
        LanguageCode.ChineseSimplified => chinese,
        _ => english,
    };
}
