namespace Pizza.Playtest;

/// <summary>Touches nothing; it only marks the moments of the hand-over that are worth a picture.</summary>
sealed class WatchHandOver(Player player) : Skill(player)
{
    const float ReactionSeconds = 1.5f;
    const float PaymentSeconds = 1.3f;

    PizzaBox? watched;

    public override bool Applies => Box.IsAlive() && Box != watched;

    static PizzaBox? Box => Scene.Find<PizzaBoxShelf>()?.CurrentBox;

    public override void Act()
    {
        watched = Box;
        Finger.Wait(ReactionSeconds);
        Player.Reach("hand-over");
        Finger.Wait(PaymentSeconds);
        Player.Reach("payment");
    }
}
