namespace Pizza.Content;

/// <summary>What a customer's face shows.</summary>
public enum Mood
{
    Calm,
    Glad,
    Overjoyed,
    Doubtful,
    Sad,
    Cross,
}
