namespace Pizza.Content;

/// <summary>The outline of an open eye.</summary>
enum EyeShape
{
    Round,
    Tall,
    Wide,
    Almond,

    /// <summary>Under a heavy lid.</summary>
    Sleepy,
}
