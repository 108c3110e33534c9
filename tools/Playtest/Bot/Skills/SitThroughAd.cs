namespace Pizza.Playtest;

/// <summary>Watches an ad to its end and closes it.</summary>
sealed class SitThroughAd(Player player) : Skill(player)
{
    public override bool Applies => PlaceholderAd.Current is not null;

    public override void Act()
    {
        if (PlaceholderAd.Current is { } ad && CanTap(ad.ContinueButton))
        {
            Player.Reach("ad");
            Tap(ad.ContinueButton);
        }
    }
}
