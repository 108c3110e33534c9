namespace Pizza.Engine.Ui;

/// <summary>Fades everything on and under its node. What has faded away still takes the pointer.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;
}
