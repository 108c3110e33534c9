/*
 * Follows the gift box room from its buttons to the level clear panel. A video watched to the end
 * opens the box and spares the player the interstitial, and refusing keeps it.
 */
namespace Pizza.Tests;

public sealed class BoxRoomTests : GameTest
{
    readonly BoxRoom room;

    /// <summary>
    /// xUnit runs this before each test, so each starts with a closed box and a video ready.
    /// </summary>
    public BoxRoomTests()
    {
        StartDay(1);
        AwaitVideo();
        room = StagedExtras.ShowPanel(Finger, GiftBoxScreen.Build).BoxRoom;
    }

    [Fact]
    public void OnlyAWholeVideoOpensTheBox()
    {
        Tap(room.OpenButton);
        WatchAd(toTheEnd: false);
        StepSeconds(5);
        // After a broken-off video both ways out are offered again.
        Assert.True(room.OpenButton.Node.Active && room.NoThanksButton.Node.Active);
        // Noted before the opening, which widens the camera's view by one.
        var size = room.EmptyBox.TargetCamera.OrthographicSize;

        AwaitVideo();
        Tap(room.OpenButton);
        WatchAd();
        Tap(room.OkButton);

        Assert.Equal(size + 1, room.EmptyBox.TargetCamera.OrthographicSize);
        Assert.Equal(20, room.EmptyBox.Cover.MyLocalPos.Y);
        AssertLeft(showsInterstitial: false);
    }

    [Fact]
    public void RefusingIsOfferedLastAndKeepsTheInterstitial()
    {
        StepSeconds(3);
        Assert.Equal((true, false), (room.OpenButton.Node.Active, room.NoThanksButton.Node.Active));

        // The button was still hidden at three seconds, so this tap has to wait for it.
        Tap(room.NoThanksButton);

        AssertLeft(showsInterstitial: true);
    }

    void AssertLeft(bool showsInterstitial)
    {
        var levelClear = Find<LevelClearPanel>();
        Assert.Equal((false, true, showsInterstitial), (room.Node.Active, levelClear.IsActive, levelClear.ShowInterstitial));
    }
}
