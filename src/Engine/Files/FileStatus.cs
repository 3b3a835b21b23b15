namespace Vesk.Engine;

/// <summary>What a path names and, for a regular file, how many bytes it holds: asked of the file system, nothing opened.</summary>
public readonly record struct FileStatus(FileKind Kind, long Length)
{
    /// <summary>The status of the path with its links followed; an error other than a missing entry is thrown as <see cref="IOException"/>.</summary>
    public static FileStatus Of(string path) =>
        OperatingSystem.IsLinux() ? LinuxFileStatus.Of(path) : ManagedStatus(path);

    /// <summary>Without the system's own call only folders can be told apart; enough where FIFOs and devices don't live among files.</summary>
    private static FileStatus ManagedStatus(string path)
    {
        if (Directory.Exists(path))
        {
            return new(FileKind.Folder, 0);
        }

        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        }

        return file.Exists ? new(FileKind.Regular, file.Length) : new(FileKind.Missing, 0);
    }
}
