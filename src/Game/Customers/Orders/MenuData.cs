namespace Pizza.Customers;

/// <summary>The stored record of one menu.</summary>
public sealed class MenuData
{
    public bool isUnlcoked;
    public int starCount;
}
