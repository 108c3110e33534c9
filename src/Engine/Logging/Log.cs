/*
 * Static shortcuts that wrap their argument in a LogEntry, or hand over the exception, and pass it
 * to the AppLog of whichever run is current.
 */
namespace Pizza.Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Log.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => App.Current.Log.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => App.Current.Log.Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => App.Current.Log.Write(exception);
}
