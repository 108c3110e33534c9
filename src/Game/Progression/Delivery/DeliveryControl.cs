namespace Pizza.Delivery;

/// <summary>The kitchen's way to the town. It takes a pizza along if one has been made on this visit.</summary>
public sealed class DeliveryControl : ButtonParts
{
    public override void OnClick()
    {
        if (KitchenVisit.Current.HasHandedOver)
        {
            ThisGameManager.Instance.OnMakedPizza();
        }
        else
        {
            ThisGameManager.Instance.TransScene((int)ObjectType.DeliveryScene);
        }
    }
}
