namespace Pizza.Framework;

/// <summary>Starts the game as soon as the finger comes down.</summary>
public class GameTransfer : Transfer, IPressHandler
{
    public virtual void OnPress() => OnDown();

    public void OnDown() => GameManager.Instance.StartGame();
}
