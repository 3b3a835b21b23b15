using System.Text;

namespace Vesk.Engine;

/// <summary>
/// The game's log. Safe to call from any thread (ad networks answer on their own threads);
/// sinks are called under one lock so lines never interleave. Control characters in a message are written as
/// escapes, so text from outside (a file name, an address, a decoder's message) can't end a line or forge one.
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
            var entry = new LogEntry(localNow(), level, Escaped(message));
            foreach (var sink in sinks)
            {
                try
                {
                    sink.Write(entry);
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException)
                {
                    // A full disk, a closed console or a log file closed at quit must not take the game down with it.
                }
            }
        }
    }

    /// <summary>The message with every control character (and the Unicode line breaks) as a visible escape.</summary>
    private static string Escaped(string message)
    {
        if (!message.Any(NeedsEscape))
        {
            return message;
        }

        var text = new StringBuilder(message.Length + 8);
        foreach (var c in message)
        {
            if (!NeedsEscape(c))
            {
                text.Append(c);
                continue;
            }

            text.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\0' => "\\0",
                _ => $"\\u{(int)c:X4}",
            });
        }

        return text.ToString();
    }

    private static bool NeedsEscape(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
}
