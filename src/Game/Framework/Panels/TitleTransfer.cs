namespace Pizza.Framework;

/// <summary>Restarts the game on a tap.</summary>
public sealed class TitleTransfer : Transfer
{
    public override void OnClick() => GameManager.Instance.Retry();
}
