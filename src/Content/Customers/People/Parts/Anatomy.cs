/*
 * Models each piece around its joint, so that Figure can hang it on a node and turn it there. Face
 * and Head are the two halves of one unit sphere, split at z = 0 and both passed through
 * FitToHead, so their edges meet. Lengths used here also place the joints in Figure, so changing
 * one moves mesh and joint together.
 */
namespace Pizza.Content;

/// <summary>The pieces that every person has, each with its joint as its origin.</summary>
static class Anatomy
{
    public const float TorsoLength = 15.5f;
    public const float UpperArmLength = 4.4f;

    const int HeadSides = 28;
    const int LimbSides = 8;
    const float ArmRadius = 1.55f;
    const float ForearmLength = 3.4f;

    /// <summary>The front of the head, onto which a <see cref="FacePainter"/>'s picture is projected.</summary>
    public static Solid Face(Person person) => person.Physique.FitToHead(
        Solids.Sphere(1, HeadSides).Where(point => point.Z < 0)
            .Map(vertex => vertex with { Uv = (vertex.Position.XY() + Vector2.One) / 2 }));

    /// <summary>All of the head but the face.</summary>
    public static Solid Head(Person person)
    {
        var rosy = Color.Lerp(person.Skin, Palette.Tomato, 0.12f);
        var back = Solids.Sphere(1, HeadSides).Where(point => point.Z > 0).Painted(person.Skin);
        var ears = Hair.Puff(0.19f, Vector3.Zero).Scaled(0.9f, 1.1f, 0.6f).At(0.99f, -0.12f, 0).Paired();
        // Headwear joins before the fitting, so hats and hair stretch with the skull, and after
        // the painting, so they keep their colours.
        return person.Physique.FitToHead(back + (ears + Nose(person.Face)).Painted(rosy) + person.Headwear());
    }

    /// <summary>Hangs from the neck.</summary>
    public static Solid Torso(Person person) =>
        person.Physique.FitToTorso(Clothes.Body(person.Outfit.Top) + person.Outfit.Trimmings());

    static Solid Nose(FaceStyle face)
    {
        // Sizes are shares of the head's radius: a NoseSize of 1.4 gives 0.168, and the bulb shape
        // widens that to about 0.24. Shapes not named below get the last, plain form.
        var size = 0.12f * face.NoseSize;
        return face.Nose switch
        {
            NoseShape.Long => Trinkets.Bead(size, 12).Scaled(0.78f, 0.8f, 2.3f).Turned(8, 0, 0).At(0, -0.16f, -0.93f),
            NoseShape.Bulb => Trinkets.Bead(size * 1.45f, 12).Scaled(1.05f, 1, 1.2f).At(0, -0.26f, -0.9f),
            NoseShape.Wide => Trinkets.Bead(size, 12).Scaled(1.65f, 0.72f, 0.95f).At(0, -0.22f, -0.96f),
            _ => Trinkets.Bead(size, 12).Scaled(1.05f, 0.82f, 1.1f).At(0, -0.2f, -0.96f),
        };
    }

    public static Solid UpperArm(Person person) =>
        Solids.Lathe(
            [.. Outlines.Arc(ArmRadius, -90, 0, 2, new(0, -UpperArmLength)), .. Outlines.Arc(ArmRadius * 1.1f, 0, 90, 3)],
            LimbSides).Smoothed().Painted(person.Outfit.Sleeves);

    public static Solid Forearm(Person person)
    {
        var outfit = person.Outfit;
        var arm = Solids.Lathe([new(0, -ForearmLength), new(ArmRadius * 0.9f, -ForearmLength), new(ArmRadius * 0.94f, 0)], LimbSides);
        // The thumb sticks out towards +x only; Figure mirrors the whole forearm for the left
        // side.
        var mitten = Hair.Puff(1.7f, Vector3.Zero).Scaled(1, 1.08f, 0.75f) + Hair.Puff(0.72f, new(1.55f, 0.2f, -0.2f), 8);
        return arm.Painted(outfit.HasShortSleeves ? person.Skin : outfit.Sleeves)
            + mitten.At(0, -ForearmLength - 1.2f, 0).Painted(outfit.Gloves ?? person.Skin);
    }

    public static Solid Leg(Person person)
    {
        var length = person.Physique.NeckHeight - TorsoLength;
        // With a neck height of 27 the length is 11.5: the trouser leg ends at -10.5, inside the
        // shoe that stands at -11.5, and its top reaches 1.5 above the joint to hide the gap at
        // the hip.
        var leg = Solids.Lathe([new(2.2f, 1 - length), new(2.7f, 1.5f)], LimbSides).Painted(person.Outfit.Legs);
        var shoe = Solids.Dome(1, LimbSides).Scaled(2.5f, 3, 3.8f).At(0, -length, -1).Painted(person.Outfit.Shoes);
        return person.Physique.FitToBody(leg + shoe);
    }
}
