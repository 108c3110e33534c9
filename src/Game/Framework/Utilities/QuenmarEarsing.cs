namespace Pizza.Framework;

/// <summary>Easing by formula, where no curve is authored.</summary>
public static class QuenmarEarsing
{
    /// <summary>Almost 0 until late, then rising to 1.</summary>
    public static float EaseByExp(float rate) => MathF.Pow(2f, (rate - 1f) * 10f);
}
