using System.Buffers.Binary;
using System.Text;

namespace Vesk.Desktop;

/// <summary>
/// The function symbols of a 64-bit little-endian ELF shared library's full symbol table (.symtab), which also
/// lists the functions the library does not export. Values are offsets from the library's load address.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTableSection = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private const byte FunctionType = 2;

    /// <summary>The offsets of the named functions that the file lists; none for a file that is no such ELF library.</summary>
    public static Dictionary<string, ulong> FindFunctions(byte[] file, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        if (!IsElf64LittleEndian(file))
        {
            return found;
        }

        var sectionHeaders = checked((int)ReadU64(file, 0x28));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var i = 0; i < sectionCount; i++)
        {
            var header = file.AsSpan(sectionHeaders + (i * SectionHeaderSize), SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection)
            {
                continue;
            }

            var stringSection = file.AsSpan(sectionHeaders + ((int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]) * SectionHeaderSize), SectionHeaderSize);
            var symbols = file.AsSpan(checked((int)ReadU64(header, 24)), checked((int)ReadU64(header, 32)));
            var symbolNames = file.AsSpan(checked((int)ReadU64(stringSection, 24)), checked((int)ReadU64(stringSection, 32)));
            for (var s = 0; s + SymbolSize <= symbols.Length; s += SymbolSize)
            {
                var symbol = symbols.Slice(s, SymbolSize);
                if ((symbol[4] & 0xF) == FunctionType && NameAt(symbolNames, BinaryPrimitives.ReadUInt32LittleEndian(symbol)) is { } name && names.Contains(name))
                {
                    found[name] = ReadU64(symbol, 8);
                }
            }
        }

        return found;
    }

    private static bool IsElf64LittleEndian(byte[] file) =>
        file.Length > 0x40 && file[0] == 0x7F && file[1] == (byte)'E' && file[2] == (byte)'L' && file[3] == (byte)'F' && file[4] == 2 && file[5] == 1;

    private static ulong ReadU64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

    private static string? NameAt(ReadOnlySpan<byte> table, uint offset)
    {
        if (offset >= table.Length)
        {
            return null;
        }

        var rest = table[(int)offset..];
        var end = rest.IndexOf((byte)0);
        return end < 0 ? null : Encoding.ASCII.GetString(rest[..end]);
    }
}
