namespace Pizza.Engine.Ui;

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a share of the rectangle, (0, 0) being its lower left corner.</summary>
    public static Vector2 ToPoint(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
