namespace Pizza.Customers;

/// <summary>The model of a paddle or box skin, which can also be shown inside a screen.</summary>
public class ReplicaSkin : Component
{
    /// <summary>How a screen turns the model, in degrees, so that its face shows.</summary>
    public virtual Vector3 DisplayAngles => new(-30f, 90f, -90f);

    public void BecomeUIObj() => SetLayerRecursively(Node, Layers.UIObj);

    public void SetLayerRecursively(Node obj, Layer layer) => obj.SetLayerDeep(layer);
}
