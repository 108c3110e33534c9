namespace Pizza.Tests;

/// <summary>The progress that a player would miss.</summary>
public sealed record Standing(int Day, int Level, long Coins, string Toppings)
{
    public static Standing Now =>
        new(Progress.Day, LevelManager.Instance.CurrentLevel, Progress.Coins, string.Join(',', Progress.Toppings));
}
