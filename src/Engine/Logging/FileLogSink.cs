using System.Text;

namespace Vesk.Engine;

/// <summary>
/// Appends formatted lines to a log file; the file is created with its folder. Each line goes straight to the
/// file with nothing kept in a buffer, so a line a full disk refuses is lost alone and closing never fails.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly FileStream file;

    public FileLogSink(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    public void Write(in LogEntry entry) => file.Write(Encoding.UTF8.GetBytes(entry.Format() + Environment.NewLine));

    public void Dispose() => file.Dispose();
}
