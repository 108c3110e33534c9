namespace Pizza.Engine.Graphics;

/// <summary>The square that sprites and particles are drawn on.</summary>
public static class Quad
{
    /// <summary>A unit square about the origin in the x-y plane, facing -z.</summary>
    public static Mesh Unit => Resources.Shared("Engine/Quad", static () => Showing(new Rect(0, 0, 1, 1)));

    /// <summary>A unit square that shows part of a picture.</summary>
    public static Mesh Showing(Rect uv)
    {
        var mesh = new Mesh("Quad");
        mesh.SetVertices([new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)]);
        mesh.SetUvs([uv.Min, new(uv.Min.X, uv.Max.Y), uv.Max, new(uv.Max.X, uv.Min.Y)]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        return mesh;
    }
}
