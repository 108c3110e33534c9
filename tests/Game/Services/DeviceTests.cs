using static Pizza.Services.VibrationManager;

namespace Pizza.Tests;

public sealed class DeviceTests : InstalledTest
{
    LocalDevice Device => App.Get<LocalDevice>();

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
        Assert.Equal([0, 15, 50, 15, 50, 20], Assert.Single(played).Timings);
        Assert.Equal([0, amplitude, 0, amplitude, 0, amplitude], played[0].Amplitudes);
    }

    [Fact]
    public void AVibrationTicksSoftlyUntilThePlayerSwitchesItOffForGood()
    {
        var frames = new Vector2[AudioClip.SampleRate / 10];
        var speaker = App.Provide(new Speaker());
        VibrationManager.Instance.Vibrate(VibrationType.ImpactHeavy);
        speaker.Mix(frames);
        Assert.InRange(frames.Max(frame => frame.X), 0.05f, 0.3f);

        VibrationManager.Instance.SetEnable(false);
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
        foreach (var orientation in new[] { DeviceOrientation.LandscapeLeft, DeviceOrientation.FaceDown, DeviceOrientation.LandscapeLeft })
        {
            Device.Orientation = orientation;
            StepSeconds(0.2f);
        }

        Assert.Equal([DeviceOrientation.LandscapeLeft], turns);
    }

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
        Assert.Equal((0.1f, 0.75f), (bounds.Node.Rect().AnchorMin.Y, bounds.Node.Rect().AnchorMax.Y));
        Assert.Equal(new Rect(0, 480, 1080, 960), ScreenUtility.GetSafestArea());

        Device.SafeArea = Screen.SafeArea;
        bounds.ApplySafeArea();
        Assert.Equal(Vector2.One, bounds.Node.Rect().AnchorMax);
    }
}
