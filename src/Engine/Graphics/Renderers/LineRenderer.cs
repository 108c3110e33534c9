using System.Runtime.CompilerServices;

namespace Pizza.Engine.Graphics;

/// <summary>A ribbon through points that always faces the camera. Its u runs along it, in world units.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = [];

    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the points are world positions rather than the node's local ones.</summary>
    public bool IsWorldSpace { get; set; } = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loops { get; set; }

    /// <summary>The length of one dash and its gap; 0 draws a solid line. Dashes replace the material's texture.</summary>
    public float DashLength { get; set; }

    static Texture Dash => Resources.Shared("Engine/Dash", static () => Texture.Generate(64, 32, DashColor, repeats: true));

    public void SetPoints(ReadOnlySpan<Vector3> values) => points = values.ToArray();

    [OverloadResolutionPriority(-1)]
    public void SetPoints(List<Vector3> values) => points = [.. values];

    public override void Draw(DrawList list)
    {
        if (points.Length < 2)
        {
            return;
        }

        var count = points.Length + (Loops ? 1 : 0);
        var isClosed = Vector3.DistanceSquared(PointAt(0), PointAt(count - 1)) < 1e-8f;
        var ribbon = list.BeginRibbon();
        var length = 0f;
        for (var i = 0; i < count; i++)
        {
            var point = PointAt(i);
            var before = PointAt(i > 0 ? i - 1 : isClosed ? count - 2 : 0);
            var after = PointAt(i < count - 1 ? i + 1 : isClosed ? 1 : i);
            length += i > 0 ? Vector3.Distance(before, point) : 0;
            var along = (point - before).Normalized() + (after - point).Normalized();
            ribbon.Add(point, Vector3.Cross(list.View.DirectionTo(point), along).Normalized() * (Width / 2), length);
        }

        if (DashLength > 0 && length > 0)
        {
            // A whole number of dashes, so that a closed line shows no seam.
            OwnMaterial.Texture = Dash;
            OwnMaterial.Tiling = new Vector2(MathF.Max(1, MathF.Round(length / DashLength)) / length, 1);
        }

        list.Add(this, ribbon.Finish(), Material, Matrix4x4.Identity, Color);
    }

    protected override Material CreateDefaultMaterial() => Material.Flat();

    static Color DashColor(Vector2 uv)
    {
        var fromSpine = new Vector2(MathF.Max(0, MathF.Abs(uv.X - 0.5f) - 0.2f) * 7, (uv.Y - 0.5f) * 2);
        return Color.White.WithAlpha(Scalar.Clamp01((1 - fromSpine.Length()) * 8));
    }

    Vector3 PointAt(int index) => IsWorldSpace ? points[index % points.Length] : Node.ToWorld(points[index % points.Length]);
}
