/*
 * Moves the paddle back along its own forward axis, which points into the oven.
 * StartHandleOperation either pulls at once or waits in FollowDrag for a touch on the paddle and
 * lets the finger move it. Both ways take the grab position as origin and end in PullOut, which
 * completes the level when the move is done.
 */
namespace Pizza.Cooking;

/// <summary>Pulls the paddle out of the oven, by itself or after the player's drag, and then shows the result.</summary>
public sealed class MoverHandle : Component
{
    /// <summary>How far the paddle comes out of the oven with the pizza.</summary>
    public const float PulledDistance = 19f;

    const float RayLength = 100f;
    const float FullSpeedPixels = 30f;
    const float DraggedDistance = 9f;
    const float PullSeconds = 0.75f;

    PizzaMover pizzaMover = null!;
    bool showTutorial;

    public required BaseEffect SmokeEffect { get; init; }

    public required Tutorial_Bake Tutorial { get; init; }

    public int HandleSpeed { get; init; } = 200;

    public void StartHandleOperation(bool isAuto)
    {
        showTutorial = !isAuto;
        if (isAuto)
        {
            PullOut(Grab());
            return;
        }

        Tutorial.Show(Tutorial_Bake.Type.Pull);
        Run(FollowDrag());
    }

    protected override void OnCreate() => pizzaMover = Require<PizzaMover>();

    static bool IsPaddleTouched() =>
        TapUtility.GetTouchInfo() == TouchInfo.Began && Query.Ray(TapUtility.GetRay(Camera.Main), RayLength, Layers.PizzaMover, out _);

    Vector3 Grab()
    {
        QuenmarVibration.Instance.MediumVibrate();
        if (showTutorial)
        {
            Tutorial.Hide();
        }

        return pizzaMover.MyWorldPos;
    }

    IEnumerable<Wait> FollowDrag()
    {
        while (!IsPaddleTouched())
        {
            yield return Wait.NextFrame;
        }

        var origin = Grab();
        var lastY = TapUtility.GetTouchPosition().Y;
        while (Vector3.Distance(pizzaMover.MyWorldPos, origin) <= DraggedDistance)
        {
            yield return Wait.NextFrame;
            var touch = TapUtility.GetTouchInfo();
            var y = TapUtility.GetTouchPosition().Y;
            if (touch == TouchInfo.Moved)
            {
                Drag(y - lastY, origin);
            }

            // A stationary finger leaves lastY alone, and a new touch resets it, so lifting the
            // finger and pressing elsewhere doesn't make the paddle jump.
            if (touch is TouchInfo.Began or TouchInfo.Moved)
            {
                lastY = y;
            }
        }

        PullOut(origin);
    }

    void Drag(float pixels, Vector3 origin)
    {
        // A move of -15 pixels gives a rate of -0.5, so at a HandleSpeed of 200 the paddle leaves
        // at 100 units per second. Beyond 30 pixels a frame it gets no faster.
        var speed = Math.Clamp(pixels / FullSpeedPixels, -1f, 1f) * HandleSpeed;
        var candidate = pizzaMover.MyWorldPos + (pizzaMover.MyForward * (speed * Clock.Delta));

        // Never deeper into the oven than where it was grabbed.
        if (Vector3.Dot(candidate - origin, pizzaMover.MyForward) <= 0f)
        {
            pizzaMover.MyWorldPos = candidate;
        }
    }

    void PullOut(Vector3 origin)
    {
        if (OrderManager.Instance.StarJudgement.CurrentStar != 0)
        {
            SmokeEffect.Play();
        }

        // Measured from the grab position, not from where the drag ended, so the paddle stops 19
        // units out either way; after a drag of 9, about 10 remain.
        pizzaMover.MoveWorldPos(origin - (pizzaMover.MyForward * PulledDistance), PullSeconds, () =>
        {
            CookingManager.Instance.LevelClear();
            CookingManager.Instance.MyDough.OnComplete();
        });
    }
}
