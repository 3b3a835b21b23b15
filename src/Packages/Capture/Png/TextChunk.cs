using System.IO.Compression;
using System.Text;

namespace Vesk.Packages;

/// <summary>
/// The data of PNG text chunks: tEXt is a Latin-1 keyword, a zero byte and Latin-1 text; iTXt is the keyword, a zero,
/// a compression flag and method, a language tag and a translated keyword (each ended by a zero), then UTF-8 text,
/// zlib-packed when the flag is 1.
/// </summary>
internal static class TextChunk
{
    public const int MaxTextBytes = 64 * 1024;

    public static bool IsText(PngChunk chunk) => chunk.Type is "tEXt" or "iTXt";

    /// <summary>The keyword a text chunk's data begins with; none when it has no valid one (1 to 79 bytes).</summary>
    public static string? KeywordOf(ReadOnlySpan<byte> data)
    {
        var end = data.IndexOf((byte)0);
        return end is > 0 and <= 79 ? Encoding.Latin1.GetString(data[..end]) : null;
    }

    public static PictureTextReading Read(string type, ReadOnlySpan<byte> data, string keyword)
    {
        var rest = data[(keyword.Length + 1)..];
        if (type == "tEXt")
        {
            return Found(rest, Encoding.Latin1);
        }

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

    /// <summary>The data of an uncompressed iTXt chunk without language tag or translated keyword.</summary>
    public static byte[] International(string keyword, string text)
    {
        var key = Encoding.Latin1.GetBytes(keyword);
        var body = Encoding.UTF8.GetBytes(text);
        var data = new byte[key.Length + 5 + body.Length];
        key.CopyTo(data, 0);
        body.CopyTo(data, key.Length + 5);
        return data;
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
}
