/*
 * Builds a ribbon as a growing strip mesh and sets its height in the oven. A stroke goes through
 * Init or ResetMesh, then AddFirstPoint, then AddPoint for each further position; the section list
 * and the strip gain their rows together and must be cleared together. PrepareBake has to run
 * before the other baking steps, because it records whether the pizza has cheese: with cheese,
 * Baking lifts the ribbon little by little, and without it, Bake sets the final height at once.
 */
namespace Pizza.Toppings;

/// <summary>A ribbon of squeezed sauce, built section by section. In the oven it rises above the cheese.</summary>
public sealed class BaseTubeSauce : BaseTopping
{
    const int ArcVertices = 10;
    const float RiseSpeed = 0.1f;
    const float RiseLimit = 0.33f;
    const float BakedHeight = 0.331f;

    readonly List<MeshInfo> points = [];
    readonly StripBuilder strip = new();
    Mesh? mesh;
    bool hasCheese;

    /// <summary>The shapes of a ribbon's cross-section.</summary>
    public enum GlueType
    {
        Plane = 0,
        Semicircle = 1,

        /// <summary>Has no vertices, so nothing is drawn.</summary>
        Box = 2,
    }

    public GlueType Type { get; init; } = GlueType.Semicircle;
    public float LineWidth { get; set; }
    public bool IsMakeMesh => points.Count > 0;

    public void Init(float lineWidth)
    {
        LineWidth = lineWidth;
        ResetMesh();
    }

    public void ResetMesh()
    {
        points.Clear();
        strip.Clear();
    }

    /// <summary>
    /// Needs at least one section, which IsMakeMesh tells; on an empty ribbon the index throws.
    /// </summary>
    public Vector3 GetPrevPos() => points[^1].CenterPos;

    /// <summary>The cross-section at a point of the stroke.</summary>
    public MeshInfo GetInfo(Vector3 centre, Vector3 forward)
    {
        var info = new MeshInfo(centre, forward, []);
        // This is half the width only if forward has unit length: a LineWidth of 0.2 then puts the
        // vertices 0.1 from the centre.
        var side = Vector3.Transform(forward, Rotations.AngleAxis(-90f, Vector3.UnitY)) * (LineWidth * 0.5f);
        if (Type == GlueType.Semicircle)
        {
            for (var k = 0; k < ArcVertices; k++)
            {
                // The ten vertices run from 0 to -162 degrees in steps of 18; -180 itself is not
                // reached.
                var angle = -180f * k / ArcVertices;
                info.VerticesList.Add(centre + Vector3.Transform(side, Rotations.FromEuler(forward * angle)));
            }
        }
        else if (Type == GlueType.Plane)
        {
            var right = Vector3.Transform(forward, Rotations.AngleAxis(90f, Vector3.UnitY)) * (LineWidth * 0.5f);
            info.VerticesList.AddRange([centre + side, centre + right]);
            Log.Info($"left:{centre + side} right:{centre + right}");
        }

        return info;
    }

    public void SetFirstPoint(MeshInfo info)
    {
        points.Add(info);
        strip.AddRow(info.VerticesList, 0f);
        // A new mesh for each stroke leaves the previous one as it was. It reaches the renderer in
        // UpdateMesh, so a lone first section is not shown yet.
        mesh = new Mesh();
    }

    public void AddFirstPoint(Vector3 centre, Vector3 forward) => SetFirstPoint(GetInfo(centre, forward));

    public void AddPoint(Vector3 centre, Vector3 forward)
    {
        points.Add(GetInfo(centre, forward));
        AddPolygon();
        UpdateMesh();
    }

    /// <summary>Joins the last section to the one before it.</summary>
    public void AddPolygon() => strip.JoinRow(points[^1].VerticesList, 0f);

    public void UpdateMesh()
    {
        mesh ??= new Mesh();
        strip.WriteTo(mesh);
        OwnRenderer.Mesh = mesh;
    }

    public override void PrepareBake()
    {
        base.PrepareBake();
        hasCheese = CookingManager.Instance.MyDough.HasTopping(ToppingType.Cheese);
    }

    public override void Bake()
    {
        if (!hasCheese)
        {
            Node.Position = Node.Position.WithY(BakedHeight);
        }
    }

    public override void Baking(float timer, float dt)
    {
        var position = Node.Position;
        if (hasCheese && position.Y <= RiseLimit)
        {
            var y = position.Y + RiseSpeed * dt;
            // The final height lies just above RiseLimit, which ends the rise: from 0.325, a step
            // of 0.1 seconds would reach 0.335, so the ribbon is set to 0.331 and the test above
            // fails from then on.
            Node.Position = position.WithY(y > RiseLimit ? BakedHeight : y);
        }
    }

    /// <summary>One cross-section of the ribbon.</summary>
    public sealed record MeshInfo(Vector3 CenterPos, Vector3 PointForward, List<Vector3> VerticesList);
}
