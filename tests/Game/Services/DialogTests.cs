/*
 * Drives the game's dialogs and alerts as a player would, by finger, and checks what they show,
 * where their links lead and what they leave stored. Links end in LocalLinkOpener, whose Opened
 * event fills the opened list; opening one also puts up an alert, which CloseAlert checks and
 * dismisses before the next tap. TapLink and CloseAlert are the shared steps, and AssertTextsFit
 * looks at whatever texts the scene holds at that moment.
 */
namespace Pizza.Tests;

public sealed class DialogTests : InstalledTest
{
    readonly List<string> opened = [];

    /// <summary>
    /// Subscribes before any test body runs, so that the first link is already recorded.
    /// </summary>
    public DialogTests() => App.Get<LocalLinkOpener>().Opened += opened.Add;

    public static TheoryData<string> Languages => [.. LocalizationManager.Languages];

    static TopDialogs Dialogs => TopDialogsManager.Instance.Dialogs!;

    /// <summary>
    /// Looks at a point near the corner, beside the dialogs. If it counts as UI, something lies
    /// over the whole screen and keeps taps from the game.
    /// </summary>
    static bool IsScreenBlocked => UiInput.IsOverUi(Beside);

    static Vector2 Beside => new(20, 20);

    /// <summary>
    /// Each access makes a new Finger over the same App, so a press, a slide and a release written
    /// as Finger.Press and so on come from three objects.
    /// </summary>
    Finger Finger => new(App);

    [Theory]
    [MemberData(nameof(Languages))]
    public void InEveryLanguageTheTextsFitAndBothLinksOpenTheirPages(string language)
    {
        LocalizationManager.Instance.SetSelectedLanguage(language);
        var accepted = 0;
        (TextDialog Parts, Action<Action> Show)[] dialogs =
            [(Dialogs.IconDialog, Dialogs.ShowConsentDialog), (Dialogs.PreCMP, Dialogs.ShowPreCMPDialog)];
        foreach (var (dialog, show) in dialogs)
        {
            show(() => accepted++);
            // A tap beside a consent dialog must not close it; the links and the button used next
            // have to be still there.
            Finger.Tap(Beside);
            TapLink(dialog.DescriptionLabel, LocalizationManager.Instance.Get(TopDialogs.KeyForTermsOfService));
            TapLink(dialog.DescriptionLabel, LocalizationManager.Instance.Get(TopDialogs.KeyForPrivacyPolicy));
            Finger.Tap(dialog.Button.Node);
        }

        Dialogs.ShowUpdateDialog();
        Dialogs.ShowRateDialog(null, null);
        // Measured with the update and rate dialogs opened as well, so their texts are covered
        // too.
        AssertTextsFit();
        Assert.Equal(2, accepted);
        Assert.Equal(["page:terms.html", "page:privacy.html", "page:terms.html", "page:privacy.html"], opened);
    }

    /// <summary>
    /// The link texts hold an open bracket and plus signs, which mean something else in a regular
    /// expression; the bracket alone would make the pattern invalid. They have to be found as plain
    /// text.
    /// </summary>
    [Fact]
    public void ALinkTextIsNoPattern()
    {
        Dialogs.ShowConsentDialog(null);
        Dialogs.SetConsentDialogLabels("See the terms (new) and C++", "terms (new", "C++", "OK");
        TapLink(Dialogs.IconDialog.DescriptionLabel, "C++");

        Assert.Equal(["page:privacy.html"], opened);
    }

    /// <summary>
    /// Chinese is told apart by region or script, German ignores its region, and Finnish, which has
    /// no texts, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "繼續")]
    [InlineData("zh-Hans-CN", "继续")]
    [InlineData("de-AT", "Weiter")]
    [InlineData("fi-FI", "Continue")]
    [InlineData("", "Continue")]
    public void TheLanguageIsTheDevicesOrElseEnglish(string languageId, string text)
    {
        App.Get<LocalDevice>().LanguageId = languageId;

        Assert.Equal(text, LocalizationManager.Instance.Get(TopDialogs.KeyForCmpAccept));
    }

    /// <summary>
    /// Four stars lead to the store page and three to a feedback mail.
    /// </summary>
    [Theory]
    [InlineData(4, "market://details?id=example.forno")]
    [InlineData(3, "mailto:feedback+example.forno@forno.example?subject=Forno%281.0.0%29%20Feedback&body=Please%20tell")]
    public void TheStarOnWhichTheFingerLiftsIsTheRating(int stars, string link)
    {
        Assert.True(RateManager.Instance.ShowRateDialog(forced: false));
        // The press lands on the first star but the finger lifts elsewhere, so a rating taken at
        // the press would be 1.
        Finger.Press(Dialogs.RatedStars[0].Node.Rect().ScreenRect.Center);
        Finger.SlideTo(Dialogs.RatedStars[stars - 1].Node.Rect().ScreenRect.Center, 0.3f);
        Assert.Equal(stars, Dialogs.RatedStars.Count(star => star.Image.Sprite == star.OnSprite));
        Finger.Release();
        CloseAlert();

        Assert.StartsWith(link, Assert.Single(opened));
        Assert.False(IsScreenBlocked || App.IsHeld);
        Restart();
        // The score outlives the restart, and a player who has rated is not asked again unless
        // forced.
        Assert.Equal((stars, false), (RateManager.Instance.RateScore, RateManager.Instance.ShowRateDialog(forced: false)));
    }

