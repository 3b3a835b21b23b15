/*
 * Receives entries from Log.Write, which calls its sinks in turn under one lock.
 */
namespace Vesk.Engine;

public interface ILogSink
{
    void Write(in LogEntry entry);
}
