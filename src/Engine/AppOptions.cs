namespace Pizza.Engine;

/// <summary>What a host decides about a run. The defaults suit a test.</summary>
public sealed record AppOptions
{
    public int Seed { get; init; } = 1;

    public string ProductName { get; init; } = "Forno";

    public string Identifier { get; init; } = "example.forno";

    public string Version { get; init; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The data folder. A run given the folder of an earlier one is its restart.</summary>
    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public bool IsDevelopment { get; init; }

    /// <summary>The calendar. Without one it starts at <see cref="StartTime"/> and moves with the steps.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
}
