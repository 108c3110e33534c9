/*
 * Moves the camera to its places in the shop, one after another, and looks for background colour
 * in pictures taken on the way. The background is set to magenta, so a gap in the room shows up as
 * magenta pixels.
 */
namespace Pizza.Tests;

[Trait("Needs", "Linux")]
public sealed class ShopRoomTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void NoCameraMoveShowsTheBackground(int upgrades)
    {
        const float Seconds = 0.5f;
        // Saved before the day starts, so that the count is in place when the room is set up.
        IOUtility.Preferences.SaveEncryptedInt(HomeBuilder.SaveKey, upgrades);
        StartDay(1);
        // Screen overlays could cover a gap, so they are hidden.
        Scene.FindAll<Canvas>().ToList().ForEach(canvas => canvas.Enabled = false);
        Camera.Main!.Background = new Color(1, 0, 1);
        var mover = CameraProvider.Instance.MyMover;
        Action[] moves =
        [
            () => mover.MoveToPlace(Seconds),
            () => mover.MoveToKamado(Seconds),
            () => mover.MoveInKamado(Seconds),
            () => mover.MoveToGoal(Seconds),
            () => mover.MoveToHome(Seconds),
            () => mover.MoveToChestRoom(Seconds),
        ];

        using var renderer = new OffscreenRenderer();
        foreach (var move in moves)
        {
            move();
            for (var frame = 0; frame < 5; frame++)
            {
                // Five waits of a fifth add up to the whole move, so the last picture shows its
                // end.
                Finger.Wait(Seconds / 5);
                using var picture = renderer.Capture(App, 108, 192);
                Assert.DoesNotContain(picture.Pixels, pixel => pixel is { Red: > 200, Green: < 60, Blue: > 200 });
            }
        }
    }
}
