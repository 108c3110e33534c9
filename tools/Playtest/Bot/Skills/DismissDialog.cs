namespace Pizza.Playtest;

/// <summary>Gets past the services' dialogs: it agrees to an alert, and taps beside a request for a rating.</summary>
sealed class DismissDialog(Player player) : Skill(player)
{
    static readonly Vector2 BesideTheDialog = new(60, 400);

    public override bool Applies => Alert is not null || IsRating;

    static Node? Alert => App.Current.Get<LocalAlerts>().Showing is null ? null : Scene.FindNode("Alert");

    static bool IsRating => Scene.Find<TopDialogs>() is { Rate.IsActiveInScene: true };

    public override void Act()
    {
        Finger.Wait(0.5f);
        Player.Reach("dialog");
        if (Alert?.GetInChildren<Button>() is { } answer)
        {
            Tap(answer);
        }
        else if (IsRating)
        {
            Finger.Tap(BesideTheDialog);
        }
    }
}
