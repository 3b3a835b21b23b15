/*
 * Checks that PngText adds, replaces and reads text notes in PNG files and refuses damaged ones
 * with a reason. Picture writes a small sound image, with extra chunks spliced in before its end
 * if asked. Chunk, Crc and Deflate build those chunks by hand, so the reader is tested against
 * bytes that PngText did not write itself. BadFile makes one faulty file for each name in the
 * theory. All files live in a temporary folder that Dispose deletes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Vesk.Engine;
using Vesk.Engine.Tests;

namespace Vesk.Packages.Tests.Capture;

/// <summary>
/// Text notes in PNG files: written before IEND without touching the picture, read back from iTXt or tEXt, and
/// every kind of bad file refused with its reason instead of read past its end.
/// </summary>
public sealed class PngTextTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-png-text-").FullName;

    [Fact]
    public void A_note_written_is_read_back_and_a_second_one_of_its_keyword_replaces_it_leaving_the_picture_as_it_was()
    {
        var path = Picture("picture.png");
        var pixels = File.ReadAllBytes(path);

        Assert.Null(PngText.Write(path, [("VeskLook", "hair_3_Hue+020\nskin_1"), ("Comment", "Über")]));
        // Names only one of the two keywords, so the comment written before must survive this
        // write.
        Assert.Null(PngText.Write(path, [("VeskLook", "skin_2")]));

        Assert.Equal(new PictureTextReading(PictureTextStatus.Found, "skin_2", ""), PngText.Read(path, "VeskLook"));
        Assert.Equal("Über", PngText.Read(path, "Comment").Text);
        // The last 12 bytes are the IEND chunk: length, type and CRC of four bytes each and no
        // data. Notes go in before it, so everything up to there must be the same as before.
        Assert.Equal(pixels[..^12], File.ReadAllBytes(path)[..(pixels.Length - 12)]);
        // "Vesk" is the beginning of a keyword that is present, so this fails if keywords are
        // matched by prefix.
        Assert.Equal(PictureTextStatus.Absent, PngText.Read(path, "Vesk").Status);
        // The picture must be the only file left: a write may leave no temporary file behind.
        Assert.Single(Directory.EnumerateFiles(folder));
    }

    [Theory]
    [InlineData("tEXt")]
    [InlineData("iTXt")]
    [InlineData("compressed iTXt")]
    public void Notes_other_programs_write_are_read_too(string kind)
    {
        // A tEXt chunk holds the keyword, a zero and Latin-1 text. An iTXt chunk has after the
        // keyword a compression flag, a method, a language and a translated keyword, the last two
        // each ended by a zero, then UTF-8 text. In the compressed form the flag is 1 and both
        // strings are empty, hence 1, 0, 0, 0.
        var path = Picture("other.png", kind switch
        {
            "tEXt" => Chunk("tEXt", [.. Latin1("VeskLook\0"), .. Latin1("skin_3")]),
            "iTXt" => Chunk("iTXt", [.. Latin1("VeskLook\0"), 0, 0, .. Latin1("en\0Look\0"), .. Encoding.UTF8.GetBytes("skin_3")]),
            _ => Chunk("iTXt", [.. Latin1("VeskLook\0"), 1, 0, 0, 0, .. Deflate("skin_3")]),
        });

        Assert.Equal("skin_3", PngText.Read(path, "VeskLook").Text);
    }

    /// <summary>
    /// The last column tells whether the file's chunks are sound although the note in it is bad.
    /// Such a file reads as corrupt but still takes a new note, so the status alone does not decide
    /// whether a write succeeds.
    /// </summary>
    [Theory]
    [InlineData("not a PNG", PictureTextStatus.NotPng, false)]
    [InlineData("an empty file", PictureTextStatus.NotPng, false)]
    [InlineData("cut in its last chunk", PictureTextStatus.Corrupt, false)]
    [InlineData("without IEND", PictureTextStatus.Corrupt, false)]
    [InlineData("a chunk longer than the file", PictureTextStatus.Corrupt, false)]
    [InlineData("a chunk that fails its CRC", PictureTextStatus.Corrupt, false)]
    [InlineData("a chunk type that is not letters", PictureTextStatus.Corrupt, false)]
    [InlineData("a note longer than 64 KB", PictureTextStatus.Corrupt, true)]
    [InlineData("a compressed note that unpacks past 64 KB", PictureTextStatus.Corrupt, true)]
    [InlineData("a compressed note that is not zlib", PictureTextStatus.Corrupt, true)]
    [InlineData("an unknown compression", PictureTextStatus.Corrupt, true)]
    [InlineData("50 MB", PictureTextStatus.TooLarge, false)]
    [InlineData("no file", PictureTextStatus.Unreadable, false)]
    [InlineData("a folder", PictureTextStatus.NotAFile, false)]
    [InlineData("a FIFO", PictureTextStatus.NotAFile, false)]
    [InlineData("a link to /dev/zero", PictureTextStatus.NotAFile, false)]
    [InlineData("a link to a FIFO", PictureTextStatus.NotAFile, false)]
    public void Bad_files_are_refused_with_their_reason_and_only_a_sound_one_takes_a_new_note(string kind, PictureTextStatus status, bool sound)
    {
        var path = BadFile(kind);
        // Null when no bytes could be read, as with a missing file; the comparison at the end is
        // then skipped.
        var before = RegularFile.Read(path, PngText.MaxFileBytes).Bytes;

        var reading = PngText.Read(path, "VeskLook");
        var written = PngText.Write(path, [("VeskLook", "skin_1")]);

        Assert.Equal(status, reading.Status);
        Assert.Null(reading.Text);
        Assert.NotEmpty(reading.Detail);
        // Write returns null on success and otherwise a reason, so null must go with a sound file.
        Assert.Equal(sound, written is null);
        Assert.Equal(sound ? "skin_1" : null, PngText.Read(path, "VeskLook").Text);
        if (!sound && before is not null)
        {
            Assert.Equal(before, File.ReadAllBytes(path));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string BadFile(string kind)
    {
        var good = File.ReadAllBytes(Picture("good.png"));
        var path = Path.Combine(folder, "bad.png");
        switch (kind)
        {
            case "not a PNG": File.WriteAllText(path, "GIF89a and more"); break;
            case "an empty file": File.WriteAllBytes(path, []); break;
            // Four bytes less takes the CRC off IEND, while the next case removes the whole
            // 12-byte chunk.
            case "cut in its last chunk": File.WriteAllBytes(path, good[..^4]); break;
            case "without IEND": File.WriteAllBytes(path, good[..^12]); break;
            case "a chunk longer than the file":
                // Offset 8, just behind the signature, is the length of the first chunk. The value
                // is 2,147,483,632: adding the signature and the chunk's own 12 bytes passes the
                // largest int, so a bounds check in plain int arithmetic would wrap round.
                BinaryPrimitives.WriteUInt32BigEndian(good.AsSpan(8), 0x7FFF_FFF0);
                File.WriteAllBytes(path, good);
                break;
            case "a chunk that fails its CRC":
                // Byte 20 is in the header's data: 8 bytes of signature, 4 of length, 4 of type
                // and 4 of width come before it. One flipped bit in the height no longer fits the
                // stored CRC.
                good[20] ^= 1;
                File.WriteAllBytes(path, good);
                break;
            case "a chunk type that is not letters":
                // Chunk gives it a correct CRC, so the digit in the type is the only thing wrong.
                return Picture("bad.png", Chunk("ab1d", [1, 2]));
            case "a note longer than 64 KB":
                // One byte over the limit: 65,537 bytes of text.
                return Picture("bad.png", Chunk("tEXt", [.. Latin1("VeskLook\0"), .. new byte[(64 * 1024) + 1]]));
            case "a compressed note that unpacks past 64 KB":
                // Ten million equal letters pack into far less than 64 KB, so the limit has to be
                // applied while unpacking and not to the chunk's size.
                return Picture("bad.png", Chunk("iTXt", [.. Latin1("VeskLook\0"), 1, 0, 0, 0, .. Deflate(new string('a', 10_000_000))]));
            case "a compressed note that is not zlib":
                return Picture("bad.png", Chunk("iTXt", [.. Latin1("VeskLook\0"), 1, 0, 0, 0, 9, 9, 9, 9]));
            case "an unknown compression":
                // The flag says compressed, but the method is 7, where PNG defines only 0.
                return Picture("bad.png", Chunk("iTXt", [.. Latin1("VeskLook\0"), 1, 7, 0, 0, 1]));
            case "50 MB":
                File.WriteAllBytes(path, good);
                using (var file = new FileStream(path, FileMode.Open))
                {
                    // Stretches a sound picture to the size without writing the bytes out, so its
                    // start is still valid and only the length can be the reason for refusal.
                    file.SetLength(50L * 1024 * 1024);
                }

                break;
            // "no file" has no case here: nothing is written and the path returned does not exist.
            case "a folder" or "a FIFO" or "a link to /dev/zero" or "a link to a FIFO": SpecialFiles.Make(kind, path); break;
        }

        return path;
    }

    /// <summary>A small picture; <paramref name="extra"/> goes in just before its IEND.</summary>
    private string Picture(string name, byte[]? extra = null)
    {
        var png = TestPng.Encode(3, 2, (x, y) => ((byte)(80 * x), (byte)(100 * y), 50, 255));
        var path = Path.Combine(folder, name);
        // Splits the picture 12 bytes before its end, where IEND begins, and puts the extra chunk
        // in between.
        File.WriteAllBytes(path, extra is null ? png : [.. png[..^12], .. extra, .. png[^12..]]);
        return path;
    }

    /// <summary>
    /// Builds a whole chunk: big-endian length, type, data, CRC. The length counts the data alone,
    /// while the CRC covers type and data. Two bytes of data give 14 bytes in all, with the CRC at
    /// offset 10. The type must be four ASCII characters.
    /// </summary>
    private static byte[] Chunk(string type, byte[] data)
    {
        var chunk = new byte[data.Length + 12];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)data.Length);
        Encoding.ASCII.GetBytes(type, chunk.AsSpan(4));
        data.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc(chunk.AsSpan(4, 4 + data.Length)));
        return chunk;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit with the reflected polynomial. It starts
    /// from all ones and is inverted at the end; without either step the sums would not match those
    /// of a PNG reader.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }

    private static byte[] Latin1(string text) => Encoding.Latin1.GetBytes(text);

    private static byte[] Deflate(string text)
    {
        using var packed = new MemoryStream();
        // The inner block has to end before the bytes are taken: disposing the stream writes out
        // the last data and the zlib checksum.
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            z.Write(Encoding.UTF8.GetBytes(text));
        }

        return packed.ToArray();
    }
}
