/*
 * Runs the stretch as a routine that, once a frame, moves the vertices outward until they pass
 * their ideal points and are held there. AddPointForce only adds velocity, presses heights and
 * starts the spring-back of a line; positions change when UpdateVerts next runs. One step
 * integrates the vertices, then fades the springs, so that a whole line feels the same force, and
 * last puts crossed rings back in order. Prepare must have filled the vertex arrays first.
 */
namespace Pizza.Cooking;

// The finger gives the vertices near it an outward velocity; a small mass-spring simulation does the rest.
public partial class NeoDough
{
    const float PressRadius = 1.5f;
    const float CentreReach = 2.5f;
    const float ReachLoss = 2.15f;
    const float ReachFalloff = 0.125f;
    const float InnerDragGain = 40f;
    const float OuterDragGain = 90f;
    const float HoldEase = 3f;
    const float SnapEase = 2f;
    const float SpringyShare = 0.3f;
    const float RimShare = 0.75f;
    const float UntouchedBump = 0.001f;
    const int FirstWideRing = 12;
    const float InnerRingGap = 0.1f;
    const float OuterRingGap = 0.2f;
    const float CrossedRadius = 0.15f;

    Vector3[] vertVelocities = [];
    Routine? stretchCor;

    /// <summary>The share of its velocity that a vertex loses in a simulated second.</summary>
    public float Attenuation { get; init; }

    /// <summary>Where the finger last pressed, in the dough's own space.</summary>
    public Vector3 ContactPoint { get; private set; }

    protected int ForcePower { get; set; } = 20;

    protected float ShrinkSpeed { get; set; } = 0.15f;

    /// <summary>Simulated seconds to a real one.</summary>
    protected int Hardness { get; set; } = 14;

    /// <summary>True when a vertex is at or beyond its ideal point along its spoke.</summary>
    public static bool IsOutOfRange(Vector3 vertPos, MyVerticesInfo info) =>
        Vector3.Dot((vertPos - info.IdealPos).Normalized(), info.DirectionFromCenter) >= 0f;

    /// <summary>
    /// The force and stretchDirection arguments have no effect here; the strength comes from
    /// holdSpeed and ForcePower.
    /// </summary>
    public override int AddPointForce(TouchInfo info, float force, Vector3 pressurePoint, Vector3 stretchDirection, float holdSpeed) =>
        AddForceToVerts(info, pressurePoint, holdSpeed);

    public override void StartStretch()
    {
        // Stopping the earlier routine keeps a second call from running two simulations at once,
        // each taking its own step every frame.
        Stop(stretchCor);
        stretchCor = Run(Stretch());
    }

    public override void EndStretch()
    {
        Stop(stretchCor);
        // Written over Verts itself, once the routine has stopped, so a later stretch goes on from
        // the softened shape.
        Soften(Verts);
        ShowVerts();
    }

    /// <summary>Advances the simulation by <paramref name="dt"/> simulated seconds.</summary>
    public void UpdateVerts(float dt)
    {
        for (var i = 0; i < MaxVertsCount; i++)
        {
            Integrate(i, dt);
        }

        foreach (var line in doughStretcher.MyLineList)
        {
            line.UpdateShrink();
        }

        for (var spoke = 0; spoke < MyAngleNum; spoke++)
        {
            KeepRingsInOrder(spoke);
        }

        ShowVerts();
    }

    void ShowVerts()
    {
        MyMesh.SetVertices(Verts);
        MyMesh.RecalculateNormals();
        meshColl.Mesh = MyMesh;
    }

    int AddForceToVerts(TouchInfo info, Vector3 contact, float holdSpeed)
    {
        ContactPoint = Node.ToLocal(contact);
        var drag = Scalar.Clamp01(holdSpeed);
        var freeCount = 0;
        for (var i = 0; i < MaxVertsCount; i++)
        {
            var distance = Vector3.Distance(Verts[i], ContactPoint);
            var outwardness = MathF.Min(Verts[i].Length() * ReachFalloff, 1f);
            // The reach shrinks from 2.5 at the origin to 1.425 at a length of 4, and to 0.35 from
            // 8 on. It stays above zero, as the division by it below needs.
            var reach = CentreReach - (ReachLoss * outwardness);
            if (distance > reach)
            {
                continue;
            }

            var vertex = DisplacedVerts[i];
            if (distance < PressRadius)
            {
                if (info == TouchInfo.Moved && vertex.IsFixed)
                {
                    vertex.Rub();
                }

                vertex.Push(1f - (distance / PressRadius), DistanceDivisionNum, MyAngleNum);
            }

            // Dough escapes from under the finger, so the edge of the reach is pushed hardest.
            var gain = (drag * (outwardness > 0.5f ? OuterDragGain : InnerDragGain)) + ForcePower;
            vertVelocities[i] += vertex.DirectionFromCenter * (distance / reach * Clock.Delta * gain);
            vertex.IsTouched = true;
            if (!vertex.IsFixed)
            {
                LineOf(i).StartShrink(ShrinkSpeed);
                freeCount++;
            }
        }

        return freeCount;
    }

