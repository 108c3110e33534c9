namespace Pizza.Engine;

/// <summary>One line of the log. For an exception the message holds its stack too.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Message}";
}
