/*
 * Turns box designs into skin templates, which differ in how the lid opens. Box builds the tray,
 * lets a callback add the lid and its component, and then adds the shop's component. Each callback
 * places its hinges first and hangs the lid on them afterwards, because AddLid works out the lid's
 * place from the hinge's present position and rotation. Lids that need more than one plain hinge
 * also get a StatePlayer with an "open" and a "close" clip, whose poses find the hinges by name.
 */
namespace Pizza.Content;

/// <summary>The pizza boxes, by skin id. The last two are the rare ones.</summary>
public static class BoxSkins
{
    const float Half = BoxDesign.Width / 2;
    const float OpeningSeconds = 0.3f;
    /// <summary>
    /// The lid is down after nine tenths of this, about 0.11 seconds.
    /// </summary>
    const float ClosingSeconds = 0.12f;

    // Shows the lid, picture upright, to whoever faces the box's holder.
    static readonly Vector3 DisplayAngle = new(0, -100, 65);

    public static IReadOnlyList<Template> All =>
    [
        Hinged(BoxDesigns.Classic),
        Hinged(BoxDesigns.Picnic),
        Hinged(BoxDesigns.Seaside),
        Hinged(BoxDesigns.Melon),
        Hinged(BoxDesigns.Kitten),
        Hinged(BoxDesigns.Starry),
        Hinged(BoxDesigns.Doughnut),
        Lifting(BoxDesigns.Present),
        DoubleDoor(BoxDesigns.Treasure),
    ];

    static Template Hinged(BoxDesign design) => Box(design, root =>
    {
        // The hinge is at the box's edge and already turned by 180 degrees when the lid is hung.
        // AddLid undoes that turn: the offset (-4.4, 0, 0) to the lid's middle becomes (4.4, 0, 0)
        // in the hinge's own space.
        var hinge = Hinge(root, "Cover", Half, new Vector3(0, 0, 180));
        design.AddLid(hinge.Node);
        return new ReplicaPizzaBox { Cover = hinge, OpenAngle = 62, BoxAngle = DisplayAngle };
    });

    /// <summary>The lid springs off and hovers beside the box.</summary>
    static Template Lifting(BoxDesign design) => Box(design, root =>
    {
        var cover = Hinge(root, "Cover", 0, Vector3.Zero);
        design.AddLid(cover.Node);
        var animator = Animate(root, (pose, open) =>
        {
            // The sideways move grows with the square, so the lid rises before it slides: half
            // open it is 3.25 up but only about 1.6 across. At 0 both move and turn are zero,
            // which leaves the lid shut.
            pose.Move("Cover", new Vector3(6.5f * open * open, 6.5f * open, 1.5f * open));
            pose.Turn("Cover", new Vector3(-50, 0, -25) * open);
        });
        return new ReplicaAnimationBox { Cover = cover, Animator = animator, BoxAngle = DisplayAngle };
    });

    static Template DoubleDoor(BoxDesign design) => Box(design, root =>
    {
        // The names must differ, since they go into the models' keys as well as the poses.
        var (right, left) = (Door("Right door", 1), Door("Left door", -1));
        var animator = Animate(root, (pose, open) =>
        {
            // Both hinges have the same shut angles, so opposite signs make the doors swing apart.
            pose.Turn("Right door", new Vector3(-115 * open, 0, 0));
            pose.Turn("Left door", new Vector3(84 * open, 0, 0));
        });
        return new ReplicaDoubleDoorPizzaBox { Cover = right, LeftCover = left, Animator = animator, BoxAngle = DisplayAngle };

        MapObject Door(string name, int side)
        {
            var hinge = Hinge(root, name, Half * side, new Vector3(90, 0, 90));
            // The leaf is given in the whole lid's coordinates, not the hinge's, so each door
            // takes its own half of the one picture. The 0.03 leaves a gap of 0.06 between them.
            Vector2[] leaf = [new(0.03f * side, -Half), new(Half * side, -Half), new(Half * side, Half), new(0.03f * side, Half)];
            // The trim is drawn for the right door; a side of -1 flips it along z, which AddLid
            // turns into x. A design used here must have a Trim.
            design.AddLid(hinge.Node, leaf, () => design.Trim!().Scaled(1, 1, side));
            return hinge;
        }
    });

    static Template Box(BoxDesign design, Func<Node, ReplicaPizzaBox> addLid) => new($"{design.Name} box", root =>
    {
        design.AddTray(root);
        root.Add(addLid(root));
        root.Add(new ShopSkin { MyMatCountType = ShopSkin.MatCountType.Multi });
    });

    static MapObject Hinge(Node root, string name, float x, Vector3 shutAngles)
    {
        // Level with the lid, so that only x sets a hinge apart from the lid's middle.
        var hinge = root.AddChild(name, new Vector3(x, BoxDesign.LidY, 0));
        hinge.LocalEuler = shutAngles;
        return hinge.Add(new MapObject { RotationCurve = Curve.EaseOut });
    }

    /// <param name="show">Poses the box for how far it is open, from 0 to a little over 1.</param>
    static StatePlayer Animate(Node root, Action<Pose, float> show) => root.Add(new StatePlayer
    {
        States = new Dictionary<string, PoseClip>
        {
            ["open"] = new(OpeningSeconds, (pose, t) => show(pose, Ease.OutBack.Evaluate(t))),

            // Shut a little before the clip ends, which is where a box on the shelf starts it.
            ["close"] = new(ClosingSeconds, (pose, t) => show(pose, 1 - Scalar.Clamp01(t / 0.9f))),
        },
    });
}
