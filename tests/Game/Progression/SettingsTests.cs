/*
 * Tests the settings panel: the sound and vibration switches, the policy pages and the review of
 * consent. Buttons are found by node name and pressed with the finger, and system dialogs are
 * answered through Choose. IsTickHeard decides whether a vibration makes a sound by mixing real
 * audio frames.
 */
namespace Pizza.Tests;

public sealed class SettingsTests : GameTest
{
    static SettingsUI Settings => Find<SettingsUI>();

    LocalAlerts Alerts => App.Get<LocalAlerts>();

    [Theory]
    [InlineData(typeof(SeIcon))]
    [InlineData(typeof(VibrationIcon))]
    public void EitherSwitchSilencesTheTickAtOnceAndFromTheFirstFrameOfTheNextStart(Type kind)
    {
        // The speaker has to be in place before the game starts, and the restarted app needs a new
        // one, or there would be nothing to mix from.
        App.Provide(new Speaker());
        StartDay(1);
        Assert.True(IsTickHeard());
        Press("Gear");
        Tap(Toggle());
        Assert.False(IsTickHeard());

        Restart();
        App.Provide(new Speaker());
        FornoGame.Start(App);
        // Checked before any finger steps the new game, so the stored switch must already apply at
        // the start.
        Assert.False(IsTickHeard());

        var finger = new Finger(App);
        finger.WaitUntil(() => Progress.IsShopOpen);
        finger.Wait(1);
        finger.Tap(Button("Gear").Node);
        Assert.Same(Toggle().DisableState, Toggle().ButtonImage.MySprite);
        finger.Tap(Toggle().Node);
        Assert.True(IsTickHeard());

        // Searches again on each call, because the restart replaces the icon found before.
        SwitchIcon Toggle() => Scene.FindAll<SwitchIcon>().Single(kind.IsInstanceOfType);
    }

    [Fact]
    public void WithoutAConsentFormOnlyThePagesAreOffered()
    {
        StartDay(1);
        Assert.True(Config.Instance.CanPlaySound);
        Press("Gear");
        Assert.False(Settings.InGdprs[0].Active || Finger.CanTap(Find<OrderCanvas>().StartButton!.Node));

        Press("Policy");
        Assert.Contains("Privacy", Alerts.Showing?.Title);
        Choose(0);
        Press("Close");
        Assert.False(Settings.Panel.Active);
    }

    [Fact]
    public void AReviewOfConsentClosesThePanelUnlessItIsCancelled()
    {
        // The language is set before the day starts, so that the consent form is in play and the
        // panel offers its review.
        App.Get<LocalDevice>().LanguageId = "de-DE";
        StartDay(1);
        Player.PlayUntil(() => ConsentManager.Instance.IsActivated);
        Press("Gear");
        Assert.False(Settings.OutOfGdprs[0].Active);

        Press("Privacy");
        // Answer 1 here cancels and keeps the panel open. Below, answer 0 leads on to a second
        // dialog, and finishing that closes the panel.
        Choose(1);
        Assert.True(Settings.Panel.Active);

        Press("Privacy");
        Choose(0);
        Choose(1);
        Assert.False(Settings.Panel.Active);
    }

    static Button Button(string name) => Settings.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == name);

    void Press(string name) => Tap(Button(name));

    /// <summary>
    /// Waits for the dialog first, since it may appear some frames after the press, then gives the
    /// answer half a second to take effect.
    /// </summary>
    void Choose(int answer)
    {
        Finger.WaitUntil(() => Alerts.Showing is not null);
        Alerts.Choose(answer);
        Finger.Wait(0.5f);
    }

    /// <summary>
    /// Triggers a medium impact and mixes the next quarter of a second. One frame that is not
    /// silent is enough to count as heard.
    /// </summary>
    bool IsTickHeard()
    {
        var frames = new Vector2[AudioClip.SampleRate / 4];
        VibrationManager.Instance.Vibrate(VibrationManager.VibrationType.ImpactMedium);
        App.Get<Speaker>().Mix(frames);
        return frames.Any(frame => frame != Vector2.Zero);
    }
}
