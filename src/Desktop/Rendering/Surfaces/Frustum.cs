namespace Pizza.Desktop;

/// <summary>What a view can see, as six planes.</summary>
readonly struct Frustum
{
    readonly Vector4 x;
    readonly Vector4 y;
    readonly Vector4 z;
    readonly Vector4 w;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
    }

    public bool Sees(in Bounds box) => Spans(box) && Reaches(w + z, box) && Reaches(w - z, box);

    /// <summary>Whether the box is within the four sides, however near or far.</summary>
    public bool Spans(in Bounds box) => Reaches(w + x, box) && Reaches(w - x, box) && Reaches(w + y, box) && Reaches(w - y, box);

    static bool Reaches(Vector4 plane, in Bounds box)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0;
    }
}
