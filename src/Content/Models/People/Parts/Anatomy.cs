/*
 * Builds each part of a person's body from simple solids, coloured by skin and outfit. Face and
 * Head are the front and back of one unit sphere and both go through FitToHead, so they meet.
 * Torso and Leg go through FitToBody, while the arms are the same size for everyone.
 */
namespace Pizza.Content;

/// <summary>The pieces that every person has, each with its joint as its origin.</summary>
static class Anatomy
{
    public const float TorsoLength = 14.5f;
    public const float UpperArmLength = 4.4f;

    /// <summary>
    /// Face and Head both cut their half from a sphere with this many sides, so that the two edges
    /// match.
    /// </summary>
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
        var rosy = Color.Lerp(person.Skin, Palette.Tomato, 0.16f);
        var back = Solids.Sphere(1, HeadSides).Where(point => point.Z > 0).Painted(person.Skin);
        var ears = Solids.Ellipsoid(0.17f, 0.12f, 0.21f, 10).Upright().At(0.99f, -0.12f, 0).Paired().Painted(Color.Lerp(person.Skin, rosy, 0.5f));
        var nose = Solids.Ellipsoid(0.125f, 0.11f, 0.095f, 10).Upright().Scaled(person.Face.NoseSize).At(0, -0.2f, -0.99f).Painted(rosy);
        // Ears, nose and headwear are placed for a head of radius 1, so they have to be joined on
        // before the fitting.
        return person.Physique.FitToHead(back + ears + nose + person.Headwear());
    }

    /// <summary>Hangs from the neck.</summary>
    public static Solid Torso(Person person) =>
        person.Physique.FitToBody(Clothes.Body(person.Outfit.Top) + person.Outfit.Trimmings());

    /// <summary>
    /// The radius narrows from 1.736 where along is 0 to 1.55 where it is 1.
    /// </summary>
    public static Solid UpperArm(Person person) =>
        Solids.Tube([Vector3.Zero, new(0, -UpperArmLength, 0)], along => ArmRadius * (1.12f - along * 0.12f), LimbSides)
            .Painted(person.Outfit.Sleeves);

    public static Solid Forearm(Person person)
    {
        var outfit = person.Outfit;
        var arm = Solids.Cone(ArmRadius * 0.85f, ArmRadius * 0.92f, ForearmLength, 0, LimbSides).At(0, -ForearmLength / 2, 0);
        // The mitten's middle ends up at -4.6 and it reaches 1.8 up, to -2.8, which hides the
        // arm's end at -3.4.
        var mitten = Solids.Ellipsoid(1.65f, 1.8f, 1.25f, 10) + Solids.Ellipsoid(0.95f, 0.6f, 0.6f, 6).Turned(0, 0, 25).At(-1.5f, 0.1f, 0);
        return arm.Painted(outfit.HasShortSleeves ? person.Skin : outfit.Sleeves)
            + mitten.At(0, -ForearmLength - 1.2f, 0).Painted(outfit.Gloves ?? person.Skin);
    }

    public static Solid Leg(Person person)
    {
        // The leg gets what the torso leaves of the neck's height. With a neck at 26 it is 11.5
        // long: the shoe stands at -11.5, and the leg stops at -10.5, inside the shoe.
        var length = person.Physique.NeckHeight - TorsoLength;
        var leg = Solids.Lathe([new(1.9f, 1 - length), new(2.5f, 1.5f)], LimbSides).Painted(person.Outfit.Legs);
        var shoe = Solids.Dome(1, LimbSides).Scaled(2.5f, 3, 3.8f).At(0, -length, -1).Painted(person.Outfit.Shoes);
        return person.Physique.FitToBody(leg + shoe);
    }
}
