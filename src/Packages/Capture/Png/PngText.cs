using System.IO.Compression;
using System.Text;

namespace Vesk.Packages;

/// <summary>
/// Text notes kept in PNG files, each under a keyword: written as uncompressed iTXt chunks just before IEND, read
/// back from tEXt or iTXt (compressed or not). Files are read whole, so anything above <see cref="MaxFileBytes"/>
/// is refused before a byte is read, and a note's text is limited to <see cref="MaxTextBytes"/>.
/// </summary>
public static class PngText
{
    public const long MaxFileBytes = 32L * 1024 * 1024;
    public const int MaxTextBytes = 64 * 1024;

    private static readonly Encoding Latin1 = Encoding.Latin1;

    /// <summary>The note under <paramref name="keyword"/> in the file; the first one when there are several.</summary>
    public static PictureTextReading Read(string path, string keyword)
    {
        var (file, problem) = Load(path);
        if (file is null)
        {
            return problem!;
        }

        var (chunks, fault) = PngChunks.Read(file);
        if (chunks is null)
        {
            return PngChunks.HasSignature(file) ? new(PictureTextStatus.Corrupt, null, fault!) : new(PictureTextStatus.NotPng, null, fault!);
        }

        foreach (var chunk in chunks)
        {
            var data = file.AsSpan(chunk.DataOffset, chunk.DataLength);
            if (chunk.Type is "tEXt" or "iTXt" && KeywordOf(data) == keyword)
            {
                return ReadNote(chunk.Type, data, keyword);
            }
        }

        return new(PictureTextStatus.Absent, null, $"it has no '{keyword}' note");
    }

    /// <summary>Adds the notes to a PNG file, replacing earlier notes of the same keywords; none, or what went wrong.</summary>
    public static string? Write(string path, IReadOnlyList<(string Keyword, string Text)> notes)
    {
        var (file, problem) = Load(path);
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
            var data = file.AsSpan(chunk.DataOffset, chunk.DataLength);
            if (chunk.Type == "IEND")
            {
                foreach (var (keyword, text) in notes)
                {
                    output.Write(PngChunks.Encode("iTXt", InternationalText(keyword, text)));
                }
            }
            else if (chunk.Type is "tEXt" or "iTXt" && KeywordOf(data) is { } old && keywords.Contains(old))
            {
                continue;
            }

            output.Write(file, chunk.Start, chunk.TotalLength);
        }

        return Replace(path, output);
    }

    private static (byte[]? File, PictureTextReading? Problem) Load(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return (null, new(PictureTextStatus.Unreadable, null, "there is no such file"));
            }

            if (info.Length > MaxFileBytes)
            {
                return (null, new(PictureTextStatus.TooLarge, null, $"it is {info.Length / (1024 * 1024)} MB, more than a picture of the game can be"));
            }

            return (File.ReadAllBytes(path), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, new(PictureTextStatus.Unreadable, null, e.Message));
        }
    }

    private static string? KeywordOf(ReadOnlySpan<byte> data)
    {
        var end = data.IndexOf((byte)0);
        return end is > 0 and <= 79 ? Latin1.GetString(data[..end]) : null;
    }

    private static PictureTextReading ReadNote(string type, ReadOnlySpan<byte> data, string keyword)
    {
        var rest = data[(keyword.Length + 1)..];
        if (type == "tEXt")
        {
            return Found(rest, Latin1);
        }

        // iTXt: compression flag and method, language tag, translated keyword, then the text.
        if (rest.Length < 2 || rest[1] != 0 || rest[0] > 1)
        {
            return new(PictureTextStatus.Corrupt, null, $"its '{keyword}' note has an unknown compression");
        }

        var compressed = rest[0] == 1;
        rest = rest[2..];
        for (var field = 0; field < 2; field++)
        {
            var end = rest.IndexOf((byte)0);
            if (end < 0)
            {
                return new(PictureTextStatus.Corrupt, null, $"its '{keyword}' note is cut short");
            }

            rest = rest[(end + 1)..];
        }

        return compressed ? Inflate(rest.ToArray(), keyword) : Found(rest, Encoding.UTF8);
    }

    private static PictureTextReading Found(ReadOnlySpan<byte> text, Encoding encoding) =>
        text.Length > MaxTextBytes
            ? new(PictureTextStatus.Corrupt, null, $"its note is longer than {MaxTextBytes} bytes")
            : new(PictureTextStatus.Found, encoding.GetString(text), "");

    /// <summary>At most one byte more than a note may hold is inflated, so a small chunk can't unpack into a huge text.</summary>
    private static PictureTextReading Inflate(byte[] compressed, string keyword)
    {
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            var text = new byte[MaxTextBytes + 1];
            var length = 0;
            int read;
            while (length < text.Length && (read = inflater.Read(text, length, text.Length - length)) > 0)
            {
                length += read;
            }

            return Found(text.AsSpan(0, length), Encoding.UTF8);
        }
        catch (InvalidDataException)
        {
            return new(PictureTextStatus.Corrupt, null, $"its '{keyword}' note can't be unpacked");
        }
    }

    private static byte[] InternationalText(string keyword, string text)
    {
        var key = Latin1.GetBytes(keyword);
        var body = Encoding.UTF8.GetBytes(text);
        var data = new byte[key.Length + 5 + body.Length];
        key.CopyTo(data, 0);
        body.CopyTo(data, key.Length + 5);
        return data;
    }

    /// <summary>Writes beside the file, then moves over it, so a failed write leaves the picture as it was.</summary>
    private static string? Replace(string path, MemoryStream content)
    {
        var temporary = path + ".notes-" + Guid.NewGuid().ToString("N");
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                content.WriteTo(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return e.Message;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What is left is a stray scratch file beside the picture, no harm to the picture itself.
        }
    }
}
