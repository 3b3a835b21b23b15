namespace Vesk.Packages;

/// <summary>One chunk of a PNG file: its four-letter type and where its data lies in the file's bytes.</summary>
internal readonly record struct PngChunk(string Type, int Start, int DataOffset, int DataLength)
{
    /// <summary>Length, type, data and CRC.</summary>
    public int TotalLength => DataLength + 12;
}
