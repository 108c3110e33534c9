namespace Pizza.Delivery;

/// <summary>The delivery file. It holds the list twice; the nested text is the one that counts.</summary>
public sealed class DeliveryDataSet
{
    public string DeliveryDatasJson = "";
    public List<DeliveryData> DeliveryDatas = [];

    public static DeliveryDataSet FromJson(string json)
    {
        var set = Json.Read<DeliveryDataSet>(json);
        set.DeliveryDatas = Json.Read<Serialization<DeliveryData>>(set.DeliveryDatasJson).ToList();
        return set.DeliveryDatas?.TrueForAll(record => record?.TargetPizzaData is not null) == true
            ? set
            : throw new InvalidDataException("A delivery has no order.");
    }

    public string ToJson()
    {
        DeliveryDatasJson = Json.Write(new Serialization<DeliveryData>(DeliveryDatas));
        return Json.Write(this);
    }
}
