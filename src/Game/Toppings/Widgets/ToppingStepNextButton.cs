namespace Pizza.Toppings;

/// <summary>Ends a step early. It stays covered until a few pieces have been put.</summary>
public sealed class ToppingStepNextButton : ButtonParts
{
    const int PiecesToUncover = 3;

    public required Image Cover { get; init; }

    public void ShowCover()
    {
        Cover.Enabled = true;
        UpdateRaycastTarget(false);
    }

    public void HideCover()
    {
        Cover.Enabled = false;
        UpdateRaycastTarget(true);
    }

    public void OnPutToppingCallback(int amount)
    {
        if (amount == PiecesToUncover)
        {
            HideCover();
        }
    }

    public override void OnClick()
    {
        base.OnClick();
        Deactivate();
    }
}
