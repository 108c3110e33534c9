namespace Pizza.Progression;

/// <summary>The price tag of the next upgrade. It shows once a day, until the first pizza is begun.</summary>
public sealed class HomeBuilderButton : ButtonParts
{
    const int PaidCoins = 15;

    static readonly Appeal Appeal = new(EmphasisScale: 1.15f, FirstDelay: 0.5f, Interval: 2f);

    bool canUpgrade;
    Routine? appealCor;

    public required Text Text { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    public required Color OnColor { get; init; }

    public required Color OnShadowColor { get; init; }

    public required Color OffColor { get; init; }

    public required Color OffShadowColor { get; init; }

    public required Color RewardColor { get; init; }

    public required Color RewardShadowColor { get; init; }

    public required Image MoneyIcon { get; init; }

    public required Image MovieIcon { get; init; }

    public required KagayakiEffect KagayakiEffect { get; init; }

    public bool CanShow { get; set; } = true;

    /// <summary>Whether the button calls attention to itself when it next shows, if the upgrade is affordable.</summary>
    public bool CanAppeal { get; set; }

    public override bool CanActivate() => CanShow;

    public void UpdatePrice(int amount) => Text.Value = $"${amount}";

    public void UpdateStyle(bool isReward, bool canUpgrade)
    {
        this.canUpgrade = canUpgrade;
        (MoneyIcon.Enabled, MovieIcon.Enabled) = (!isReward, isReward);
        if (isReward)
        {
            Text.Value = "FREE";
            ChangeColor(RewardColor, RewardShadowColor);
        }
        else
        {
            ChangeColor(canUpgrade ? OnColor : OffColor, canUpgrade ? OnShadowColor : OffShadowColor);
        }
    }

    public void Paid() => CoinEffect.PlayEffect(PaidCoins);

    public void PlayAppeal()
    {
        StopAppeal();
        appealCor = Run(Appeal.Loop(this, KagayakiEffect));
    }

    public void StopAppeal()
    {
        Stop(appealCor);
        KagayakiEffect.ResetPos();
        ChangeScale(Vector3.One);
        CanAppeal = false;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CanShow = false;
        if (canUpgrade && CanAppeal)
        {
            PlayAppeal();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        StopAppeal();
    }
}
