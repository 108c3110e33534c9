namespace Pizza.Playtest;

/// <summary>Looks at the verdict, notes the stars and hands the pizza over.</summary>
sealed class Serve(Player player) : Skill(player)
{
    const float AdmiringSeconds = 1.2f;

    public override bool Applies => CanTap(NextButton);

    static ButtonParts? NextButton => Scene.Find<LevelClearPanel>()?.NextButton;

    public override void Act()
    {
        Finger.Wait(AdmiringSeconds);
        if (Applies)
        {
            Player.Reach("verdict");
            Player.Stars.Add(OrderManager.Instance.StarJudgement.CurrentStar);
            Tap(NextButton!);
        }
    }
}
