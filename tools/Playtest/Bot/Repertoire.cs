namespace Pizza.Playtest;

/// <summary>Every skill of the bot. When several apply the first wins, so whatever covers other screens comes first.</summary>
static class Repertoire
{
    public static IEnumerable<Skill> For(Player player) =>
    [
        new SitThroughAd(player),
        new DismissDialog(player),
        new BuyToppings(player),
        new TrySettings(player),
        new OpenChests(player),
        new FollowRoadmap(player),
        new CloseDay(player),
        new WatchHandOver(player),
        new Serve(player),
        new AnswerSpecialCustomer(player),
        new BuyUpgrades(player),
        new BrowseCollection(player),
        new TakeOrder(player),
        new StretchSkill(player),
        new BakeSkill(player),
        new ToppingSkill(player),
        new FollowSteps(player),
        new RunDeliveries(player),
    ];
}
