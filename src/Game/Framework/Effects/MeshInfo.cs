/*
 * Carries a path point and its two edges to MeshMaker, which reads Pos, Right and Left but not
 * DirectVec.
 */
namespace Pizza.Framework;

/// <summary>One point of a ribbon's path, with the ribbon's two edges there.</summary>
public sealed class MeshInfo(Vector3 pos = default, Vector3 normalizedVec = default)
{
    public MeshInfo(Vector3 pos, Vector3 right, Vector3 left) : this(pos) => SetMeshWidth(right, left);

    public Vector3 Pos { get; set; } = pos;

    public Vector3 DirectVec { get; set; } = normalizedVec;

    public Vector3 Right { get; set; }

    public Vector3 Left { get; set; }

    /// <summary>
    /// Measured from the centre to the right edge, so a ribbon reaching 1 to each side has a Width
    /// of 1, not 2.
    /// </summary>
    public float Width => Vector3.Distance(Pos, Right);

    public Vector3 HorizontalVec => (Right - Pos).Normalized();

    public void UpdateInfo(Vector3 center, Vector3 right, Vector3 left) => (Pos, Right, Left) = (center, right, left);

    public void SetMeshWidth(Vector3 right, Vector3 left) => (Right, Left) = (right, left);

    public void SetDirect(Vector3 direct) => DirectVec = direct;
}
