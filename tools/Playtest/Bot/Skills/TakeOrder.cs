/*
 * Taps the start button of the order canvas after a pause for reading, provided that it can still
 * be tapped once the pause is over.
 */
namespace Pizza.Playtest;

/// <summary>Reads an ordinary customer's order and starts on it.</summary>
sealed class TakeOrder(Player player) : Skill(player)
{
    const float ReadingSeconds = 1;

    public override bool Applies => CanTap(StartButton);

    static ButtonParts? StartButton => Scene.Find<OrderCanvas>()?.StartButton;

    public override void Act()
    {
        Finger.Wait(ReadingSeconds);
        if (Applies)
        {
            Player.Reach("order");
            Tap(StartButton!);
        }
    }
}
