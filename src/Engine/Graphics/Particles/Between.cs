namespace Pizza.Engine.Graphics;

/// <summary>The bounds of a value that each particle draws at random. Write <c>(1, 2)</c>, or a single number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
