/*
 * Assembles the stretch phase on one node: its screen, the operation with its hint, the judgement
 * with two marker spawners, and the dough manager. Build wires these together and returns the
 * StretchPhase that holds them. JudgePoint is a separate template, whose trigger is sized to reach
 * the outline from the dough's edge.
 */
namespace Pizza.Content;

/// <summary>The stretch phase with its outline, its button and its hint.</summary>
public static class StretchStation
{
    // The dough stops about half a unit short of the outline and must still touch the points that lie on it.
    const float JudgeRadius = 0.68f;

    public static Template JudgePoint => new("JudgePoint", point =>
    {
        point.Layer = Layers.JudgePoint;
        // With a gap of 0.5, a radius of 0.68 leaves 0.18 to spare.
        point.Add(new SphereCollider { Radius = JudgeRadius, IsTrigger = true });
        point.Add(new JudgePoint());
    });

    public static StretchPhase Build(Node phases)
    {
        var phase = phases.AddChild("Stretch");
        var screen = ScreenKit.Canvas("StretchScreen", CookingWidgets.SortOrder, phase);
        // The phase manager is looked up when the button is pressed, so it need not exist yet when
        // the screen is built.
        var next = screen.LipButton("Next", CookingWidgets.MainButton, Palette.Basil).CaptionKey("button.next")
            .AsParts(() => PhaseManager.Instance.FinishPhase());
        next.ScaleCurve = Curve.Pulse;
        next.Node.Active = false;
        // The initialiser runs before the outer Add, so the operation, judgement and dough manager
        // are already on the node when the phase joins them.
        return phase.Add(new StretchPhase
        {
            Operation = phase.Add(new StretchOperation { Tutorial = BuildHint(screen) }),
            StretchJudgement = phase.Add(new StretchJudgement
            {
                JudgementPartsSpawner = Markers(phase, "Dashes", dashLength: 0.5f, reach: 1f),

                // The heart's markers face its middle rather than along its edge, so they are round.
                JudgementPartsSpawnerHeart = Markers(phase, "Dots", dashLength: 0.16f, reach: 0.5f),
            }),
            DoughManager = phase.Add(new DoughManager()),
            NextButton = next,
            NextButtonColors = CookingWidgets.GoColors,
        });
    }

    static Spawner Markers(Node phase, string name, float dashLength, float reach)
    {
        // The name is also the mesh's key, so markers of another length need another name.
        var mesh = Resources.Shared(name, () => Dash(dashLength));
        var chalk = Resources.Shared("OutlineChalk", () => new Material { Color = Color.White, IsUnlit = true });
        return phase.AddChild(name).Add(new Spawner
        {
            MyTemplate = new Template("Marker", marker =>
            {
                marker.Layer = Layers.StretchJudgement;
                marker.Add(new MeshRenderer { Mesh = mesh, Material = chalk });
                // The collider is wider than the drawn mark, 1 against 0.5 for dashes and 0.5
                // against 0.16 for dots, but only 0.05 deep.
                marker.Add(new BoxCollider { Size = new Vector3(reach, 1f, 0.05f) });
                marker.Add(new JudgementParts());
            }),
        });
    }

    static Mesh Dash(float length)
    {
        const float Radius = 0.08f;
        const float Height = 0.04f;
        var disc = new PolarDisc(Spokes: 12, Rings: 1);
        // Each half of a small circle is pushed outwards along X to make a dash with round ends.
        // For length 0.5 the push is 0.25 - 0.08 = 0.17; for 0.16 it is zero and the circle stays
        // whole, so a shorter length would fold the halves over each other. The 15 degrees, half a
        // step between 12 spokes, keep corners off X = 0, where Sign gives 0 and no push.
        var corners = Enumerable.Range(0, disc.Spokes)
            .Select(spoke => QuenmarMath.DegToVec(disc.DegreesOf(spoke) + 15f))
            .Select(way => new Vector3((way.X * Radius) + (MathF.Sign(way.X) * ((length / 2f) - Radius)), Height, way.Y * Radius));
        var mesh = new Mesh("Dash");
        // The middle vertex must come first, followed by the rim in spoke order, because the
        // disc's triangles index them that way.
        mesh.SetVertices(corners.Prepend(Vector3.UnitY * Height).ToArray());
        mesh.SetTriangles(disc.Triangles());
        mesh.RecalculateNormals();
        return mesh;
    }

    static Tutorial_Stretch BuildHint(Node screen)
    {
        var hint = screen.Box("Hint", At.Fill());
        var (lifted, pressing) = CookingWidgets.HintHands(hint, new Vector2(0, 135));
        return hint.Add(new Tutorial_Stretch
        {
            PrevImage = lifted,
            AfterImage = pressing,
            Text = CookingWidgets.Prompt(hint, "operation.stretch"),
        });
    }
}
