namespace Vesk.Packages;

/// <summary>
/// Text notes kept in PNG files, each under a keyword: written as uncompressed iTXt chunks just before IEND, read
/// back from tEXt or iTXt (compressed or not). Files are read whole, so anything above <see cref="MaxFileBytes"/>,
/// and anything that is no regular file (a folder, FIFO or device, or a link to one), is refused before it is opened
/// (<see cref="PictureTextStatus.TooLarge"/>, <see cref="PictureTextStatus.NotAFile"/>); a note's text is limited to <see cref="MaxTextBytes"/>.
/// </summary>
public static class PngText
{
    public const long MaxFileBytes = PngFile.MaxBytes;
    public const int MaxTextBytes = TextChunk.MaxTextBytes;

    /// <summary>The note under <paramref name="keyword"/> in the file; the first one when there are several.</summary>
    public static PictureTextReading Read(string path, string keyword)
    {
        var (file, problem) = PngFile.Load(path);
        return file is null ? problem! : Find(file, keyword);
    }

    /// <summary>The note under <paramref name="keyword"/> in a PNG file's bytes; the first one when there are several.</summary>
    public static PictureTextReading Find(ReadOnlySpan<byte> file, string keyword)
    {
        var (chunks, fault) = PngChunks.Read(file);
        if (chunks is null)
        {
            return new(PngChunks.HasSignature(file) ? PictureTextStatus.Corrupt : PictureTextStatus.NotPng, null, fault!);
        }

        foreach (var chunk in chunks)
        {
            var data = file.Slice(chunk.DataOffset, chunk.DataLength);
            if (TextChunk.IsText(chunk) && TextChunk.KeywordOf(data) == keyword)
            {
                return TextChunk.Read(chunk.Type, data, keyword);
            }
        }

        return new(PictureTextStatus.Absent, null, $"it has no '{keyword}' note");
    }

    /// <summary>Adds the notes to a PNG file, replacing earlier notes of the same keywords; none, or what went wrong.</summary>
    public static string? Write(string path, IReadOnlyList<(string Keyword, string Text)> notes)
    {
        var (file, problem) = PngFile.Load(path);
        if (file is null)
        {
            return problem!.Detail;
        }

        var (chunks, fault) = PngChunks.Read(file);
        if (chunks is null)
        {
            return fault;
        }

        var keywords = notes.Select(n => n.Keyword).ToHashSet(StringComparer.Ordinal);
        using var output = new MemoryStream(file.Length + notes.Sum(n => n.Text.Length + 64));
        output.Write(file, 0, chunks[0].Start);
        foreach (var chunk in chunks)
        {
            if (chunk.Type == "IEND")
            {
                foreach (var (keyword, text) in notes)
                {
                    output.Write(PngChunks.Encode("iTXt", TextChunk.International(keyword, text)));
                }
            }
            else if (TextChunk.IsText(chunk) && TextChunk.KeywordOf(file.AsSpan(chunk.DataOffset, chunk.DataLength)) is { } old && keywords.Contains(old))
            {
                continue;
            }

            output.Write(file, chunk.Start, chunk.TotalLength);
        }

        return PngFile.Replace(path, output);
    }
}
