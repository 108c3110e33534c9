namespace Pizza.Playtest;

/// <summary>Once, if careful, opens the settings and flips each switch there and back. It closes them whenever they are open.</summary>
sealed class TrySettings(Player player) : Skill(player)
{
    const int CuriousDay = 2;

    bool hasTried;

    public override bool Applies => CanTap(Button("Close")) || WantsToTry;

    static SettingsUI? Settings => Scene.Find<SettingsUI>();

    bool WantsToTry => IsCareful && !hasTried && CanTap(Scene.Find<OrderCanvas>()?.StartButton) && Progress.Day == CuriousDay;

    public override void Act()
    {
        if (WantsToTry)
        {
            hasTried = true;
            Tap(Button("Gear")!);
            foreach (var toggle in Scene.FindAll<SwitchIcon>().ToList())
            {
                Tap(toggle);
                Player.Reach("settings");
                Tap(toggle);
            }
        }

        Tap(Button("Close")!);
    }

    static Button? Button(string name) => Settings?.Node.GetAllInChildren<Button>().Find(button => button.Node.Name == name);
}
