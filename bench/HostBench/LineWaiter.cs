namespace Vesk.HostBench;

/// <summary>Reads a process's output on a thread of its own, so a benchmark can wait for a line without blocking the reading.</summary>
internal sealed class LineWaiter
{
    private readonly List<string> lines = [];

    public LineWaiter(StreamReader output)
    {
        new Thread(() =>
        {
            while (output.ReadLine() is { } line)
            {
                lock (lines)
                {
                    lines.Add(line);
                    Monitor.PulseAll(lines);
                }
            }
        })
        { IsBackground = true }.Start();
    }

    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
        }
    }

    /// <summary>The lines read since the last <see cref="Clear"/>.</summary>
    public List<string> Taken()
    {
        lock (lines)
        {
            return [.. lines];
        }
    }

    /// <summary>The first line since the last <see cref="Clear"/> with the text, waited for.</summary>
    public string WaitFor(string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (lines)
        {
            while (true)
            {
                if (lines.Find(l => l.Contains(text, StringComparison.Ordinal)) is { } found)
                {
                    return found;
                }

                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(lines, left))
                {
                    throw new TimeoutException($"no line with '{text}' within {timeout.TotalSeconds} s");
                }
            }
        }
    }
}
