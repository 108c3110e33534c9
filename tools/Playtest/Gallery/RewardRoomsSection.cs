/*
 * Opens the reward rooms directly through staging helpers: the key chests twice over a running
 * shop, the gift box on a bare stage. The window object given to the key chest screen supplies the
 * prize, which is how the shuffle gets a fixed one. The badges come last, on the stage the gift
 * box has used.
 */
using Quenmar.ChestRoom;

namespace Pizza.Playtest;

/// <summary>The key chest room and the box room, which no flow of the game opens.</summary>
public sealed class RewardRoomsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        ShootKeyChests(studio);
        ShootShuffle(studio);
        ShootBox(studio);
    }

    static Playthrough OpenShop(Studio studio)
    {
        var run = studio.Game(_ => Progress.Write(day: 1, level: 3));
        run.Finger.WaitUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(1.5f);
        // Filled up once the shop is open, so that the chests can be opened at once.
        ChestKeyManager.Instance.UpdateKeyCount(ChestKeyManager.MaxKeys);
        return run;
    }

    static void ShootKeyChests(Studio studio)
    {
        var run = OpenShop(studio);
        var window = new ChestRoomWindow();
        StagedExtras.ShowPanel(run.Finger, panels => KeyChestScreen.Build(panels, window));
        var chests = window.ChestGroup.ItemList;
        run.Finger.Tap(chests[0].Node);
        run.Finger.Wait(1.5f);
        // The picture catches this chest 0.2 seconds after its tap, when the first has had 1.7.
        // The indices used here need at least eight chests.
        run.Finger.Tap(chests[5].Node);
        run.Finger.Wait(0.2f);
        run.Shot("key-chests-opening");
        // The third tap is meant to use up the last key, so the number of taps has to follow
        // MaxKeys if that changes.
        run.Finger.Tap(chests[7].Node);
        run.Finger.Wait(2);
        run.Shot("key-chests-no-keys");
    }

    static void ShootShuffle(Studio studio)
    {
        var run = OpenShop(studio);
        StagedExtras.ShowPanel(run.Finger, panels => KeyChestScreen.Build(panels, new PaddleRoom()));
        run.Finger.Wait(1.2f);
        run.Shot("key-chests-prize");
        // Brings the time since the first wait began to 4.4 seconds.
        run.Finger.Wait(3.2f);
        run.Shot("key-chests-shuffle");
    }

    static void ShootBox(Studio studio)
    {
        var run = studio.Stage(StagedExtras.BuildTable);
        var room = StagedExtras.ShowPanel(run.Finger, GiftBoxScreen.Build).BoxRoom;
        run.Finger.Wait(4.5f);
        run.Shot("box-room-offer");
        room.OpenBox();
        run.Finger.Wait(3.6f);
        run.Shot("box-room-opened");

        // The room is closed first, so that the badges are seen alone on their own canvas.
        room.Deactivate();
        var screen = ScreenKit.Canvas("Badges", ScreenOrder.RewardRooms);
        GiftBoxScreen.BuildBadge(screen, At.Center(0, 120, 200)).Show();
        var keys = KeyChestScreen.BuildKeyRow(screen, At.Center(0, -100, 300, 100));
        // Two keys are set before the row is prepared and shown, so that it comes up with that
        // count.
        ChestKeyManager.Instance.UpdateKeyCount(2);
        keys.Prepare();
        keys.Show();
        run.Finger.Wait(1);
        run.Shot("reward-badges");
    }

    /// <summary>
    /// Gives the second paddle skin as the prize whatever the base class would choose, so the
    /// picture shows a known one.
    /// </summary>
    sealed class PaddleRoom : ChestRoomWindow
    {
        public override SkinInfo GetPrizeInfo(out SkinGroup group)
        {
            group = SkinGroup.Paddle;
            return new SkinInfo(1, [PaddleSkins.All[1]]);
        }
    }
}
