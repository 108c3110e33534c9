/*
 * Shows the wallet's amount with a dollar sign, read on activation and, if subscribed, on each
 * change that MoneyManager reports.
 */
namespace Pizza.Progression;

/// <summary>The coin counter.</summary>
public sealed class CurrentCoinText : TextParts
{
    /// <summary>Follows the wallet; otherwise the amount is read only on activation.</summary>
    public bool SubscribeToMoneyManager { get; set; } = true;

    public void UpdateAmount(long amount) => UpdateText($"${amount}");

    /// <summary>
    /// Raising the flag before subscribing makes a second call do nothing; a double subscription
    /// would run UpdateAmount twice for one change.
    /// </summary>
    public void EnableToSubScrive()
    {
        if (!SubscribeToMoneyManager)
        {
            SubscribeToMoneyManager = true;
            Subscribe();
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateAmount(MoneyManager.Instance.CurrentAmount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SubscribeToMoneyManager)
        {
            Subscribe();
        }
    }

    void Subscribe() => MoneyManager.Instance.OnUpdateAmountAction += UpdateAmount;
}
