namespace Pizza.Services;

/// <summary>The lowest value that a settings editor accepts.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinAttribute(float min = 0f) : Attribute
{
    public float Min => min;
}
