using System.Text;

namespace Vesk.Engine;

/// <summary>
/// Appends formatted lines to a log file; the file is created with its folder. Each line goes straight to the
/// file with nothing kept in a buffer, so a line a full disk refuses is lost alone and closing never fails.
/// One log per running game: the file is held under an advisory lock, and a second copy of the game on the same
/// data folder writes "log.2.txt" (then "log.3.txt" and on) instead of writing over the first one's lines. A path
/// that is no regular file (a FIFO, a device, a folder, or a link to one) is refused before it is opened; a log
/// grown past <see cref="MaxBytes"/> is moved aside to "log.txt.old" and started over.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 16L * 1024 * 1024;
    public const string OldSuffix = ".old";
    private const int MostCopies = 16;

    private readonly FileStream file;

    /// <summary>Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when no log file can be had.</summary>
    public FileLogSink(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        for (var copy = 1; copy <= MostCopies; copy++)
        {
            var candidate = Numbered(path, copy);
            // Its size is no reason to refuse it: a grown log starts over below.
            if (RegularFile.Refusal(candidate, long.MaxValue) is { Status: not FileReadStatus.Missing } refusal)
            {
                throw new IOException(refusal.Detail);
            }

            if (TryOpen(candidate) is not { } opened)
            {
                continue;
            }

            file = opened;
            Path = candidate;
            if (copy > 1)
            {
                Note(LogLevel.Info, $"Another copy of the game writes {System.IO.Path.GetFileName(path)}; this one writes {System.IO.Path.GetFileName(candidate)}");
            }

            if (file.Length > MaxBytes && StartOver(candidate) is { } fresh)
            {
                file.Dispose();
                file = fresh;
                Note(LogLevel.Warning, $"The log grew past {MaxBytes / (1024 * 1024)} MB: its earlier lines are in {System.IO.Path.GetFileName(candidate)}{OldSuffix}");
            }

            return;
        }

        throw new IOException($"{MostCopies} copies of the game write their logs there already");
    }

    /// <summary>The file this game writes.</summary>
    public string Path { get; } = "";

    public void Write(in LogEntry entry) => file.Write(Encoding.UTF8.GetBytes(entry.Format() + Environment.NewLine));

    public void Dispose() => file.Dispose();

    /// <summary>"log.txt", "log.2.txt", "log.3.txt"...</summary>
    public static string Numbered(string path, int copy) =>
        copy == 1 ? path : System.IO.Path.ChangeExtension(path, null) + "." + copy + System.IO.Path.GetExtension(path);

    /// <summary>The file opened for appending under its lock; none when another game holds it.</summary>
    private static FileStream? TryOpen(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        }
        catch (IOException e) when (FileLock.IsHeldElsewhere(e))
        {
            return null;
        }
    }

    /// <summary>Moves the held log aside and opens a new one; none (the old one is kept on) when that can't be done.</summary>
    private static FileStream? StartOver(string path)
    {
        try
        {
            File.Move(path, path + OldSuffix, overwrite: true);
            return TryOpen(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void Note(LogLevel level, string message) => Write(new LogEntry(DateTime.Now, level, message));
}
