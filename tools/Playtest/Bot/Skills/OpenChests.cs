/*
 * Takes one decision per call of Act: after a look round it makes at most one tap, on a shut chest
 * or on a way out, so several chests need several calls.
 */
namespace Pizza.Playtest;

/// <summary>Opens the free chest and, if careful, watches a video for each of the others.</summary>
sealed class OpenChests(Player player) : Skill(player)
{
    const float LookingSeconds = 1.6f;

    public override bool Applies => Scene.Find<ChestBoxRoom>() is not null && !App.Current.IsHeld;

    public override void Act()
    {
        var room = Scene.Find<ChestBoxRoom>()!;
        Finger.Wait(LookingSeconds);
        Player.Reach("chests");

        var shut = room.ChestList.ChestItemList.FirstOrDefault(chest => !chest.IsOpened);
        var wantsIt = room.IsFirstOpen || (IsCareful && AdManager.Instance.IsRewardBasedVideoLoaded());
        // An unwanted or untappable chest falls through to the exits, with OkButton tried before
        // NoThanksButton.
        if (wantsIt && CanTap(shut))
        {
            Tap(shut!);
        }
        else if (new[] { room.OkButton, room.NoThanksButton }.FirstOrDefault(CanTap) is { } exit)
        {
            Tap(exit);
        }
    }
}
