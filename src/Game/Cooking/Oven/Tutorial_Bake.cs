/*
 * Plays a looping pull gesture with two hand images: PrevImage slides in and hovers, then
 * AfterImage takes its place, moves down and fades. Show calls Hide before it starts a gesture,
 * and PlayPull has no end of its own, so it runs until it is stopped from outside.
 */
namespace Pizza.Cooking;

/// <summary>A hand that shows how to pull the paddle out of the oven.</summary>
public sealed class Tutorial_Bake : HandHint
{
    const float PauseSeconds = 0.5f;
    const float SlideSeconds = 0.5f;
    const float HoverSeconds = 0.8f;
    const float PressSeconds = 0.2f;
    const float PullSeconds = 2f;
    const float SecondsBeforeFade = 1.2f;
    const float FadeSeconds = 0.7f;
    const float SecondsAfterFade = 1f;

    static readonly Vector2 Approach = new(90f, 0f);
    static readonly Vector2 Pull = new(0f, -300f);

    public enum Type
    {
        Pull = 0,
        Push = 1,
    }

    /// <summary>Shows the gesture; pushing has no animation.</summary>
    public void Show(Type type)
    {
        Hide();
        if (type == Type.Pull)
        {
            StartPlaying(PlayPull());
        }
    }

    IEnumerable<Wait> PlayPull()
    {
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            PrevImage.Activate();
            PrevImage.MovePosition(Home + Approach, Home, SlideSeconds);
            PrevImage.ChangeColor(CirclingHint.Faded, Color.White, SlideSeconds);
            yield return Wait.Seconds(HoverSeconds);
            PrevImage.Deactivate();
            // The last round left this image pulled away and faded, so position and colour are set
            // back before it appears.
            AfterImage.MovePositionOnAnchor(Home);
            AfterImage.ChangeColor(Color.White);
            AfterImage.Activate();
            yield return Wait.Seconds(PressSeconds);
            AfterImage.MovePosition(Home + Pull, PullSeconds);
            // The fade runs from 1.2 to 1.9 seconds of the 2 second pull, and the image is hidden
            // at 2.2, after both have ended.
            yield return Wait.Seconds(SecondsBeforeFade);
            AfterImage.ChangeColor(CirclingHint.Faded, FadeSeconds);
            yield return Wait.Seconds(SecondsAfterFade);
            AfterImage.Deactivate();
        }
    }
}
