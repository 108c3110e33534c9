/*
 * Models a scooter and its rider as one solid, so the two move together and cannot be posed apart.
 * One paint colours both the bodywork and the helmet, which tells riders apart.
 */
using static Pizza.Content.Solids;

namespace Pizza.Content;

/// <summary>A delivery scooter with its rider, facing +z.</summary>
public static class Scooter
{
    /// <summary>
    /// Scaling is about the origin at ground level, so the wheels, of radius 0.45 and centred 0.45
    /// up, still touch the road.
    /// </summary>
    public static Solid Painted(Color paint) => (Machine(paint) + Rider(paint)).Scaled(1.25f);

    static Solid Machine(Color paint) =>
        Cylinder(0.45f, 0.36f, 0.12f, 10).Turned(0, 0, 90).At(0, 0.45f, -1).Repeated(2, new Vector3(0, 0, 2.1f)).Painted(Palette.Cocoa)
        + (Box(0.95f, 0.8f, 1.5f, 0.3f).At(0, 0.95f, -0.7f) + Box(0.8f, 0.2f, 1.2f).At(0, 0.55f, 0.3f)
            + Box(0.9f, 1.4f, 0.35f, 0.15f).Turned(-12, 0, 0).At(0, 1.2f, 0.95f)).Painted(paint, Finish.Glossy)
        + Rod(new(-0.65f, 1.95f, 0.75f), new(0.65f, 1.95f, 0.75f), 0.08f, 5).Painted(Palette.Cocoa)
        + Sphere(0.22f, 6).At(0, 1.7f, 1.08f).Painted(Palette.Gold, Finish.Glow)
        + Box(1.25f, 1, 1.1f, 0.12f).At(0, 1.9f, -1.35f).Painted(Palette.Cream)
        + Cylinder(0.42f, 0.06f, sides: 10).At(0, 2.42f, -1.35f).Painted(Palette.Tomato);

    /// <summary>
    /// The arms end at z = 0.72, by the handlebar at z = 0.75, so move them together.
    /// </summary>
    static Solid Rider(Color paint) =>
        Capsule(0.42f, 1.3f, 8).At(0, 1.85f, -0.2f).Painted(Color.White)
        + Rod(new(0.4f, 2.1f, -0.1f), new(0.55f, 1.95f, 0.72f), 0.14f, 5).Paired()
        + Sphere(0.52f, 8).At(0, 2.8f, -0.05f).Painted(Color.Hex(0xF0B98D))
        + Dome(0.62f, 10).Turned(-20, 0, 0).At(0, 2.82f, -0.1f).Painted(paint, Finish.Glossy);
}
