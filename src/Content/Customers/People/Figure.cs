/*
 * Wraps the building of a person in a Template. Build nests torso, neck, arms and head, so that
 * turning a joint carries all that hangs from it, while the legs hang from the hips and stay put
 * when the torso leans. BringToLife then adds the animator first, because the gait, the expression
 * and the model are handed it. Nodes are named from Joints, the same names the clips pose by.
 */
namespace Pizza.Content;

/// <summary>Puts a <see cref="Person"/> together from jointed pieces, standing on the origin and facing +z.</summary>
static class Figure
{
    const float ShoulderWidth = 3.9f;
    const float ShoulderDrop = 3.1f;
    const float HipWidth = 2.5f;
    const float ArmSpread = 24;
    const float SecondsBetweenBlinks = 3.4f;

    public static Template Of(Person person) => new(person.Name, root => Build(root, person));

    /// <summary>The skin's stock finish with the face on it, so that no seam shows round the head.</summary>
    public static Material FaceMaterial(Person person, Mood mood)
    {
        // Copied before the texture is set, so that the face does not end up on the stock finish
        // itself.
        var material = Finishes.Of(Finish.Painted).Copy();
        material.Texture = FacePainter.Picture(person, mood);
        return material;
    }

    static void Build(Node root, Person person)
    {
        var physique = person.Physique;
        var figure = root.AddChild("Figure");
        // The pieces are modelled with the face towards -z, so a half turn here makes the figure
        // face +z and leaves the root unturned.
        figure.LocalEuler = new Vector3(0, 180, 0);
        // A neck height of 27 puts the hips at 27 - 15.5 = 11.5, which is also the length Anatomy
        // gives the leg, so the soles meet the ground.
        var hips = figure.AddChild(Joints.Hips, Vector3.UnitY * (physique.NeckHeight - Anatomy.TorsoLength));
        var torso = hips.AddChild(Joints.Torso);
        var neck = Piece(torso, "Neck", Vector3.UnitY * Anatomy.TorsoLength, "Torso", Anatomy.Torso);
        foreach (var side in (int[])[Joints.Left, Joints.Right])
        {
            var socket = new Vector3(side * ShoulderWidth * physique.Girth * physique.WidthAt(-ShoulderDrop), -ShoulderDrop, 0);
            var shoulder = Piece(neck, Joints.Shoulder(side), socket, "Upper arm", Anatomy.UpperArm);
            shoulder.LocalEuler = new Vector3(0, 0, side * ArmSpread);
            // The forearm is mirrored by side to turn the thumb round, so each side needs a mesh
            // name of its own; the other limbs share one.
            Piece(shoulder, Joints.Elbow(side), Vector3.UnitY * -Anatomy.UpperArmLength, $"Forearm {side}",
                owner => Anatomy.Forearm(owner).Scaled(side, 1, 1));
            var hip = Vector3.UnitX * side * HipWidth * physique.Girth * physique.WidthAt(-Anatomy.TorsoLength);
            Piece(hips, Joints.Leg(side), hip, "Leg", Anatomy.Leg);
        }

        var head = Piece(neck, Joints.Head, Vector3.Zero, "Head", Anatomy.Head);
        var face = head.AddChild("Face")
            .Show($"People/{person.Name}/Face", () => Anatomy.Face(person), FaceMaterial(person, person.Face.Resting));
        BringToLife(root, person, face);

        Node Piece(Node parent, string joint, Vector3 position, string mesh, Func<Person, Solid> recipe) =>
            parent.AddChild(joint, position).Show($"People/{person.Name}/{mesh}", () => recipe(person)).Node;
    }

    static void BringToLife(Node root, Person person, MeshRenderer face)
    {
        var physique = person.Physique;
        var animator = root.Add(new StatePlayer { States = Performances.For(person), InitialState = Performances.Idle });
        root.Add(new Gait { Animator = animator });
        // Expression indexes the pictures by the mood's number, so they are made in the enum's
        // order.
        root.Add(new Expression
        {
            Animator = animator,
            Face = face,
            Pictures = [.. Enum.GetValues<Mood>().Select(mood => FacePainter.Picture(person, mood))],
            Resting = person.Face.Resting,
            Blink = FacePainter.Picture(person, person.Face.Resting, isBlinking: true),
            SecondsBetweenBlinks = SecondsBetweenBlinks / physique.Tempo,
        });
        root.Add(new CharaModel
        {
            ThemaColor = person.Theme,
            HeadPoint = root.AddChild("Head point", Vector3.UnitY * (physique.NeckHeight + physique.HeadRise)),
            Animator = animator,
        });
    }
}