    /// <summary>
    /// Scores are held between 0 and the five stars: 7 lights five and -1 none.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    public void TheRatingLightsTheStarsUpToItsScoreAndPopsOnlyThoseThatWereOff(int score, int lit)
    {
        RateManager.Instance.ShowRateDialog(forced: true);
        Dialogs.SetRateScore(1, animate: true);
        // Waits until the first star's pop is over. One step after the next score, star 0, already
        // lit, must stand at its plain size while a newly lit star 1 is still enlarged.
        StepSeconds(1);
        Dialogs.SetRateScore(score, animate: true);
        Step();

        Assert.Equal(lit, Dialogs.RatedStars.Count(star => star.Image.Sprite == star.OnSprite));
        Assert.Equal(Vector3.One, Dialogs.RatedStars[0].Node.LocalScale);
        Assert.Equal(lit > 1, Dialogs.RatedStars[1].Node.LocalScale.X > 1f);
    }

    /// <summary>
    /// For three seconds after the tap an unforced request is refused, then it is granted again.
    /// </summary>
    [Fact]
    public void ATapBesideTheRatingPostponesIt()
    {
        RateManager.Instance.IntervalOnPostponed = UnitTimeSpan.Parse("3s");
        RateManager.Instance.ShowRateDialog(forced: false);
        Finger.Tap(Beside);

        Assert.False(IsScreenBlocked || RateManager.Instance.ShowRateDialog(forced: false));
        StepSeconds(3);
        Assert.True(RateManager.Instance.ShowRateDialog(forced: false));
    }

    [Theory]
    [InlineData("1.0.0.0", true)]
    [InlineData("1.10", true)]
    [InlineData("1.0.0", false)]
    [InlineData("2", false)]
    public void AVersionBelowTheRemoteMinimumIsBlocked(string minimum, bool isBlocked)
    {
        App.Files.WriteText(LocalRemoteConfig.OverrideFile, $$"""{ "forced_min_app_version": "{{minimum}}" }""");
        RuntimeInitializer.InitializeBeforeSceneLoad();
        StepSeconds(1);
        // The button may be used again and again: each tap opens the link, but the dialog stays
        // and the app remains held.
        for (var i = 0; isBlocked && i < 2; i++)
        {
            Finger.Tap(Dialogs.IconDialog.Button.Node);
            CloseAlert();
        }

        Assert.Equal((isBlocked, isBlocked, isBlocked ? 2 : 0), (IsScreenBlocked, App.IsHeld, opened.Count));
    }

    [Fact]
    public void AnAlertThatCannotBeMadeIsCancelledAndTheSpinnerGoes()
    {
        var answers = new List<int>();
        App.Get<LocalAlerts>().Fails = true;
        Dialogs.ShowIndicator();
        TopDialogsManager.Instance.ShowNative3ButtonsDialog("Title", "", "A", "B", "Cancel", answers.Add);
        Dialogs.HideIndicator();

        // Cancel is the third button, index 2, so a caller gets the same answer as from a player
        // who cancels.
        Assert.Equal([2], answers);
        Assert.False(IsScreenBlocked || Dialogs.Indicatior.Active);
    }

    /// <summary>
    /// Of these rows only the https address on localhost reaches the system, and it arrives
    /// unchanged. Another host, another scheme, a bare path, a space with text after it and a page
    /// path that climbs out are dropped.
    /// </summary>
    [Theory]
    [InlineData("https://localhost/terms.html", true)]
    [InlineData("https://www.example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://localhost/ --flag", false)]
    [InlineData("page:../../secret", false)]
    public void OnlyCheckedAddressesReachTheSystem(string url, bool reaches)
    {
        var reached = new List<string>();
        new LocalLinkOpener(App, reached.Add).Open(url);

        Assert.Equal(reaches ? [url] : [], reached);
    }

    [Theory]
    [InlineData("page:privacy.html", "en", "Privacy Policy")]
    [InlineData("page:terms.html", "ja", "利用規約")]
    [InlineData("market://details?id=example.forno", "ja", "ストアページはありません")]
    [InlineData("mailto:feedback@forno.example", "zh-Hans", "没有邮箱")]
    [InlineData("https://forno.example/", "zh-Hant", "沒有網頁")]
    [InlineData("market://details?id=example.forno", "de", "No store page")]
    public void TheShippedPagesSpeakTheLanguageOfTheMomentOrElseEnglish(string url, string language, string title)
    {
        // Opening a page before the language changes shows that the later title follows the
        // language at the time of opening, not the one first used.
        App.Get<LocalLinkOpener>().Open("page:privacy.html");
        CloseAlert();
        LocalizationManager.Instance.SetSelectedLanguage(language);
        App.Get<LocalLinkOpener>().Open(url);

        Assert.Equal(title, App.Get<LocalAlerts>().Showing?.Title);
        CloseAlert();
    }

    static void AssertTextsFit() => Assert.All(Scene.FindAll<Text>(), text =>
    {
        Assert.False(text.Overflows, text.Value);
        Assert.Equal("", text.MissingGlyphs);
    });

    void TapLink(Text label, string link)
    {
        // Aims at the second letter of the link, clear of the text before it.
        var letter = label.CharacterBox(label.Value.IndexOf(link, StringComparison.Ordinal) + 1)!.Value;
        Finger.Tap(label.Node.ToWorld(new Vector3(letter.Center, 0)).XY());
        CloseAlert();
    }

    void CloseAlert()
    {
        // The alert needs a step to appear; its texts are checked while it is up, since the tap
        // removes it.
        Step();
        AssertTextsFit();
        Finger.Tap(Scene.FindNode("Button0")!);
        Assert.Null(App.Get<LocalAlerts>().Showing);
    }
}
