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

    public void WaitFor(string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (lines)
        {
            while (!lines.Exists(l => l.Contains(text, StringComparison.Ordinal)))
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(lines, left))
                {
                    throw new TimeoutException($"no line with '{text}' within {timeout.TotalSeconds} s");
                }
            }
        }
    }
}
