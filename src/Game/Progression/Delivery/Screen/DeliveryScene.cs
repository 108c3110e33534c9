namespace Pizza.Progression;

/// <summary>The town's root. It takes over a pizza that the kitchen has made.</summary>
public sealed class DeliveryScene : BaseScene
{
    public void OnTapsMakingPizza() => Log.Error("TODO: 吹き出し注文とは別の形でピザ作り");

    protected override void OnBegin() => Run(LateStart());

    static IEnumerable<Wait> LateStart()
    {
        // The delivery system reads its file in the first frame.
        yield return Wait.NextFrame;
        if (IOUtility.Preferences.LoadEncryptedObject<PizzaData>(PizzaData.StoredOrderKey) is { IsMaked: true } pizza)
        {
            // The pizza joins the deliveries and leaves the kitchen's hands in one save, or it would be delivered twice.
            IOUtility.SaveTogether(() =>
            {
                pizza.IsMaked = false;
                Log.Info($"maked:{pizza.OrderId}");
                DeliverySystem.Instance.OnFinishMakingPizza?.Invoke(pizza);
                IOUtility.Preferences.SaveEncryptedObject(PizzaData.StoredOrderKey, pizza);
            });
        }
    }
}
