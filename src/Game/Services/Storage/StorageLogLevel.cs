/*
 * Keeps the storages' log level in the application's state, starting at Info, and lets detailed
 * lines through to the log only while the level is Vorbose.
 */
namespace Pizza.Services;

/// <summary>How much the storages say in the log.</summary>
public static class StorageLogLevel
{
    public enum Level { Vorbose, Info }

    public static Level LogLevel
    {
        get => App.Current.State<Setting>().Level;
        set => App.Current.State<Setting>().Level = value;
    }

    internal static void Verbose(string line)
    {
        if (LogLevel == Level.Vorbose)
        {
            Log.Info(line);
        }
    }

    sealed class Setting
    {
        public Level Level { get; set; } = Level.Info;
    }
}
