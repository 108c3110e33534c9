namespace Pizza.Framework;

/// <summary>Angles, curves and crossings. Angles are in degrees.</summary>
public static class QuenmarMath
{
    const float LandProbeOffset = 0.1f;

    public static float VecToDeg(Vector2 vec) => MathF.Atan2(vec.Y, vec.X) * Scalar.RadToDeg;

    /// <summary>The angle in the ground plane.</summary>
    public static float VecToDeg(Vector3 vec) => VecToDeg(vec.XZ());

    public static Vector2 DegToVec(float deg) => new(MathF.Cos(Deg2Rad(deg)), MathF.Sin(Deg2Rad(deg)));

    public static float Deg2Rad(float deg) => deg * Scalar.DegToRad;

    public static float Pow(float a, int n) => MathF.Pow(a, n);

    public static int GetSign(int a, int b) => a.CompareTo(b);

    public static Vector3 CalcBezierPos(IReadOnlyList<Vector3> points, float rate)
    {
        rate = Scalar.Clamp01(rate);
        Span<Vector3> left = stackalloc Vector3[points.Count];
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = points[i];
        }

        for (; left.Length > 1; left = left[..^1])
        {
            for (var i = 0; i < left.Length - 1; i++)
            {
                left[i] += rate * (left[i + 1] - left[i]);
            }
        }

        return left[0];
    }

    public static Vector2 CalcBezierPos2(IReadOnlyList<Vector2> points, float rate) =>
        CalcBezierPos([.. points.Select(point => point.ToVector3())], rate).XY();

    /// <summary>The cubic Hermite point; <paramref name="t"/> is not clamped.</summary>
    public static Vector3 CalcSpline(Vector3 p1, Vector3 p2, Vector3 startTangent, Vector3 endTangent, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return (2 * t3 - 3 * t2 + 1) * p1 + (-2 * t3 + 3 * t2) * p2 + (t3 - 2 * t2 + t) * startTangent + (t3 - t2) * endTangent;
    }

    /// <summary>The offset that a throw has reached after the horizontal distance <paramref name="x"/>.</summary>
    public static Vector3 GetParabolaPos(float speed, float deg, float x, Vector3 forward)
    {
        var gravity = MathF.Abs(PhysicsWorld.Current.Gravity.Y) - 0.1f;
        var height = MathF.Tan(Deg2Rad(deg)) * x - x * x * gravity / (speed * speed * (MathF.Cos(2 * Deg2Rad(deg)) + 1));
        return forward * x + Vector3.UnitY * height;
    }

    public static int ConvertRateToPercent(float rate) => Scalar.RoundToInt(rate * 10f * 10f);

    /// <summary>Whether two segments cross, and how far along the second one.</summary>
    public static bool IsCross(Vector2 p1s, Vector2 p1e, Vector2 p2s, Vector2 p2e, out float rate)
    {
        rate = 0;
        var (d1, d2, gap) = (p1e - p1s, p2e - p2s, p2s - p1s);
        var den = d1.X * d2.Y - d1.Y * d2.X;
        if (den == 0)
        {
            return false;
        }

        var u = (d1.Y * gap.X - d1.X * gap.Y) / den;
        var t = (gap.X * d2.Y - gap.Y * d2.X) / den;
        if (u is < 0 or > 1 || t is < 0 or > 1)
        {
            return false;
        }

        rate = MathF.Min(Vector2.Distance(p1s + d1 * t, p2s) / d2.Length(), 1f);
        return true;
    }

    /// <summary>Despite its name, true when there is a touch and it is over the UI.</summary>
    public static bool IsTapOutUI() => Pointer.Phase != PointerPhase.None && UiInput.IsOverUi(Pointer.Position);

    /// <summary>Whether there is ground under both sides of the point.</summary>
    public static bool IsLand(Vector3 pos, float radius)
    {
        var side = Vector3.UnitX * LandProbeOffset;
        return ObjectSearcher.HasObject(pos + side, -Vector3.UnitY, radius + LandProbeOffset, Layers.Block)
            && ObjectSearcher.HasObject(pos - side, -Vector3.UnitY, radius + LandProbeOffset, Layers.Block);
    }
}
