/*
 * Casts a ray from the player's tap and turns the hit into a force on the dough. OnStartPhase must
 * run before the tap methods, since it fetches the dough they push. A touch counts from its first
 * contact with the dough until OnTapEnd, and the first push that takes effect hides the tutorial.
 */
namespace Pizza.Cooking;

/// <summary>Turns the player's touch into a push on the dough.</summary>
public sealed class StretchOperation : Component
{
    const float RayLength = 100f;
    const float ContactHeight = 1.5f;
    const float ContactOffset = 0.1f;
    const int TutorialLevels = 3;

    BaseDough targetDough = null!;
    Vector3 prevTapPos;
    bool canStretch;
    bool showTutorial;
    bool isFirstForced;

    public float PressureForce { get; init; }

    public required Tutorial_Stretch Tutorial { get; init; }

    public void OnStartPhase()
    {
        isFirstForced = false;
        targetDough = CookingManager.Instance.MyDough;
        // Levels 0, 1 and 2 show the tutorial; level 3 does not.
        showTutorial = LevelManager.Instance.CurrentLevel < TutorialLevels;
        if (showTutorial)
        {
            Tutorial.Show();
        }
    }

    public void OnEndPhase() => HideTutorial();

    public void OnStretchFirst()
    {
        isFirstForced = true;
        HideTutorial();
    }

    public void OnTapStart()
    {
        canStretch |= Touches(Layers.Dough, out _);
        targetDough.StartStretch();
        if (!QuenmarMath.IsTapOutUI())
        {
            QuenmarVibration.Instance.MediumVibrate();
        }
    }

    public void OnTapping(TouchInfo info, float dt) => Operate(info, dt);

    public void OnTapEnd() => canStretch = false;

    /// <summary>One frame of pushing. Once a touch has met the dough, it also pulls from the table beside it.</summary>
    public void Operate(TouchInfo info, float dt)
    {
        canStretch = canStretch || Touches(Layers.Dough, out _);
        if (!canStretch || !Touches(Layers.Dough | Layers.DoughTable, out var hit))
        {
            return;
        }

        // Distance in the horizontal plane since the last hit, not divided by dt: a move of 0.3
        // along X and 0.4 along Z gives 0.5.
        var holdSpeed = (hit.Point - prevTapPos).XZ().Length();
        prevTapPos = hit.Point;
        // The height is overwritten last, so only the sideways part of the normal's offset
        // survives.
        var contact = (hit.Point + (hit.Normal * ContactOffset)).WithY(ContactHeight);
        // AddPointForce has to stay on the left of the condition: behind isFirstForced it would be
        // skipped after the first success, and the dough would stop moving.
        if (targetDough.AddPointForce(info, PressureForce, contact, hit.Point.Normalized(), holdSpeed) > 0 && !isFirstForced)
        {
            OnStretchFirst();
        }
    }

    static bool Touches(LayerMask layers, out Hit hit) => Query.Ray(TapUtility.GetRay(Camera.Main), RayLength, layers, out hit);

    void HideTutorial()
    {
        if (showTutorial)
        {
            Tutorial.Hide();
        }
    }
}
