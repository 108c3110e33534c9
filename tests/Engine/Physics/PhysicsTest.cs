/*
 * Builds the small scenes that physics tests query: a gridded sheet for ground, boxes, and boxes
 * with a body. The Add helpers put the component on a new node and return that component, so a
 * test reaches the node through its Node property. Listener keeps collider callbacks for later
 * assertions.
 */
namespace Pizza.Tests;

/// <summary>Small scenes for the physics tests.</summary>
public abstract class PhysicsTest : AppTest
{
    protected static readonly Layer Ground = new(1);
    protected static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>A square sheet facing up, 12 across, whose height is given by position.</summary>
    protected static Mesh Sheet(Func<float, float, float> height)
    {
        const int Side = 25;
        // Points run along X first, then Z, in half-unit steps from -6 to 6, so index 26 is column
        // 1 of row 1, at (-5.5, -5.5).
        var points = Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side) / 2 - new Vector2(6)).ToList();
        var cells = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        var mesh = new Mesh();
        mesh.SetVertices(points.ConvertAll(point => new Vector3(point.X, height(point.X, point.Y), point.Y)));
        mesh.SetUvs(points.ConvertAll(point => point / 12 + new Vector2(0.5f)));
        // Corners go towards +Z before +X, which turns the faces up; the reverse order would make
        // rays from above miss.
        mesh.SetTriangles(cells.SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 }).ToList());
        return mesh;
    }

    protected static MeshCollider AddGround(float height = 0) =>
        new Node("Ground") { Layer = Ground }.Add(new MeshCollider { Mesh = Sheet((_, _) => height) });

    protected static BoxCollider AddBox(Vector3 position, Vector3 size, Node? parent = null) =>
        new Node("Box", parent) { Position = position }.Add(new BoxCollider { Size = size });

    protected static Body AddPiece(Vector3 position, Node? parent = null, Vector3? size = null) =>
        AddBox(position, size ?? new Vector3(1, 0.1f, 1), parent).Node.Add(new Body());

    /// <summary>
    /// A NaN distance fails too, because the comparison is then false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected sealed class Listener : Component
    {
        public List<Collider> Triggered { get; } = [];

        public List<Collider> Contacts { get; } = [];

        protected override void OnTriggered(Collider other) => Triggered.Add(other);

        protected override void OnContact(Collider other) => Contacts.Add(other);
    }
}
