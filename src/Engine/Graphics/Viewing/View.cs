namespace Pizza.Engine.Graphics;

/// <summary>An eye and its lens. Clip space runs from -1 to 1 on every axis.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix { get; } =
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    public bool IsOrthographic => Projection.M34 == 0;

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    /// <summary>The lens that shows exactly this box of the eye's space.</summary>
    public static Matrix4x4 Orthographic(Vector3 min, Vector3 max) =>
        Matrix4x4.CreateTranslation((min + max) / -2) * Matrix4x4.CreateScale(new Vector3(2) / (max - min));

    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 DirectionTo(Vector3 point) => IsOrthographic ? Forward : (point - Position).Normalized();

    /// <summary>The pose of something flat at a point that faces the eye.</summary>
    public Matrix4x4 Facing(Vector3 point) => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = point };

    /// <summary>The world point at a viewport position (0 to 1) and a distance in front of the eye.</summary>
    public Vector3 ToWorld(Vector2 viewport, float depth)
    {
        var clip = viewport * 2 - Vector2.One;
        var across = (clip - new Vector2(Projection.M41, Projection.M42)) / new Vector2(Projection.M11, Projection.M22);
        return Position + Vector3.Transform(new Vector3(IsOrthographic ? across : across * depth, depth), Rotation);
    }

    /// <summary>The viewport position of a world point, with its distance in front of the eye as z.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, Matrix);
        var flat = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((flat + Vector2.One) / 2, Vector3.Dot(point - Position, Forward));
    }
}
