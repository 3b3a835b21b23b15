using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// The kind and size of a file from Linux's statx, which follows links and opens nothing: .NET itself can't tell a
/// FIFO or a device from an empty file without opening it, and opening a FIFO waits for a writer.
/// </summary>
internal static partial class LinuxFileStatus
{
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    public static FileStatus Of(string path)
    {
        if (Statx(CurrentFolder, path, 0, TypeAndSize, out var status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder
                ? new(FileKind.Missing, 0)
                : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        var kind = (status.Mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Fifo,
            0x2000 or 0x6000 => FileKind.Device,
            _ => FileKind.Socket,
        };
        return new(kind, kind == FileKind.Regular ? (long)Math.Min(status.Size, long.MaxValue) : 0);
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out StatxBuffer status);

    /// <summary>The kernel's struct statx: the same layout on every architecture; only the type and size are read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}
