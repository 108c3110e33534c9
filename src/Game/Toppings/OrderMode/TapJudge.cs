/*
 * Lays out ghosts of the tool's piece along arcs on the dough and asks for the step to finish
 * after as many puts as there are ghosts. Show takes the look from the piece's prototype, and Put
 * turns each Info into ring and angle positions on the dough's mesh.
 */
namespace Pizza.Toppings;

/// <summary>Marks the place of each piece with a ghost of it, and ends the step when all are put.</summary>
public sealed class TapJudge : BasePlaceJudgement
{
    public required IReadOnlyList<Info> InfoList { get; init; }

    public override void Show(IToppinger myToppinger, Action? onFinishCallback)
    {
        base.Show(myToppinger, onFinishCallback);
        // Any other kind of tool gets no ghosts and no finishing count here.
        if (myToppinger is not BaseToppinger tool)
        {
            return;
        }

        var piece = tool.MySpanwer.PieceTemplate.Prototype;
        var renderer = piece.Require<MeshRenderer>();
        Put(piece.LocalScale, renderer.Mesh, renderer.Materials);
        FinishAfter(tool, InfoList.Sum(info => info.Amount));
        tool.UpdateInfo(null);
    }

    public override void Hide() => PooledPoints.RemoveAll(ObjectType.TapJudgePoint);

    void Put(Vector3 scale, Mesh? mesh, IReadOnlyList<Material> materials)
    {
        var dough = Dough;
        var vertices = dough.MyMesh.Vertices;
        foreach (var info in InfoList)
        {
            var ring = dough.GetDistanceDivisionIndex(info.RadiusRate);
            for (var k = 0; k < info.Amount; k++)
            {
                // The end angle is left out, so a full circle does not double its first place: 4
                // pieces from 0 to 360 fall at 0, 90, 180 and 270.
                var angle = (int)(info.StartAngle + (float)k / info.Amount * (info.EndAngle - info.StartAngle));
                // One vertex comes before the rings, hence the 1: ring 2 with 36 vertices a ring,
                // at angle index 9, is vertex 82.
                var vertex = vertices[ring * dough.MyAngleNum + dough.DegToAngleIndex(angle) + 1];
                PooledPoints.Put<TapJudgePoint>(ObjectType.TapJudgePoint, dough.Node.Position + vertex + Vector3.UnitY)
                    .ChangeModel(scale, mesh, materials);
            }
        }
    }

    /// <summary>An arc of places, at a share of the dough's radius.</summary>
    public sealed record Info(int StartAngle = 0, int EndAngle = 360, float RadiusRate = 0.5f, int Amount = 6);
}
