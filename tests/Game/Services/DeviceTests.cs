/*
 * Checks what the game takes from the device: vibration, orientation, system version, safe area
 * and web downloads. The tests set up the local services that App hands out, such as LocalDevice
 * and LocalVibrator, then call the managers and compare what those services received or what the
 * managers report. RecordingGenerators stands in for a phone's haptic hardware, which the test
 * host lacks.
 */
using static Pizza.Services.VibrationManager;

namespace Pizza.Tests;

public sealed class DeviceTests : InstalledTest
{
    LocalDevice Device => App.Get<LocalDevice>();

    /// <summary>
    /// Level 25 gets the plain vibrator at full amplitude, 33 the advanced one at 45, and from 34
    /// the effect is also marked as media.
    /// </summary>
    [Theory]
    [InlineData(25, nameof(AndroidVibrator), 255, false)]
    [InlineData(33, nameof(AndroidVibratorAdvanced), 45, false)]
    [InlineData(34, nameof(AndroidVibratorAdvanced), 45, true)]
    public void TheVibratorIsTheBestThatTheSystemOffers(int level, string name, int amplitude, bool asMedia)
    {
        var played = new List<VibrationEffect>();
        var service = App.Get<LocalVibrator>();
        service.ApiLevel = level;
        service.Played += played.Add;
        VibrationManager.Instance.Vibrate(VibrationType.NotificationFailure);

        Assert.Equal((name, asMedia), (VibrationManager.Instance.GetVibratorName(), service.WasMedia));
        // Timings and amplitudes pair up, pauses first: three pulses of 15, 15 and 20 ms at the
        // given amplitude, with 50 ms of silence between them.
        Assert.Equal([0, 15, 50, 15, 50, 20], Assert.Single(played).Timings);
        Assert.Equal([0, amplitude, 0, amplitude, 0, amplitude], played[0].Amplitudes);
    }

    [Fact]
    public void AVibrationTicksSoftlyUntilThePlayerSwitchesItOffForGood()
    {
        // Room for a tenth of a second of sound, enough to hold the tick.
        var frames = new Vector2[AudioClip.SampleRate / 10];
        var speaker = App.Provide(new Speaker());
        VibrationManager.Instance.Vibrate(VibrationType.ImpactHeavy);
        speaker.Mix(frames);
        // The lower bound proves that the tick is heard at all, the upper one that it stays soft.
        Assert.InRange(frames.Max(frame => frame.X), 0.05f, 0.3f);

        VibrationManager.Instance.SetEnable(false);
        // The switch is stored, so the vibration must still be refused in the next run.
        Restart();
        Assert.False(VibrationManager.Instance.Vibrate(VibrationType.ImpactHeavy));
    }

    [Fact]
    public void ATurnIsReportedEvenWhenTheDeviceStartedFlatOnATable()
    {
        Device.AutoRotations = [DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft];
        Device.Orientation = DeviceOrientation.FaceUp;
        var turns = new List<DeviceOrientation>();
        ApplicationStatusDetector.Instance.OnChangeOrientation += turns.Add;
        // Lying face down is no turn, and coming back to LandscapeLeft matches the last one
        // reported, so three changes give a single event.
        foreach (var orientation in new[] { DeviceOrientation.LandscapeLeft, DeviceOrientation.FaceDown, DeviceOrientation.LandscapeLeft })
        {
            Device.Orientation = orientation;
            StepSeconds(0.2f);
        }

        Assert.Equal([DeviceOrientation.LandscapeLeft], turns);
    }

    /// <summary>
    /// Compared as text, 8.1.0 would rank above 10 because 8 sorts after 1. A system other than the
    /// one asked about answers false whatever its version.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Android, "Android OS 8.1.0 / API-27", false)]
    [InlineData(HostPlatform.Android, "Android OS 11 / API-30", true)]
    [InlineData(HostPlatform.Desktop, "Linux 6", false)]
    public void SystemVersionsCompareByNumber(HostPlatform platform, string description, bool isTenOrHigher)
    {
        (Device.Platform, Device.OsDescription) = (platform, description);

        Assert.Equal(isTenOrHigher, PlatformUtility.IsSameVersionOrHigher(HostPlatform.Android, "10"));
    }

