namespace Pizza.Content;

/// <summary>Unpainted hair and beards for a head of radius 1. A bearing is in degrees round the head, 0 at the nose.</summary>
static class Hair
{
    const int Columns = 28;

    // Curls that make up an outline get more sides, or they show as polygons against the wall.
    const int Outlined = 14;

    /// <summary>The point at a bearing and an elevation, both in degrees.</summary>
    public static Vector3 OnHead(float bearing, float elevation, float radius = 1)
    {
        var (around, up) = (Outlines.Direction(bearing), Outlines.Direction(elevation));
        return new Vector3(-around.Y * up.X, up.Y, -around.X * up.X) * radius;
    }

    /// <summary>Covers the head from the crown down to an elevation that is given for each bearing, and tucks in there.</summary>
    public static Solid Shell(float radius, Func<float, float> edge, int rows = 7) => Solids.Surface(Columns, rows + 1, (u, v) =>
    {
        // The columns crowd towards the front, where the edge has its detail.
        var share = u * 2 - 1;
        var bearing = share * (0.6f + 0.4f * share * share) * 180;
        var row = v * (rows + 1);
        return row > rows + 0.5f
            ? OnHead(bearing, edge(bearing) - 4, 0.96f)
            : OnHead(bearing, float.Lerp(90, edge(bearing), row / rows), radius);
    });

    /// <summary>Short hair that leaves the ears free. <paramref name="fringe"/> lowers the hairline, by bearing.</summary>
    public static Solid Crop(float radius = 1.08f, Func<float, float>? fringe = null) =>
        Shell(radius, bearing => Hairline(bearing, 43, 12, -40) - (fringe?.Invoke(bearing) ?? 0));

    /// <summary>Drawn to both sides from a parting at the given bearing.</summary>
    public static Solid Parted(float parting = 0) =>
        Crop(1.11f, bearing => 8 - 20 * MathF.Exp(-MathF.Abs(bearing - parting) / 20));

    public static Solid Fringed() => Crop(1.11f, bearing => MathF.Abs(bearing) < 60 ? 4 + 7 * MathF.Abs(MathF.Cos(bearing / 9.2f)) : 4);

    /// <summary>Falls to the jaw and swings out there.</summary>
    public static Solid Bob() =>
        Shell(1.15f, bearing => float.Lerp(33, -52, Scalar.SmoothStep(42, 72, MathF.Abs(bearing))), rows: 13)
            .Deformed(point => point.WithX(point.X * (1 + 0.42f * Scalar.SmoothStep(0.2f, -1.1f, point.Y))));

    /// <summary>A cloud of curls that stands behind and above the face.</summary>
    public static Solid Cloud() =>
        Crop() + Solids.Ellipsoid(1.2f, 0.95f, 0.8f, 16).At(0, 0.4f, 0.3f)
        + Solid.Many(8, i => Puff(0.47f, new(Outlines.Direction(-22 + i * 32) * new Vector2(1.06f, 0.84f), 0.12f), Outlined))
            .At(0, 0.26f, 0);

    /// <summary>A ball with its pole to the front, so that all its sides go into its outline.</summary>
    public static Solid Puff(float radius, Vector3 at, int sides = 12) =>
        Solids.Lathe(Outlines.Arc(radius, -90, 90, sides < Outlined ? 4 : sides / 2), sides).Smoothed().Upright().At(at);

    /// <summary>A lock that swells and then runs to a point.</summary>
    public static Solid Lock(float radius, params Vector3[] path) =>
        Solids.Tube(Splines.Path(3, path), along => radius * (0.12f + 0.88f * MathF.Sin((0.2f + 0.8f * along) * MathF.PI)), 7);

    public static Solid Pigtails() =>
        Lock(0.3f, new(0.85f, 0.62f, 0.1f), new(1.2f, 0.62f, 0.1f), new(1.42f, 0.15f, 0.1f), new(1.36f, -0.5f, 0.1f)).Paired();

    public static Solid Plaits() =>
        Solid.Many(4, i => Puff(0.24f - i * 0.02f, new Vector3(-0.05f, -0.27f, -0.17f) * i, 10)).At(0.95f, -0.42f, -0.12f).Paired();

    public static Solid Spikes() => Solid.Many(7, i =>
    {
        var (lean, tilt) = (i < 5 ? (i - 2) * 24 : (i - 5.5f) * 30, i < 5 ? -8 : -36);
        return Solids.Cone(0.27f, 0.03f, 0.62f, 0, 7).At(0, i < 5 ? 1.27f : 1.18f, 0).Turned(tilt, 0, lean);
    });

    /// <summary>What a bald head keeps over its ears.</summary>
    public static Solid Tufts() =>
        (Puff(0.29f, new(0.95f, 0.3f, 0.05f)) + Puff(0.22f, new(1.13f, 0.14f, 0.2f), 10) + Puff(0.2f, new(0.82f, 0.55f, 0.15f), 10))
        .Paired();

    /// <summary>From ear to ear, below the mouth.</summary>
    public static Solid Beard() =>
        Solid.Many(7, i =>
        {
            var along = (i - 3) / 3f;
            var place = new Vector3(MathF.Sin(along * 1.2f) * 0.88f, -0.96f, -0.54f) + new Vector3(0, 0.58f, 0.2f) * along * along;
            return Puff(0.36f - 0.1f * MathF.Abs(along), place, Outlined);
        });

    public static Solid Moustache() =>
        Lock(0.115f, new(0.06f, -0.33f, -0.97f), new(0.24f, -0.35f, -0.94f), new(0.46f, -0.44f, -0.83f)).Paired();

    public static Solid Handlebar() =>
        Lock(0.085f, new(0.05f, -0.32f, -0.98f), new(0.28f, -0.38f, -0.95f), new(0.54f, -0.33f, -0.9f), new(0.6f, -0.16f, -0.9f)).Paired();

    static float Hairline(float bearing, float front, float side, float back)
    {
        var round = MathF.Abs(bearing);
        return float.Lerp(float.Lerp(front, side, Scalar.SmoothStep(30, 85, round)), back, Scalar.SmoothStep(95, 135, round));
    }
}
