namespace Pizza.Services;

/// <summary>The highest value that a settings editor accepts.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MaxAttribute(float max = 0f) : Attribute
{
    public float Max => max;
}
