namespace Pizza.Services;

/// <summary>The caption that a settings editor shows for the value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LabelAttribute(string label) : Attribute
{
    public string Label => label;
}
