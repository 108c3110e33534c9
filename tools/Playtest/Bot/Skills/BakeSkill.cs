namespace Pizza.Playtest;

/// <summary>Watches the gauge and takes the pizza out when the plan says, or lets it burn.</summary>
public sealed class BakeSkill(Player player) : Skill(player)
{
    const float FullGauge = 0.999f;

    public override bool Applies => Scene.Find<BakePhase>() is { IsMyPhase: true } phase && CanTap(phase.MyBakeCanvas.TakeoutButton);

    public override void Act()
    {
        var phase = Scene.Find<BakePhase>()!;
        var screen = phase.MyBakeCanvas;
        Finger.WaitUntil(() => !phase.IsMyPhase || screen.CurrentRate >= MathF.Min(Player.Plan.BakeRate, FullGauge));
        Player.Reach("oven");
        if (phase.IsMyPhase)
        {
            Tap(screen.TakeoutButton);
        }
    }
}
