/*
 * Builds the icon of one skin. Prepare checks and stores the skin and its group, then calls
 * ShowObj if the skin is owned; otherwise the question mark stays until OnUnlock makes the same
 * call. ShowObj instantiates the model under ModelParent and fits it to the icon according to its
 * group. Subclasses replace ShowObj, HideContent and ShowContent to display something else.
 */
namespace Pizza.Progression;

/// <summary>A skin's icon: its model once it is owned, and a question mark until then.</summary>
public class ItemIcon : BaseItemIcon
{
    const float BoxParentScale = 15f;
    const float PaddleScale = 5.5f;

    static readonly Vector3 BoxScale = new(1.3f, 1f, 1.3f);
    static readonly Vector3 PaddlePosition = new(28f, 15f, 0f);

    /// <summary>The question mark.</summary>
    public required Image Hatena { get; init; }

    public required Node ModelParent { get; init; }

    public SkinGroup MySkinGroup { get; private set; }

    public SkinInfo MySkinInfo { get; private set; } = null!;

    public override void Prepare<T1, T2>(bool isUnlock, Action<BaseItemIcon> onTapCallback, T1 param1, T2 param2)
    {
        if (param1 is not SkinGroup group || param2 is not SkinInfo info)
        {
            throw new ArgumentException("A skin's icon needs the skin and its group.");
        }

        base.Prepare(isUnlock, onTapCallback, param1, param2);
        Hatena.Enabled = !isUnlock;
        (MySkinGroup, MySkinInfo) = (group, info);
        // Comes last, because ShowObj reads the group and skin stored just above.
        if (isUnlock)
        {
            ShowObj();
        }
    }

    /// <summary>Puts the skin into the icon.</summary>
    public virtual void ShowObj()
    {
        var model = MySkinInfo.Skins[0].Instantiate(ModelParent);
        var skin = model.Require<ReplicaSkin>();
        skin.BecomeUIObj();
        // Only boxes and paddles are placed here; a model of another group gets no position or
        // scale from this method.
        if (MySkinGroup == SkinGroup.Box)
        {
            (model.LocalPosition, model.LocalScale, model.LocalEuler) = (Vector3.Zero, BoxScale, skin.DisplayAngles);
            // Multiplies with the model's own scale: a box ends up 1.3 * 15 = 19.5 wide and deep,
            // and 15 high.
            ModelParent.LocalScale = new Vector3(BoxParentScale);
        }
        else if (MySkinGroup == SkinGroup.Paddle)
        {
            (model.LocalPosition, model.LocalScale, model.LocalEuler) = (PaddlePosition, new Vector3(PaddleScale), skin.DisplayAngles);
        }
    }

    public override void OnUnlock()
    {
        base.OnUnlock();
        Hatena.Enabled = false;
        ShowObj();
    }

    /// <summary>
    /// Hides by depth and leaves the node active. Only the sign of Z changes: -5 becomes 5 here and
    /// -5 again in ShowContent, so repeating either call has no further effect.
    /// </summary>
    public override void HideContent() => ModelParent.Position = ModelParent.Position.WithZ(MathF.Abs(ModelParent.Position.Z));

    public override void ShowContent() => ModelParent.Position = ModelParent.Position.WithZ(-MathF.Abs(ModelParent.Position.Z));
}
