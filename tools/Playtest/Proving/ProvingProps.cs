/*
 * Builds the parts that ProvingScene puts together: a table, a wobbling base with its coat,
 * samples of surfaces and effects, and the falling piece. The Add methods hang their nodes on the
 * given root, while Piece is a template that the scene instantiates again and again. The coat's
 * mask comes from the caller, who paints on it later.
 */
namespace Pizza.Playtest;

/// <summary>The models of the <see cref="ProvingScene"/>.</summary>
static class ProvingProps
{
    /// <summary>
    /// Shared by the mesh and the collider, so that a piece collides in the shape it shows.
    /// </summary>
    static readonly Vector3 PieceSize = new(0.42f, 0.1f, 0.14f);

    public static Template Piece => Resources.Shared("Proving/Piece", () => new Template("Piece", node =>
    {
        node.Show("Proving/PieceMesh", () => Solids.Box(PieceSize), new Material { Gloss = 0.4f });
        node.Add(new BoxCollider { Size = PieceSize });
        node.Add(new Body());
    }));

    public static void AddTable(Node root)
    {
        // The noise runs over 60 units along u but only 4 along v, which draws it out into streaks
        // like grain.
        var grain = Texture.Generate(256, 256, uv => Palette.Honey.Darker(0.08f + 0.08f * Noise.Fractal(uv * new Vector2(60, 4))));
        var wood = new Material { Texture = grain, Mapping = Mapping.TopDown, Tiling = new Vector2(1 / 40f) };
        root.AddModel("Proving/Table", () => Solids.Box(60, 1, 60), new Vector3(0, -0.5f, 0), wood);
    }

    public static void AddWobblingBase(Node root, PaintMask coat)
    {
        var lumps = Texture.Generate(256, 256, uv => Color.Grey(0.5f + 0.5f * Noise.Fractal(uv * 14)));
        var node = root.AddChild("Disc");
        // WobblingDisc requires this collider whenever it updates, which it first does from its
        // own OnCreate, so the collider goes on the node before it.
        node.Add(new MeshCollider());
        var mesh = node.Add(new WobblingDisc()).Mesh;
        node.Add(new MeshRenderer { Mesh = mesh, Material = new() { Color = Color.Hex(0xF6DFB0), Bump = lumps, BumpStrength = 0.3f } });

        var sauce = new Material { Color = Palette.Tomato.Darker(0.12f), Mask = coat, Bump = lumps, BumpStrength = 0.5f, Gloss = 0.7f };
        // The coat uses the disc's own mesh, so it follows the wobble; the lift of 0.001 keeps the
        // two surfaces from coinciding.
        node.AddChild("Coat", new Vector3(0, 0.001f, 0)).Add(new MeshRenderer { Mesh = mesh, Material = sauce });

        var outline = node.Add(new LineRenderer { Width = 0.16f, DashLength = 0.7f, Loops = true });
        // The factor 5.2 scales the height too: point 16, a quarter turn, lands at (0, 0.104,
        // 5.2). The ring lies outside the disc, whose radius is 4.6, and Loops joins the last
        // point to the first.
        outline.SetPoints([.. Enumerable.Range(0, 64).Select(i => float.SinCos(i * MathF.Tau / 64))
            .Select(turn => new Vector3(turn.Cos, 0.02f, turn.Sin) * 5.2f)]);
    }

    /// <summary>A row of balls, one for each kind of surface, under steam, beside a glow and on a decal.</summary>
    public static void AddSamples(Node root)
    {
        Material[] looks =
        [
            new() { Color = Palette.Cream, Gloss = 0.05f },
            new() { Color = Palette.Tomato, Gloss = 0.8f },
            new() { Color = Palette.Gold, Gloss = 0.7f, Metal = 0.85f },
            new() { Color = Palette.Teal, Dissolve = 0.5f, DissolveDirection = Vector3.UnitX },
            new() { Color = Palette.Cream.WithAlpha(0.4f), Gloss = 0.9f, Blend = Blend.Alpha },
        ];
        foreach (var (i, look) in looks.Index())
        {
            // Subtracting 2 centres the five balls, at x = -5, -2.5, 0, 2.5 and 5; another look
            // would need another offset.
            root.AddModel("Proving/Ball", () => Solids.Sphere(1, 24), new Vector3((i - 2) * 2.5f, 1, 8), look);
        }

        var stain = new Material { Texture = Texture.SoftDot(), Color = Palette.Walnut, Blend = Blend.Multiply };
        root.AddChild("Stain", new Vector3(-3, 0, 12)).Add(new Decal { Material = stain, Size = new Vector3(4) });

        var fire = root.AddChild("Fire", new Vector3(3, 0.6f, 12));
        fire.Add(new Light { Kind = LightKind.Point, Color = Palette.Fire, Range = 5 });
        fire.Add(new ParticleEmitter
        {
            PlaysOnStart = true,
            Loops = true,
            Rate = 30,
            Radius = 0.6f,
            Speed = (2, 4),
            Size = (1, 1.8f),
            StartColor = Palette.Gold,
            EndColor = Palette.Tomato,
            SizeOverLife = Curve.Straight((0, 1), (1, 0.2f)),
        });
    }
}
