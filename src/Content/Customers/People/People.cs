/*
 * Turns the cast into the game's visitor table and into portraits. Portraits reuse the models' own
 * head, face and torso, with the torso cut to a bust.
 */
namespace Pizza.Content;

/// <summary>The customers' models and portraits.</summary>
public static class People
{
    const int PortraitPixels = 256;
    const float PortraitOutline = 0.022f;
    const float BustDepth = 4.2f;

    public static VisitorTable Table() => new()
    {
        VisitorList = [.. Cast.Regulars.Select(Figure.Of)],
        Skinner = Figure.Of(Cast.Pedlar),
        Vipper = Figure.Of(Cast.Queen),
    };

    public static Sprite VipPortrait => PortraitOf(Cast.Queen);

    public static Sprite SkinSellerPortrait => PortraitOf(Cast.Pedlar);

    /// <summary>The head and shoulders of an everyday customer; the numbers go round.</summary>
    public static Sprite PortraitOf(int number) => PortraitOf(Cast.Regulars[number % Cast.Regulars.Count]);

    /// <summary>
    /// The face is a separate piece because it alone carries the painted texture, here always in
    /// the Glad mood.
    /// </summary>
    static Sprite PortraitOf(Person person) => Portrait.Of($"People/{person.Name}", pitch: 0, PortraitPixels, PortraitOutline, () =>
    [
        (Anatomy.Face(person), Figure.FaceMaterial(person, Mood.Glad)),
        (Anatomy.Head(person) + Bust(person), null),
    ]);

    /// <summary>
    /// Keeps the torso down to twice the bust's depth, then pulls what hangs too low up to -4.2, so
    /// a vertex at -6.5 lands there and the lower edge comes out level.
    /// </summary>
    static Solid Bust(Person person) => Anatomy.Torso(person).Where(point => point.Y > -2 * BustDepth)
        .Map(vertex => vertex with { Position = vertex.Position.WithY(MathF.Max(vertex.Position.Y, -BustDepth)) });
}
