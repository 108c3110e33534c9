namespace Pizza.Services;

/// <summary>An answer that may not be known yet.</summary>
public enum Ternary
{
    False = -1,
    Undefined = 0,
    True = 1,
}
