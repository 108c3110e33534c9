/*
 * Tests the card that advertises other apps: which app comes next, which links are requested or
 * opened, and what happens when a request fails or the card is hidden early. The constructor
 * registers a controllable clip, presets three apps, builds the card and starts the app, so each
 * test begins with a card ready to Play. Playing requests the impression link, and tapping opens
 * the click link.
 */
namespace Pizza.Tests;

public sealed class CrossPromotionTests : AdTest
{
    /// <summary>
    /// The id "a&amp;b c" has to arrive as a%26b%20c; unescaped, its ampersand would split the
    /// query.
    /// </summary>
    const string Impression = "https://seen.example/?advertising_id=a%26b%20c&bundle_id=example.forno&platform=";

    readonly SlowClip clip = new();
    readonly CrossPromotionAdPlayer card;

    public CrossPromotionTests()
    {
        Resources.Register<IVideoClip>("Clip", () => clip);
        App.Get<LocalAdvertisingIds>().Id = "a&b c";
        CrossPromotionAdManager.Load().PresetCrossPromotionAdSettings = new()
        {
            Settings = [Preset("A"), Preset(App.Options.Identifier), Preset("B")],
        };
        card = CrossPromotionCard.Build(ScreenKit.Canvas("Order"), At.Center(0, 0, 190, 240));
        StartUp();
    }

    [Fact]
    public void TheOtherAppsTakeTurnsAndTheirLinksAreEncoded()
    {
        // Gives the impression link an answer, which is logged as "Received: thanks" for each of
        // the three plays.
        App.Get<LocalWebRequests>().Pages[Impression] = "thanks";
        var opened = new List<string>();
        App.Get<LocalLinkOpener>().Opened += opened.Add;
        for (var i = 0; i < 3; i++)
        {
            // Initialising again must not draw a new starting point.
            CrossPromotionAdManager.Instance.Init();
            card.Play();
            Outcomes.Add(card.AdTitle.Value);
        }

        Tap(card.CrossPromotionAdButton);

        // The starting app may be either one, but after that they alternate, so three plays give
        // ABA or BAB.
        Assert.Contains(string.Concat(Outcomes), new[] { "ABA", "BAB" });
        // The click link takes the same parameters as the impression link, and the single tap
        // opens it once.
        Assert.Equal([Impression.Replace("seen", "click")], opened);
        Assert.Equal(3, Logged.Count(entry => entry.Message == "Received: thanks"));
        Assert.Single(App.Journal("ad_crosspromotion_click"));
    }

    [Fact]
    public void AFailedRequestIsAnError()
    {
        // No page is registered for the impression link here, so the request fails.
        card.Play();
        Step(3);

        ExpectError("Error While Sending: ");
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Received: "));
    }

    [Fact]
    public void ACardHiddenBeforeItsClipPlayedReportsNothingAndTakesNoTouch()
    {
        // Keeps playback from starting until after Hide; the second that follows gives a late
        // start time to show itself.
        clip.IsPrepared = false;
        card.Play();
        card.Hide();
        clip.IsPrepared = true;
        StepSeconds(1);

        Assert.Empty(App.Journal("ad_crosspromotion_start"));
        Assert.False(UiInput.IsOverUi(Screen.Size / 2));
    }

    [Theory]
    [InlineData(CrossPromotionAdSetting.TrackingTypeEnum.Adjust, "https://l.example/?campaign=example.forno&adgroup=android")]
    [InlineData(
        CrossPromotionAdSetting.TrackingTypeEnum.Tenjin,
        "https://l.example/?advertising_id=a%26b%20c&bundle_id=example.forno&platform=android")]
    [InlineData((CrossPromotionAdSetting.TrackingTypeEnum)5, "https://l.example/")]
    public void EachTrackingServiceIsToldTheAppAndThePlatformItsOwnWay(CrossPromotionAdSetting.TrackingTypeEnum type, string link)
    {
        App.Get<LocalDevice>().Platform = HostPlatform.Android;
        // The constructor has already started the app, so the platform has to be loaded again
        // after the change.
        CrossPromotionAdManager.Instance.LoadPlatform();

        Assert.Equal(link, card.AddLinkParameters("https://l.example/", new() { TrackingType = type }));
    }

    static CrossPromotionAdSetting Preset(string name) => new()
    {
        AppTitleText = name,
        AppIdentifier = name,
        VideoClip = "Clip",
        AndroidClickLink = "https://click.example/",
        AndroidImpressionLink = "https://seen.example/",
    };

    sealed class SlowClip : IVideoClip
    {
        public string Name => "Slow";
        public float Seconds => 1;
        /// <summary>
        /// The test sets this itself, as Prepare does nothing.
        /// </summary>
        public bool IsPrepared { get; set; } = true;

        public void Prepare()
        {
        }

        public Texture PictureAt(float seconds) => Icons.Pizza.Texture;
    }
}
