namespace Pizza.Content;

/// <summary>
/// Smooth, repeatable noise from -1 to 1, with features about one unit across. It never draws on the game's random source.
/// </summary>
public static class Noise
{
    public static float At(Vector2 point, int seed = 0) => At(new Vector3(point, 0), seed);

    public static float At(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - cell;
        t = t * t * (new Vector3(3) - 2 * t);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return t.Z == 0 ? Sheet(z) : float.Lerp(Sheet(z), Sheet(z + 1), t.Z);

        float Sheet(int depth) => float.Lerp(Line(y, depth), Line(y + 1, depth), t.Y);

        float Line(int row, int depth) => float.Lerp(Hash(x, row, depth, seed), Hash(x + 1, row, depth, seed), t.X);
    }

    /// <summary>Three layers of noise, each finer and fainter than the last.</summary>
    public static float Fractal(Vector2 point, int seed = 0) =>
        (4 * At(point, seed) + 2 * At(point * 2.1f, seed + 1) + At(point * 4.3f, seed + 2)) / 7;

    public static Vector3 Vector(Vector3 point, int seed = 0) => new(At(point, seed), At(point, seed + 101), At(point, seed + 202));

    static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B9 + 0x68E31DA4;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
