namespace Pizza.Engine;

/// <summary>A run's log. It keeps nothing itself: hosts and tests listen. Any thread may write.</summary>
public sealed class AppLog
{
    readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    public int ErrorCount { get; private set; }

    public void Write(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            ErrorCount += entry.Level == LogLevel.Error ? 1 : 0;
            Written?.Invoke(entry);
        }
    }
}
