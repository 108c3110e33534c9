namespace Pizza.Customers;

/// <summary>The model of a paddle or box skin, which can also be shown inside a screen.</summary>
public class ReplicaSkin : Component
{
    public void BecomeUIObj() => SetLayerRecursively(Node, Layers.UIObj);

    public void SetLayerRecursively(Node obj, Layer layer) => obj.SetLayerDeep(layer);
}
