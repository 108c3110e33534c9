/*
 * Waits out the roadmap and answers its prize window, which is checked first because it may appear
 * while the viewer still exists.
 */
namespace Pizza.Playtest;

/// <summary>Watches the roadmap, and at its end claims the new crust or, if sloppy, turns it down.</summary>
sealed class FollowRoadmap(Player player) : Skill(player)
{
    const float LookingSeconds = 1;

    public override bool Applies => !App.Current.IsHeld && (Scene.Find<RoadmapViewer>() is not null || CanTap(Prize?.NoThanksButton));

    static RoadmapBestPrizeWindow? Prize => Scene.Find<RoadmapBestPrizeWindow>();

    public override void Act()
    {
        Finger.Wait(LookingSeconds);
        if (Prize is { } prize && CanTap(prize.NoThanksButton))
        {
            Player.Reach("roadmap-prize");
            // Claiming needs a loaded video; without one even a careful player declines.
            Tap(IsCareful && AdManager.Instance.IsRewardBasedVideoLoaded() ? prize.ClaimButton : prize.NoThanksButton);
        }
        else if (Scene.Find<RoadmapViewer>() is { } viewer)
        {
            Player.Reach("roadmap");
            // Being held also ends the wait, because this skill no longer applies then and another
            // must act.
            Finger.WaitUntil(() => !viewer.IsAlive() || !viewer.Node.Active || App.Current.IsHeld);
        }
    }
}
