/*
 * Answers the bubble of a special customer by choosing one of its buttons, the same choice that
 * decides whether the skill applies.
 */
namespace Pizza.Playtest;

/// <summary>Accepts a special customer's order or gift; a sloppy player refuses whenever that is allowed.</summary>
sealed class AnswerSpecialCustomer(Player player) : Skill(player)
{
    const float ReadingSeconds = 1;

    public override bool Applies => Answer() is not null;

    public override void Act()
    {
        Finger.Wait(ReadingSeconds);
        // Asked again, since the button may have gone during the wait.
        if (Answer() is { } button)
        {
            Player.Reach("special-customer");
            Tap(button);
        }
    }

    ButtonParts? Answer()
    {
        if (Scene.Find<HappeningBubble>() is not { } bubble)
        {
            return null;
        }

        // An active start button wins for either style; only without one does this matter.
        var watches = IsCareful && bubble.RewardButton is not RewardButton { CanShowReward: false };
        var button = bubble.StartButton.Node.Active ? bubble.StartButton : watches ? bubble.RewardButton : bubble.RefuseButton;
        return CanTap(button) ? button : null;
    }
}
