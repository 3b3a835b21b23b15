/*
 * Opens FileLogSink on a log path that is already in use, is a special file, or has grown too
 * large, and reads the resulting files back. Each test has its own temporary folder, and sinks are
 * disposed before their files are read.
 */
namespace Vesk.Engine.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-log-").FullName;

    private string LogPath => Path.Combine(folder, "log.txt");

    public static TheoryData<string> SpecialKinds => SpecialFiles.Kinds;

    [Fact]
    public void A_second_game_writes_a_log_of_its_own_and_no_line_of_the_first_is_written_over()
    {
        using (var first = new FileLogSink(LogPath))
        using (var second = new FileLogSink(LogPath))
        {
            Write(first, "first game, line 1");
            Write(second, "second game, line 1");
            Write(first, "first game, line 2");
            Assert.Equal(Path.Combine(folder, "log.2.txt"), second.Path);
        }

        Assert.Equal(["first game, line 1", "first game, line 2"], Messages(LogPath));
        Assert.Equal(["Another copy of the game writes log.txt; this one writes log.2.txt", "second game, line 1"], Messages(Path.Combine(folder, "log.2.txt")));
        // With both sinks closed, the plain name is free again, so a later game gets log.txt and
        // not another number.
        using var later = new FileLogSink(LogPath);
        Assert.Equal(LogPath, later.Path);
    }

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_log_path_that_is_not_a_regular_file_is_refused_before_it_is_opened(string kind)
    {
        SpecialFiles.Make(kind, LogPath);

        // Opening a FIFO to write would wait for a reader that never comes.
        var refusal = Assert.Throws<IOException>(() => new FileLogSink(LogPath));

        Assert.EndsWith(", not a regular file", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_grown_past_its_limit_is_moved_aside_and_started_over()
    {
        File.WriteAllText(LogPath, "an old line\n");
        using (var grown = new FileStream(LogPath, FileMode.Open))
        {
            // Stretches the file to one byte past the limit without writing that much; the old
            // line stays at its start, which is why the check on the moved file uses StartsWith.
            grown.SetLength(FileLogSink.MaxBytes + 1);
        }

        using (var sink = new FileLogSink(LogPath))
        {
            Write(sink, "a new line");
        }

        Assert.Equal(["The log grew past 16 MB: its earlier lines are in log.txt.old", "a new line"], Messages(LogPath));
        Assert.StartsWith("an old line", File.ReadAllText(LogPath + FileLogSink.OldSuffix), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Write(FileLogSink sink, string message) => sink.Write(new LogEntry(DateTime.Now, LogLevel.Info, message));

    /// <summary>
    /// The message is the fourth part of a line. Splitting stops after three spaces, so spaces
    /// within the message survive, but a line with fewer than three would throw.
    /// </summary>
    private static string[] Messages(string path) =>
        [.. File.ReadAllLines(path).Select(l => l.Split(' ', 4)[3])];
}
