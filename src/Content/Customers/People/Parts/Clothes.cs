/*
 * Builds torso clothing as meshes around one average body, whose outline comes from Width: a half
 * width for each depth below the neck. Body sweeps that curve round the vertical axis, while
 * Panel, Buttons and the ornaments place their points through OnBody, which lifts them off the
 * same curve. Change the curve and the cloth that is placed by it follows, but Skirt, Roll and
 * Cloak carry their own measurements. Overlapping pieces stay apart only through different lifts,
 * so each new piece needs a layer above what it covers.
 */
namespace Pizza.Content;

/// <summary>
/// The average body and what is worn on it. The neck is the origin and a depth is measured down from it; only the first 6
/// show above the counter, so that is where the detail goes.
/// </summary>
static class Clothes
{
    const int Sides = 16;
    const float Radius = 5.3f;
    const float Flatness = 0.8f;
    const float ChestDepth = 9;
    const float Layer = 0.2f;

    /// <summary>
    /// Runs from the hips up to the neck, the order in which Body's profile climbs, and is densest
    /// near the neck where the outline curves fastest. Panel reuses these depths so that cloth and
    /// body bend at the same heights.
    /// </summary>
    static readonly float[] Depths = [Anatomy.TorsoLength, ChestDepth, 6.5f, 4.5f, 3, 1.8f, 0.8f, 0];

    public static Solid Body(Color color) =>
        Solids.Lathe([new(0, -Anatomy.TorsoLength - 1), .. Depths.Select(depth => new Vector2(Width(depth), -depth))], Sides)
            .Scaled(1, 1, Flatness).Painted(color);

    /// <summary>A strip of cloth down the front, whose half widths are in degrees round the body.</summary>
    public static Solid Panel(Color color, float top, float bottom, float topWidth, float bottomWidth, float bearing = 0, int layer = 1)
    {
        // About one column for every 12 degrees of half width, and at least one: 62 gives 5, while
        // a strap of 11 would round down to 0.
        var columns = Math.Max(1, (int)(MathF.Max(topWidth, bottomWidth) / 12));

        // The cloth bends where the body does, or the body would poke through it.
        float[] rows = [top, .. Depths.Where(depth => depth > top && depth < bottom).Order(), bottom];
        // Here v selects a row rather than a depth, since the rows are unevenly spaced. Rounding
        // undoes float error in v. The width then follows the real depth, so a panel's sides stay
        // evenly tapered whatever the row spacing.
        return Solids.Surface(columns, rows.Length - 1, (u, v) =>
        {
            var depth = rows[Scalar.RoundToInt(v * (rows.Length - 1))];
            var width = float.Lerp(topWidth, bottomWidth, Scalar.InverseLerp(top, bottom, depth));
            return OnBody(bearing + (u * 2 - 1) * width, depth, Layer * layer);
        }).Painted(color);
    }

    public static Solid Stripes(Color color) => Solid.Many(5, i =>
    {
        // Bands 1 deep with gaps of 1.3: the first covers depths 1.7 to 2.7, the last 10.9 to
        // 11.9.
        var (top, bottom) = (1.7f + i * 2.3f, 2.7f + i * 2.3f);
        return Solids.Lathe([new(Width(bottom) + Layer, -bottom), new(Width(top) + Layer, -top)], Sides);
    }).Scaled(1, 1, Flatness).Painted(color);

    public static Solid Buttons(Color color, float bearing = 0, float from = 3.2f, int count = 3) =>
        Solid.Many(count, i => Trinkets.Bead(0.48f).At(OnBody(bearing, from + i * 2, Layer * 2))).Painted(color);

    public static Solid Collar(Color color) =>
        Trinkets.Bead(1, 12).Scaled(1.9f, 1.15f, 0.5f).Turned(32, 22, -18).At(OnBody(28, 1.5f, 0.3f)).Paired().Painted(color);

    /// <summary>An open jacket's lapels, and the shirt between them.</summary>
    public static Solid Lapels(Color lapel, Color shirt) => Panel(lapel, 0.3f, 9, 62, 4) + Panel(shirt, 0.3f, 7, 38, 1, layer: 2);

    public static Solid Tie(Color color) =>
        Panel(color, 1.8f, 7, 5, 11, layer: 3) + Trinkets.Bead(0.7f).At(OnBody(0, 1.7f, 0.6f)).Painted(color);

