namespace Pizza.Framework;

/// <summary>The tags by which triggers and sweeps know a node.</summary>
public static class Tags
{
    public const string Dough = "Dough";
    public const string RemoveTopping = "RemoveTopping";
    public const string SauceSpreader = "SauceSpreader";
    public const string MeltCheese = "MeltCheese";
    public const string Player = "Player";
}
