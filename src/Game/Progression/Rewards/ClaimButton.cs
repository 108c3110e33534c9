namespace Pizza.Progression;

/// <summary>A button that pays a fixed amount on every tap; a developer's tool, on no shipped screen.</summary>
public sealed class ClaimButton : ButtonParts
{
    public required TextParts TextParts { get; init; }

    public int ClaimMoney { get; init; } = 9999;

    public override void OnClick()
    {
        MoneyManager.Instance.Earn(ClaimMoney);
        base.OnClick();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        TextParts.UpdateText($"{ClaimMoney}");
    }
}
