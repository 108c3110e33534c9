/*
 * Assembles a test scene and keeps it busy. Build hands one PaintMask to both the base's material
 * and this component, so the strokes made in OnUpdate show on the disc. Each update also drops a
 * few pieces, until painting and dropping reach their limits.
 */
namespace Pizza.Playtest;

/// <summary>
/// Everything that the engine can draw, in one scene: a lit, shadowed, deforming mesh with a painted coat, pieces falling on
/// it, particles, and a button with text in four scripts.
/// </summary>
public sealed class ProvingScene : Component
{
    public const int PieceCount = 500;
    /// <summary>
    /// WobblingDisc takes its size and its texture coordinates from this too, so the disc and the
    /// drop area change together.
    /// </summary>
    public const float Radius = 4.6f;

    const int PiecesPerStep = 4;
    const int PaintSteps = 150;
    const float DropHeight = 4;

    readonly Brush brush = new() { Scale = 0.085f };
    readonly List<Node> pieces = [];
    int steps;

    public required PaintMask Coat { get; init; }

    public required Button Button { get; init; }

    public IReadOnlyList<Node> Pieces => pieces;

    public static ProvingScene Build()
    {
        var root = new Node("Proving scene");
        var camera = root.AddChild("Camera", new Vector3(0, 19, -15));
        camera.Euler = new Vector3(53, 0, 0);
        camera.Add(new Camera { FieldOfView = 50 });
        var sun = root.AddChild("Sun");
        sun.Euler = new Vector3(52, 50, 0);
        sun.Add(new Light());

        var coat = new PaintMask();
        ProvingProps.AddTable(root);
        ProvingProps.AddWobblingBase(root, coat);
        ProvingProps.AddSamples(root);
        var button = ScreenKit.Canvas("Canvas", parent: root)
            .LipButton("Button", At.Bottom(0, 150, 640, 130), Palette.Basil).Caption("Pizza ピザ 披萨 피자").AsButton();
        return root.Add(new ProvingScene { Coat = coat, Button = button });
    }

    protected override void OnUpdate()
    {
        // Each stroke starts where the one before ended, from Spiral(0) to Spiral(1) up to
        // Spiral(150), and then painting stops.
        if (++steps <= PaintSteps)
        {
            Coat.Stroke(brush, Spiral(steps - 1), Spiral(steps));
        }

        // Four pieces an update reach the limit of 500 after 125 updates.
        for (var i = 0; i < PiecesPerStep && pieces.Count < PieceCount; i++)
        {
            var place = Rng.InUnitCircle * (Radius * 0.55f);
            var piece = ProvingProps.Piece.Instantiate(Node);
            piece.Position = new Vector3(place.X, DropHeight, place.Y);
            piece.Euler = new Vector3(0, Rng.Range(0f, 360f), 0);
            piece.Require<MeshRenderer>().OwnMaterial.Color = Rng.Pick([Palette.Gold, Palette.Cream, Palette.Basil]);
            pieces.Add(piece);
        }
    }

    /// <summary>
    /// Gives a point in texture coordinates, winding 3.6 turns out from the centre: step 75 is 1.8
    /// turns in, at 0.18 from (0.5, 0.5), and step 150 ends at 0.36.
    /// </summary>
    static Vector2 Spiral(int step)
    {
        var progress = step / (float)PaintSteps;
        var (sin, cos) = MathF.SinCos(progress * 3.6f * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(cos, sin) * (progress * 0.36f);
    }
}
