using System.Buffers.Text;
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Vesk.SlotDecorator;

/// <summary>
/// A look as a short text to pass around: "VL1." (the format's version), the look's text packed with deflate in
/// URL-safe base64, "." and the CRC-32 of that text in eight hex digits. A code that is cut, mistyped or of
/// another version reads as none.
/// </summary>
internal static class LookCode
{
    private const string Version = "VL1";
    private const int MostCodeChars = 8 * 1024;
    private const int MostTextBytes = 64 * 1024;

    public static string Of(Look look)
    {
        var text = Encoding.UTF8.GetBytes(look.ToText());
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            deflate.Write(text);
        }

        return $"{Version}.{Base64Url.EncodeToString(packed.ToArray())}.{Crc32.HashToUInt32(text):x8}";
    }

    public static Look? Read(string? code)
    {
        var parts = code?.Trim() is { Length: > 0 and <= MostCodeChars } trimmed ? trimmed.Split('.') : [];
        if (parts is not [Version, var payload, var checksum]
            || !uint.TryParse(checksum, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var expected)
            || !Base64Url.IsValid(payload))
        {
            return null;
        }

        var text = Unpacked(Base64Url.DecodeFromChars(payload));
        return text is not null && Crc32.HashToUInt32(text) == expected ? Look.Parse(Encoding.UTF8.GetString(text)) : null;
    }

    /// <summary>The packed text, or none when it is no deflate stream or unpacks to more than a look can be.</summary>
    private static byte[]? Unpacked(byte[] packed)
    {
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
            var text = new byte[MostTextBytes + 1];
            var length = 0;
            int read;
            while (length < text.Length && (read = deflate.Read(text, length, text.Length - length)) > 0)
            {
                length += read;
            }

            return length <= MostTextBytes ? text[..length] : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
