/*
 * Holds a copy of a topping's model and slides it onto the stage. ShowHand activates the hand,
 * swaps the copy and starts the move; ShowLockedTopping does the same and then blackens the copy.
 * HideHand only deactivates the hand, and the copy stays in GraspedTopping until the next Grasp
 * destroys it.
 */
namespace Pizza.Progression;

/// <summary>The hand that brings a topping onto the collection's stage.</summary>
public sealed class ToppingViewerHand : MapObject
{
    const float SlideSeconds = 0.5f;

    public required Node ToppingPoint { get; init; }

    public Node? GraspedTopping { get; private set; }

    public Vector3 StartPos { get; init; } = new(22.7f, -93.16f, -3f);

    public Vector3 EndPos { get; init; } = new(14.7f, -93.16f, 2.5f);

    /// <summary>What a locked topping is drawn with.</summary>
    public required Material BlackMat { get; init; }

    public void ShowHand(Node template, Vector3 localPos, Vector3 localRotation)
    {
        Activate();
        Grasp(template, localPos, localRotation);
        MoveLocalPos(StartPos, EndPos, SlideSeconds);
    }

    public void ShowLockedTopping(Node template, Vector3 localPos, Vector3 localRotation)
    {
        ShowHand(template, localPos, localRotation);
        // Has to follow ShowHand, which replaces GraspedTopping; blackening earlier would hit the
        // previous copy.
        BecomeShadow();
    }

    public void HideHand() => Deactivate();

    public void Grasp(Node template, Vector3 localPos, Vector3 localRotation)
    {
        GraspedTopping?.Destroy();
        // Works on a copy, so the parent, pose and materials set later are not applied to the
        // template itself.
        GraspedTopping = template.Copy();
        // The parent is set first because the local position and angles below are relative to it.
        GraspedTopping.SetParent(ToppingPoint);
        (GraspedTopping.LocalPosition, GraspedTopping.LocalEuler) = (localPos, localRotation);
        GraspedTopping.Get<BaseTopping>()?.BeReplica();
        GraspedTopping.Active = true;
    }

    public void BecomeShadow()
    {
        if (GraspedTopping is null)
        {
            return;
        }

        List<MeshRenderer> renderers = GraspedTopping.Get<MeshRenderer>() is { } own ? [own] : [];
        GetChildren(GraspedTopping, renderers);
        // Keeps the number of material slots: a renderer with three materials gets BlackMat three
        // times.
        renderers.ForEach(renderer => renderer.Materials = Array.ConvertAll(renderer.Materials, _ => BlackMat));
    }

    /// <summary>Adds the renderers below a node, depth first.</summary>
    public void GetChildren(Node obj, List<MeshRenderer> allChildren) =>
        allChildren.AddRange(obj.Children.SelectMany(child => child.GetAllInChildren<MeshRenderer>(includeInactive: true)));
}
