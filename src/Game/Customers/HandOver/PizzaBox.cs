/*
 * Wraps the model of a box skin and passes opening and shutting on to it. Init has to run before
 * the cover is used, because it creates BoxModel. A skin change replaces only the model under the
 * box's node, so a pizza put in, being a child of the node itself, stays.
 */
namespace Pizza.Customers;

/// <summary>The box of one order, dressed in the current box skin.</summary>
public sealed class PizzaBox : MapObject
{
    static readonly Vector3 Squash = new(0.25f, -0.8f, 0.25f);
    /// <summary>
    /// Both offsets are added to orgScale, not to each other: a box of scale 1 goes to (1.25, 0.2,
    /// 1.25) and ends at (0.8, 1, 0.8).
    /// </summary>
    static readonly Vector3 Rebound = new(-0.2f, 0f, -0.2f);

    Vector3 orgScale;

    public Curve ShutCurve { get; init; } = Curve.EaseIn;

    /// <summary>The skin's model, from <see cref="Init"/> on.</summary>
    public ReplicaPizzaBox BoxModel { get; private set; } = null!;

    public void Init()
    {
        UpdateSkin();
        BoxModel.Shut();
    }

    public void UpdateSkin() => UpdateSkin(SkinDataManager.Instance.GetCurrentSkin(SkinGroup.Box)!);

    public void UpdateSkin(Template boxTemplate)
    {
        // The first call, from Init, finds no model to remove.
        if (BoxModel.IsAlive())
        {
            BoxModel.Node.Destroy();
        }

        var model = boxTemplate.Instantiate(Node);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        BoxModel = model.Require<ReplicaPizzaBox>();
    }

    public void OpenCover(float duration) => BoxModel.Open(duration);

    public void PutIn(Node target) => target.SetParent(Node);

    /// <summary>Slams the cover, bounces, and goes along with <paramref name="holder"/>.</summary>
    public void ShutCorver(float duration, Node holder) =>
        BoxModel.Shut(duration, ShutCurve, () =>
            ChangeScale(orgScale + Squash, 0.2f, () =>
                ChangeScale(RotationCurve, orgScale + Rebound, 0.1f, () => Node.SetParent(holder))));

    protected override void OnCreate()
    {
        base.OnCreate();
        orgScale = MyScale;
    }
}
