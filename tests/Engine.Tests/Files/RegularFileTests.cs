/*
 * Tries RegularFile.Read on special files, on sizes around the limit, and on links and missing
 * paths. Each test works in its own temporary folder, where FilePath is the one name that the
 * special file or the plain file takes. Results are told apart by Status, and Bytes is null when
 * the file is refused.
 */
namespace Vesk.Engine.Tests;

public sealed class RegularFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-files-").FullName;

    private string FilePath => Path.Combine(folder, "file");

    public static TheoryData<string> SpecialKinds => SpecialFiles.Kinds;

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_file_that_is_not_regular_is_refused_without_being_opened(string kind)
    {
        SpecialFiles.Make(kind, FilePath);

        // A FIFO opened for reading would wait here for a writer that never comes; /dev/zero would never end.
        var reading = RegularFile.Read(FilePath, 1024);

        Assert.Equal(FileReadStatus.NotRegular, reading.Status);
        Assert.Null(reading.Bytes);
        Assert.EndsWith(", not a regular file", reading.Detail, StringComparison.Ordinal);
    }

    /// <summary>
    /// The limit itself is still allowed: 10 bytes under a limit of 10 are read, 11 are not. An
    /// empty file counts as read and gives an empty array, not null.
    /// </summary>
    [Theory]
    [InlineData(10, 10, FileReadStatus.Read)]
    [InlineData(11, 10, FileReadStatus.TooLarge)]
    [InlineData(0, 10, FileReadStatus.Read)]
    public void A_regular_file_is_read_whole_up_to_its_limit(int length, int limit, FileReadStatus status)
    {
        File.WriteAllBytes(FilePath, new byte[length]);

        var reading = RegularFile.Read(FilePath, limit);

        Assert.Equal(status, reading.Status);
        Assert.Equal(status == FileReadStatus.Read ? length : null, reading.Bytes?.Length);
    }

    [Fact]
    public void A_link_to_a_regular_file_is_read_and_a_missing_or_dangling_one_is_missing()
    {
        File.WriteAllText(FilePath, "kept");
        File.CreateSymbolicLink(FilePath + ".link", FilePath);
        File.CreateSymbolicLink(FilePath + ".dangling", FilePath + ".nowhere");

        Assert.Equal("kept"u8.ToArray(), RegularFile.Read(FilePath + ".link", 10).Bytes);
        Assert.Equal(FileReadStatus.Missing, RegularFile.Read(FilePath + ".dangling", 10).Status);
        // FilePath is a plain file here, so nothing can exist beneath it, and that too must come
        // back as Missing rather than as an exception.
        Assert.Equal(FileReadStatus.Missing, RegularFile.Read(Path.Combine(FilePath, "below a file"), 10).Status);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