    IEnumerable<Wait> Stretch()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            UpdateVerts(Clock.Delta * Hardness);
        }
    }

    void Integrate(int i, float dt)
    {
        var vertex = DisplacedVerts[i];
        var line = LineOf(i);
        var target = vertex.IdealPos.WithY(vertex.CurrentHeight + vertex.HeightBuffer);
        if (vertex.IsReachedIdeal && !line.IsShrink)
        {
            Settle(i, target, HoldEase);
            return;
        }

        // A vertex that had arrived is let go while its line springs back, and starts again from
        // rest.
        if (vertex.IsFixed)
        {
            vertex.IsFixed = false;
            vertVelocities[i] = Vector3.Zero;
        }

        var ring = GetDistanceDivisionNum(i);
        var share = (float)ring / DistanceDivisionNum;
        // With 40 spokes and 15 rings, the spring holds back vertices from index 200 on (5 / 15 is
        // at least 0.3); further in, one past its ideal point settles even during a spring-back.
        // The centre has no direction, so it settles at the first step.
        if ((share >= SpringyShare && line.IsShrink) || !IsOutOfRange(Verts[i], vertex))
        {
            var spring = (Verts[i] - vertex.InitialPos) * (line.IsShrink ? line.Springforce : 0f);
            vertVelocities[i] = (vertVelocities[i] - (spring * dt)) * (1f - (Attenuation * dt));
            Verts[i] += vertVelocities[i] * dt;
            Verts[i].Y = vertex.CurrentHeight + (vertex.IsTouched ? vertex.HeightBuffer : UntouchedBump);
            return;
        }

        if (share > RimShare)
        {
            // The target above was worked out from the old height, so this one counts from the
            // next step.
            vertex.CurrentHeight = vertex.IdealHeight;
        }

        Settle(i, target, SnapEase);
        vertex.IsFixed = vertex.IsReachedIdeal = true;
        // With 40 spokes and 15 rings these are vertices 560 to 599, one for each line. From then
        // on, pushes no longer make that line spring back.
        line.IsStretched |= ring == DistanceDivisionNum - 1;
    }

    void Settle(int i, Vector3 target, float ease)
    {
        // Eases in real seconds, unlike the simulated dt. The clamp keeps a long frame from
        // overshooting the target.
        Verts[i] += (target - Verts[i]) * Scalar.Clamp01(ease * Clock.Delta);
        vertVelocities[i] = Vector3.Zero;
    }

    // Works from the inside out, so that a ring pushed past its neighbours shoves them all ahead of it.
    void KeepRingsInOrder(int spoke)
    {
        // Ring 3 is the first with two rings inside it, and the gap is measured between those two.
        for (var ring = 3; ring <= DistanceDivisionNum; ring++)
        {
            var i = Disc.IndexOf(ring, spoke);
            if (DisplacedVerts[i].IsFixed)
            {
                continue;
            }

            var outward = DisplacedVerts[i].DirectionFromCenter;
            var inner = Verts[i - MyAngleNum].WithY(0f);
            if (Verts[i].XZ().Length() < inner.Length())
            {
                // If the two rings inside lie flat at 2 and 3, ring 5 is put at 3.1 and ring 12 at
                // 3.2.
                var gap = Vector3.Distance(inner, Verts[i - (2 * MyAngleNum)]) * (ring < FirstWideRing ? InnerRingGap : OuterRingGap);
                Verts[i] = inner.WithY(Verts[i].Y) + (outward * gap);
            }

            // Length has no sign, so the test above cannot tell when a vertex has crossed to the
            // far side of the centre.
            if (Vector3.Dot(Verts[i].WithY(0f).Normalized(), outward) < 0f)
            {
                Verts[i] = outward * CrossedRadius;
            }
        }
    }

    DoughStretcher.LineInfo LineOf(int vertIndex) => doughStretcher.MyLineList[GetAngleNum(vertIndex)];
}
