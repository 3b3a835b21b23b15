/*
 * Collects log entries in a list that doubles as its own lock, so one thread can read or clear
 * while another writes.
 */
namespace Vesk.Engine;

/// <summary>Keeps every line, for tests and the diagnostics views.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries
    {
        // A copy, so enumerating it is not disturbed by later writes.
        get
        {
            lock (entries)
            {
                return [.. entries];
            }
        }
    }

    /// <summary>
    /// Filters the snapshot taken at the call; entries written afterwards don't appear.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) =>
        Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Clear()
    {
        lock (entries)
        {
            entries.Clear();
        }
    }

    public void Write(in LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
        }
    }
}
