namespace Vesk.Engine;

/// <summary>Writes formatted lines to the console or to any other writer.</summary>
public sealed class TextWriterLogSink(TextWriter writer) : ILogSink
{
    public void Write(in LogEntry entry)
    {
        writer.WriteLine(entry.Format());
        writer.Flush();
    }
}
