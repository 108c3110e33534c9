namespace Pizza.Framework;

/// <summary>The rank of a colour scheme.</summary>
public enum ColorType
{
    Normal,
    Rich,
    Bonus,
}
