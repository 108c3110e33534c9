namespace Pizza.Cooking;

/// <summary>Colours a mesh's vertices as they bake: evenly at first, then by height, and from then on by their spots.</summary>
public sealed class Browning
{
    const float BakeSeconds = 2f;
    const float RoastSeconds = 1.2f;
    const float SpotSpeed = 6f;
    const float DarkestChar = 0.1f;
    const float LightestChar = 0.3f;

    readonly Mesh mesh;
    readonly BakeColors tints;
    readonly Curve roastByHeight;
    readonly float maxY;
    readonly Color[] colors;
    readonly Color[] idealColors;
    int bakeColorPhase;
    float timer;

    /// <summary>Starts a mesh off white. <paramref name="roastByHeight"/> is read at a vertex's share of <paramref name="maxY"/>.</summary>
    public Browning(Mesh mesh, BakeColors tints, Curve roastByHeight, float maxY)
    {
        (this.mesh, this.tints, this.roastByHeight, this.maxY) = (mesh, tints, roastByHeight, maxY);
        colors = new Color[mesh.Vertices.Length];
        idealColors = new Color[colors.Length];
        Array.Fill(colors, Color.White);
        mesh.SetColors(colors);
    }

    public static float HighestPoint(Mesh mesh) => mesh.Vertices.ToArray().Max(vertex => vertex.Y);

    public void Step(float dt)
    {
        timer += dt;
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = bakeColorPhase switch
            {
                0 => Color.Lerp(Color.White, tints.BakedColor, Scalar.Clamp01(timer / BakeSeconds)),
                1 => Color.Lerp(tints.BakedColor, idealColors[i], Scalar.Clamp01(timer / RoastSeconds)),
                _ => Color.Lerp(colors[i], idealColors[i], Scalar.Clamp01(SpotSpeed * dt)),
            };
        }

        mesh.SetColors(colors);
        if (bakeColorPhase == 0 && timer > BakeSeconds)
        {
            PlanRoast();
            (bakeColorPhase, timer) = (1, 0f);
        }
        else if (bakeColorPhase == 1 && timer > RoastSeconds)
        {
            (bakeColorPhase, timer) = (2, 0f);
        }
    }

    /// <summary>Turns a vertex some of the way towards a spot's colour; an index off the mesh means its nearest end.</summary>
    public void Spot(int index, Color color, float strength = 1f)
    {
        ref var ideal = ref idealColors[Math.Clamp(index, 0, colors.Length - 1)];
        ideal = Color.Lerp(ideal, color, strength);
    }

    public void Char()
    {
        for (var i = 0; i < colors.Length; i++)
        {
            var grey = Rng.Range(DarkestChar, LightestChar);
            colors[i] = idealColors[i] = new Color(grey, grey, grey, 1f);
        }

        mesh.SetColors(colors);
    }

    void PlanRoast()
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < colors.Length; i++)
        {
            var height = maxY > 0f ? Scalar.Clamp01(vertices[i].Y / maxY) : 0f;
            idealColors[i] = Color.Lerp(colors[i], tints.RoastedColor, Scalar.Clamp01(roastByHeight.Evaluate(height)));
        }
    }
}
