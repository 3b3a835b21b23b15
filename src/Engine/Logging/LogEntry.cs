namespace Vesk.Engine;

public readonly record struct LogEntry(DateTime LocalTime, LogLevel Level, string Message)
{
    public string LevelTag => Level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };

    /// <summary>"&lt;local time&gt; &lt;LEVEL&gt; &lt;message&gt;", the line written to the console and the log file.</summary>
    public string Format() => $"{LocalTime:yyyy-MM-dd HH:mm:ss.fff} {LevelTag} {Message}";
}
