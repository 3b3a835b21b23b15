namespace Vesk.Engine;

/// <summary>
/// The game's log. Safe to call from any thread (ad networks answer on their own threads);
/// sinks are called under one lock so lines never interleave.
/// </summary>
public sealed class Log
{
    private readonly object gate = new();
    private ILogSink[] sinks;
    private readonly Func<DateTime> localNow;

    public Log(params ILogSink[] sinks)
        : this(() => DateTime.Now, sinks)
    {
    }

    public Log(Func<DateTime> localNow, params ILogSink[] sinks)
    {
        this.localNow = localNow;
        this.sinks = sinks;
    }

    public void AddSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks = [.. sinks, sink];
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            var entry = new LogEntry(localNow(), level, message);
            foreach (var sink in sinks)
            {
                try
                {
                    sink.Write(entry);
                }
                catch (IOException)
                {
                    // A full disk or a closed console must not take the game down with it.
                }
            }
        }
    }
}
