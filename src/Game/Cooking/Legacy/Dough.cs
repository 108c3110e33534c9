/*
 * Stretches the dough vertex by vertex and lets the player rub out the bumps that this leaves.
 * Plan gives each vertex a goal with a random bump, Press pushes it outward while a finger is
 * near, and Advance carries it along until it reaches the goal and is fixed there. Press answers a
 * fixed vertex only with rubbing, so smoothing starts where stretching has ended.
 */
namespace Pizza.Cooking;

/// <summary>The first dough: it springs back while it is pulled, and ends up bumpy until it is rubbed smooth.</summary>
public class Dough : VertexDough<Dough.MyVerticesInfo>
{
    const float RimHeight = 0.5f;
    const float BumpHeight = 0.25f;
    const float PulledSpring = 0.17f;
    const float SpringDecay = 0.05f;

    public override void Bake()
    {
        SurfaceManager.Bake();
        base.Bake();
    }

    protected override void Plan(MyVerticesInfo vertex, Vector3? target)
    {
        if (target is { } point)
        {
            vertex.HeightBuffer = Rng.Range(0f, BumpHeight);
            vertex.IdealPos = point.WithY((vertex.EdgeRate * RimHeight) + vertex.HeightBuffer);
        }
    }

    protected override float? Press(MyVerticesInfo vertex, TouchInfo info, float distance)
    {
        // The count drops only when the earlier tests pass, and it equals zero just once: the
        // fifteenth rub flattens the bump and later ones do nothing.
        if (vertex.IsFixed && info == TouchInfo.Moved && distance < RubReach && --vertex.RubbingCount == 0)
        {
            // Both positions must drop, because Advance copies IdealPos into Pos on each step of a
            // fixed vertex.
            vertex.Pos = vertex.IdealPos -= Vector3.UnitY * vertex.HeightBuffer;
            QuenmarVibration.Instance.LightVibrate();
        }

        if (vertex.IsFixed || distance > Reach)
        {
            return null;
        }

        if (info == TouchInfo.Moved)
        {
            vertex.Springforce = PulledSpring;
        }

        return distance / Reach;
    }

    protected override void Advance(MyVerticesInfo vertex, Vector3 start, ref Vector3 velocity, float dt)
    {
        if (vertex.IsFixed || IsOutOfRange(vertex))
        {
            (vertex.Pos, vertex.IsFixed) = (vertex.IdealPos, true);
            return;
        }

        Glide(vertex, start, ref velocity, dt);
        // An untouched spring fades from 0.17 to nothing in 3.4 simulated seconds.
        vertex.Springforce = MathF.Max(0f, vertex.Springforce - (SpringDecay * dt));
        var wayLeft = Vector3.Distance(vertex.IdealPos, vertex.Pos) / vertex.MaxDistance;
        vertex.Pos = vertex.Pos.WithY(Scalar.Lerp(start.Y, vertex.IdealPos.Y + Lift, wayLeft));
    }

    public sealed class MyVerticesInfo : DoughVertex;
}
