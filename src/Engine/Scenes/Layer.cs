namespace Pizza.Engine.Scenes;

/// <summary>One of 32 groups by which cameras, queries and collisions select nodes.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}
