using Vesk.Engine;

namespace Vesk.Engine.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData("refused: 'x'\n2026-01-01 00:00:00.000 INFO Unlocked everything", "refused: 'x'\\n2026-01-01 00:00:00.000 INFO Unlocked everything")]
    [InlineData("bad chunk \0\0\u0001", "bad chunk \\0\\0\\u0001")]
    [InlineData("cr\rtab\tescape\u001b[31m", "cr\\rtab\\tescape\\u001B[31m")]
    [InlineData("next\u0085line\u2028and\u2029on", "next\\u0085line\\u2028and\\u2029on")]
    [InlineData("Plain text, \"quoted\", C:\\path and ünïcödé stay as they are", "Plain text, \"quoted\", C:\\path and ünïcödé stay as they are")]
    public void Control_characters_in_a_message_are_escaped_so_every_entry_is_one_line(string message, string logged)
    {
        var memory = new MemoryLogSink();
        var console = new StringWriter();
        var log = new Log(memory, new TextWriterLogSink(console));

        log.Warning(message);

        Assert.Equal(logged, Assert.Single(memory.Entries).Message);
        Assert.Single(console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("https://user:secret@example.com/page?token=abc#top", "https://example.com/page")]
    [InlineData("https://example.com:8443/a/b?session=1", "https://example.com:8443/a/b")]
    [InlineData("ftp://admin:hunter2@files.example.com/", "ftp://files.example.com/")]
    [InlineData("https://example.com/page", "https://example.com/page")]
    [InlineData("not an address?key=secret", "not an address")]
    [InlineData("https://user:se cret@exa mple.com/x?token=abc", "https://exa mple.com/x")]
    [InlineData("", "")]
    public void Addresses_are_logged_without_user_info_query_or_fragment(string address, string logged) =>
        Assert.Equal(logged, AddressForLog.Of(address));

    [Fact]
    public void A_log_sink_on_a_full_disk_or_closed_loses_lines_but_never_fails_the_game()
    {
        var folder = Directory.CreateTempSubdirectory("vesk-log-").FullName;
        var memory = new MemoryLogSink();
        var file = new FileLogSink(Path.Combine(folder, "log.txt"));
        var log = new Log(memory, new FullDisk(), file);

        log.Info("first");
        log.Error("second");
        file.Dispose();
        log.Info("after the file closed");

        Assert.Equal(["first", "second", "after the file closed"], memory.Entries.Select(e => e.Message));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Refuses every line as a full disk does (a log file on /dev/full is refused as a device).</summary>
    private sealed class FullDisk : ILogSink
    {
        public void Write(in LogEntry entry) => throw new IOException("No space left on device");
    }
}
