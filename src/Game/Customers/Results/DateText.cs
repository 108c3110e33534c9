namespace Pizza.Customers;

/// <summary>The number of the current day, counted from 1.</summary>
public sealed class DateText : TextParts
{
    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateText($"DAY {ThisStageManager.Instance.CurrentDateData.currentDate + 1}");
    }
}
