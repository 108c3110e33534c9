/*
 * Upgrades an open shop one step at a time, with a picture after each, then hides the interface
 * and follows the camera from pose to pose. It is all one run, so the tour shows the fully
 * upgraded shop.
 */
namespace Pizza.Playtest;

/// <summary>The shop after each upgrade, and from every pose of the camera and the ways between them.</summary>
sealed class RoomSection : IGallerySection
{
    const int BusyDay = 9;

    public void Shoot(Studio studio)
    {
        var run = studio.Game(_ => Progress.Write(BusyDay, level: 2));
        new Player(run.App).PlayUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(1.5f);
        run.Shot("room-upgrade-00");

        var builder = CookingManager.Instance.HomeBuilder;
        while (!builder.IsUpgradeMax)
        {
            builder.UpGradeHome(isMoney: false);
            run.Finger.Wait(0.25f);
            // Only the third upgrade is also caught 0.25 seconds in, before the room has settled.
            if (builder.UpgradeCount == 3)
            {
                run.Shot("room-cloud");
            }

            run.Finger.Wait(2.5f);
            run.Shot($"room-upgrade-{builder.UpgradeCount:00}");
        }

        // The canvases stay off from here on, so pictures that need the interface have to come
        // earlier.
        Scene.FindAll<Canvas>().ToList().ForEach(canvas => canvas.Enabled = false);
        run.Shot("room-home");
        Tour(run);
    }

    /// <summary>
    /// Each move takes 0.9 seconds and is shot every 0.3, the last time as it ends. A move starts
    /// where the one before stopped, so the order of the list is the route.
    /// </summary>
    static void Tour(Playthrough run)
    {
        const float Seconds = 0.9f;
        const int Frames = 3;
        var mover = CameraProvider.Instance.MyMover;
        (string Name, Action Move)[] moves =
        [
            ("1-table", () => mover.MoveToPlace(Seconds)),
            ("2-oven", () => mover.MoveToKamado(Seconds)),
            ("3-verdict", () => mover.MoveToGoal(Seconds)),
            ("4-home", () => mover.MoveToHome(Seconds)),
        ];
        foreach (var (name, move) in moves)
        {
            move();
            for (var frame = 1; frame <= Frames; frame++)
            {
                run.Finger.Wait(Seconds / Frames);
                run.Shot($"room-to-{name}-{frame}");
            }
        }
    }
}
