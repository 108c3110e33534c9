namespace Pizza.Playtest;

/// <summary>
/// Improves the shop at the start of a day, if careful: takes one video offer, and spends what toppings do not need.
/// </summary>
sealed class BuyUpgrades(Player player) : Skill(player)
{
    const int ToppingReserve = 200;
    const float AdmiringSeconds = 1.2f;

    HomeBuilder? videoTriedAt;

    public override bool Applies =>
        IsCareful && Scene.Find<HomeBuilder>() is { } builder && CanTap(builder.Button) && Wants(builder);

    public override void Act()
    {
        var builder = Scene.Find<HomeBuilder>()!;
        Tap(builder.Button);
        if (IsVideoOffer(builder))
        {
            videoTriedAt = builder;
            Finger.Wait(AdmiringSeconds);
            return;
        }

        Finger.Wait(AdmiringSeconds);
        Player.Reach("upgrade");
    }

    static bool IsVideoOffer(HomeBuilder builder) => builder.Button.MovieIcon.Enabled;

    bool Wants(HomeBuilder builder) => IsVideoOffer(builder)
        ? videoTriedAt != builder && AdManager.Instance.IsRewardBasedVideoLoaded()
        : Progress.Coins >= builder.CurrentNeedlyMoney + ToppingReserve;
}
