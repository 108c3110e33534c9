namespace Pizza.Playtest;

/// <summary>Stretches the dough in widening circles that follow the outline.</summary>
public sealed class StretchSkill(Player player) : Skill(player)
{
    const float TurnsPerSecond = 1.3f;
    const float WideningSeconds = 4f;
    const float WidestShare = 0.82f;
    const float LongestSeconds = 15f;
    const float SettleSeconds = 0.6f;

    public override bool Applies => Scene.Find<StretchPhase>() is { IsMyPhase: true };

    /// <summary>Whether the dough has come to rest against the outline all the way round.</summary>
    public static bool IsFull() =>
        CookingManager.Instance.MyDough.Require<DoughStretcher>().MyLineList.TrueForAll(line => line.IsStretched);

    public override void Act()
    {
        var phase = Scene.Find<StretchPhase>()!;
        var stopsShort = Player.Plan.StretchRate < PizzaPlan.Perfect.StretchRate;

        // Until the button wakes, the rate may still be that of the pizza before.
        bool IsEnough() => CanTap(phase.NextButton) && phase.CurrentRate >= Player.Plan.StretchRate && (stopsShort || IsFull());

        Finger.Wait(1.1f);
        Player.Reach("dough");
        Circle(phase, IsEnough);
        Finger.Wait(SettleSeconds);
        Player.Reach("stretched");
        Tap(phase.NextButton);
    }

    /// <summary>Circles from the middle outward until the condition holds or patience ends, and returns the seconds it took.</summary>
    public float Circle(StretchPhase phase, Func<bool> isEnough)
    {
        var outline = phase.StretchJudgement.PartsList.Select(marker => marker.Node.Position).ToList();
        var seconds = 0f;
        Finger.Press(Finger.Over(Vector3.Zero));
        for (; seconds < LongestSeconds && !isEnough(); seconds += Clock.StepSeconds)
        {
            var way = QuenmarMath.DegToVec(seconds * TurnsPerSecond * 360f);
            var edge = outline.MaxBy(marker => Vector2.Dot(marker.XZ().Normalized(), way));
            var reach = edge.Length() * WidestShare * Scalar.Clamp01(seconds / WideningSeconds);
            Finger.MoveTo(Finger.Over(new Vector3(way.X, 0f, way.Y) * reach));
        }

        Finger.Release();
        return seconds;
    }
}