    public static Solid BowTie(Color color) => Trinkets.Bow(color).Scaled(4.4f).At(OnBody(0, 2, 0.7f));

    /// <summary>
    /// The straps end at 4.5 and the bib starts at 4, so they overlap, and the gold button at 4.2
    /// sits on the join. The last panel's half width of 180 wraps the whole body.
    /// </summary>
    public static Solid Dungarees(Color color) =>
        Panel(color, 0.4f, 4.5f, 11, 8, bearing: 32).Paired() + Panel(color, 4, 10, 40, 42)
        + Panel(color, 10, Anatomy.TorsoLength, 180, 180) + Buttons(Palette.Gold, 31, from: 4.2f, count: 1).Paired();

    public static Solid Roll(Color color, float thickness = 1.1f) =>
        Solids.Torus(3.2f, thickness, 14, 6).Scaled(1, 1, 0.9f).Turned(-10, 0, 0).At(0, -0.9f, 0).Painted(color);

    public static Solid Scarf(Color color) =>
        Roll(color, 1.25f) + Solids.Box(2.3f, 6, 0.9f, 0.4f).Turned(12, -20, 6).At(OnBody(-28, 4.4f, 0.5f)).Painted(color.Darker(0.08f));

    public static Solid Kerchief(Color color) => Roll(color, 0.7f) + Panel(color, 1, 5, 48, 1, layer: 3);

    /// <summary>
    /// The string hangs in a parabola: the middle bead lies at depth 3.2, the end ones at bearings
    /// of 60 either way and depth 1.28.
    /// </summary>
    public static Solid Beads(Color color) =>
        Solid.Many(9, i => Trinkets.Bead(0.58f, 9).At(OnBody((i - 4) * 15, 3.2f - (i - 4) * (i - 4) * 0.12f, 0.6f))).Painted(color);

    public static Solid Brooch() =>
        Solids.Extrude(Outlines.Star(1.5f, 0.8f), 0.5f).Upright().Turned(15, 0, 0).At(OnBody(0, 2.9f, 0.7f)).Painted(Palette.Gold);

    public static Solid Skirt(Color color) =>
        Solids.Lathe([new(0, -19.5f), new(7.4f, -20), new(6.6f, -15), new(Radius, -10)], Sides).Scaled(1, 1, Flatness).Painted(color);

    /// <summary>A cloak with a fur collar.</summary>
    public static Solid Cloak(Color color)
    {
        var cloth = Solids.Lathe([new(9, -24), new(7.6f, -5), new(4, -0.5f)], 8, 180).Scaled(1, 1, Flatness);
        var edge = Splines.Path(3, new(2.9f, -8, -4), new(3, -3.4f, -3.3f), new(4.6f, -1.1f, -0.4f), new(2.5f, -0.3f, 3));
        var spots = Trinkets.Bead(0.26f, 8).Scaled(1, 1.7f, 1).At(3.6f, -1.7f, -3.4f).Repeated(3, new(-0.45f, -1.7f, -0.95f));
        // The cloth is a sheet without thickness, so a copy turned inside out supplies its inner
        // face.
        return (cloth + cloth.InsideOut()).Painted(color)
            + (Solids.Tube(edge, 1.25f).Painted(Dyes.Snow) + spots.Painted(Dyes.Charcoal)).Paired();
    }

    /// <summary>
    /// The lift goes outwards in full and upwards by half. Flatness squashes z after the lift is
    /// added, as it does for Body, so the point stays outside the flattened torso.
    /// </summary>
    static Vector3 OnBody(float bearing, float depth, float lift) =>
        (Hair.OnHead(bearing, 0, Width(depth) + lift) * new Vector3(1, 1, Flatness)).WithY(lift / 2 - depth);

    /// <summary>
    /// At ChestDepth the share is 0 and the width is the full Radius; at the neck it is about 0.96,
    /// which leaves a width near 2. The high power keeps the chest broad and rounds off the
    /// shoulders late.
    /// </summary>
    static float Width(float depth) => Radius * MathF.Sqrt(1 - MathF.Pow(Scalar.InverseLerp(ChestDepth, -0.4f, depth), 3.4f));
}
