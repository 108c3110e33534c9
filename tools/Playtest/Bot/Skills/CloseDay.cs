namespace Pizza.Playtest;

/// <summary>Reads the day's result and moves on; a careful player first triples it.</summary>
sealed class CloseDay(Player player) : Skill(player)
{
    DateClearPanel? seen;

    public override bool Applies => CanTap(Scene.Find<DateClearPanel>()?.NextButton);

    public override void Act()
    {
        var panel = Scene.Find<DateClearPanel>()!;
        var triple = panel.Window.Require<DayResultWindow>().ClaimButton;
        var isFirstLook = panel != seen;
        seen = panel;
        if (isFirstLook)
        {
            Player.Reach("day-result");
        }

        Tap(isFirstLook && IsCareful && CanTap(triple) ? triple : panel.NextButton);
    }
}
