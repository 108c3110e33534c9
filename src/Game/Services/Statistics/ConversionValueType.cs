namespace Pizza.Services;

/// <summary>What the attribution's conversion value counts.</summary>
public enum ConversionValueType { None = -1, Sessions, AdImpressions, Revenue }
