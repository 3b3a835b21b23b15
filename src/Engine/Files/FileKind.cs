namespace Vesk.Engine;

/// <summary>What a path names once its links are followed.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    Fifo,
    Device,
    Socket,
}
