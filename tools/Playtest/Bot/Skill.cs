namespace Pizza.Playtest;

/// <summary>What the bot knows about one screen or phase. It may read the scene, but acts only through the finger.</summary>
public abstract class Skill(Player player)
{
    protected Player Player => player;

    protected Finger Finger => player.Finger;

    protected bool IsCareful => player.Style == PlayStyle.Careful;

    /// <summary>Whether the game is waiting for what this skill does. Asked many times a second.</summary>
    public abstract bool Applies { get; }

    /// <summary>Plays some of the screen or phase; it is called again for as long as it applies.</summary>
    public abstract void Act();

    protected static bool CanTap(Component? button) => Finger.CanTap(button?.Node);

    protected void Tap(Component button) => Finger.Tap(button.Node);
}
