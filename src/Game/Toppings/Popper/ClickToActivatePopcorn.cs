/*
 * Enables popping on its popper when a touch that begins outside the UI casts a ray that hits this
 * very node; the ray is cast only once the cheaper checks pass.
 */
namespace Pizza.Popper;

/// <summary>Switches a popper on when this node's collider is touched.</summary>
public sealed class ClickToActivatePopcorn : Component
{
    public required PopcornPopper PopcornSpawner { get; init; }

    protected override void OnUpdate()
    {
        if (Pointer.Phase == PointerPhase.Began
            && !UiInput.IsOverUi(Pointer.Position)
            && Query.Ray(TapUtility.GetRay(Camera.Main), Camera.Main.Far, LayerMask.All, out var hit)
            && hit.Node == Node)
        {
            PopcornSpawner.PopEnabled = true;
        }
    }
}