    [Fact]
    public void SafeBoundsFollowTheSafeAreaFromTheirAuthoredAnchors()
    {
        var bounds = ScreenKit.Canvas("Screen").Box("Safe", At.Fill()).Add(new SafeAreaBounds());
        Device.SafeArea = new Rect(0, 192, 1080, 1248);
        bounds.ApplySafeArea();
        // The screen is 1080 by 1920, so the anchors are 192 / 1920 = 0.1 and (192 + 1248) / 1920
        // = 0.75.
        Assert.Equal((0.1f, 0.75f), (bounds.Node.Rect().AnchorMin.Y, bounds.Node.Rect().AnchorMax.Y));
        // The larger inset, 1920 - 1440 = 480 at the top, is taken from both ends, which leaves
        // 1920 - 2 * 480 = 960.
        Assert.Equal(new Rect(0, 480, 1080, 960), ScreenUtility.GetSafestArea());

        // The second call must start from the authored anchors; starting from the narrowed ones,
        // it could not get back to 1.
        Device.SafeArea = Screen.SafeArea;
        bounds.ApplySafeArea();
        Assert.Equal(Vector2.One, bounds.Node.Rect().AnchorMax);
    }

    [Fact]
    public void APhonesGeneratorsPlayEachKindOnlyWhereTheHostHasThem()
    {
        // Without generators on the host the vibrator is refused, and vibrating then answers
        // false.
        Assert.False(VibrationManager.Instance.SetVibrator(new IosVibrator()));
        Assert.False(VibrationManager.Instance.Vibrate(VibrationType.ImpactLight));

        Restart();
        var generators = new RecordingGenerators();
        App.Provide<IHapticGenerators>(generators);
        Assert.True(VibrationManager.Instance.SetVibrator(new IosVibratorAdvanced()));
        VibrationManager.Instance.Vibrate(VibrationType.NotificationWarning);
        iOSHapticFeedback.Instance.Destroy();
        // The release is looked for only after a step, which gives the destruction time to run.
        Step();

        Assert.Equal(["make", "prepare", "trigger", "release"], generators.Calls[(int)VibrationType.NotificationWarning]);
    }

    [Theory]
    [InlineData("https://a.example/known", "text")]
    [InlineData("https://a.example/other", "error")]
    public void ADownloadAnswersOnce(string url, string answer)
    {
        var answers = new List<string>();
        App.Get<LocalWebRequests>().Pages["https://a.example/known"] = "text";
        ApplicationStatusDetector.Instance.LoadWebText(url, answers.Add, _ => answers.Add("error"));
        // Five steps leave time for a second answer to show up, which would make the list too
        // long.
        Step(5);

        Assert.Equal([answer], answers);
    }

    [Theory]
    [InlineData(1125, 2436)]
    [InlineData(2436, 1125)]
    public void AnEditorSimulatesANotchInEitherOrientation(int width, int height)
    {
        (Device.Platform, Device.ScreenSize) = (HostPlatform.Editor, new Vector2(width, height));
        var safe = ScreenUtility.GetSafeArea(simulates: true);

        // The notch has to cost something, but no more than a fifth of the screen.
        Assert.InRange(safe.Width * safe.Height / (width * height), 0.8f, 0.95f);
        // Max returns the screen size unchanged only if the safe area ends within it on both axes.
        Assert.Equal(Device.ScreenSize, Vector2.Max(safe.Max, Device.ScreenSize));
    }

    /// <summary>
    /// Keeps a log for each kind. Add throws if a kind is made twice, and the indexer throws if one
    /// is used before it is made, so a wrong order fails at the call itself.
    /// </summary>
    sealed class RecordingGenerators : IHapticGenerators
    {
        public Dictionary<int, List<string>> Calls { get; } = [];

        public void Instantiate(int kind) => Calls.Add(kind, ["make"]);

        public void Prepare(int kind) => Calls[kind].Add("prepare");

        public void Trigger(int kind, bool advanced) => Calls[kind].Add("trigger");

        public void Release(int kind) => Calls[kind].Add("release");
    }
}
