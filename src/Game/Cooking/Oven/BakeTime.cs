namespace Pizza.Cooking;

/// <summary>How long a pizza takes to fill the gauge.</summary>
public static class BakeTime
{
    const int BeginnerExtraMsec = 1000;
    const int LightExtraRangeMsec = 300;

    /// <summary>The base time, shorter for a light pizza and longer for a heavy one when a range is set.</summary>
    public static float Milliseconds(int baseMsec, int rangeMsec, bool isAccustomed, int toppingWeight)
    {
        var extra = isAccustomed ? 0f : BeginnerExtraMsec;
        var total = baseMsec + extra + (rangeMsec == 0 ? 0f : Shift(rangeMsec, toppingWeight));

        // Both numbers come from the remote configuration, and a time of zero or less would stop or reverse the gauge.
        return total > 0f ? total : CookingManager.DefaultBakeTimeMsec + extra;
    }

    static float Shift(float range, int weight) => weight switch
    {
        < 5 => -(range + LightExtraRangeMsec),
        < 13 => (((weight - 4) / 9f) - 1f) * (range + LightExtraRangeMsec),
        < 20 => 0f,
        < 40 => (weight - 19) / 21f * range,
        _ => range,
    };
}
