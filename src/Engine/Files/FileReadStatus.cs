namespace Vesk.Engine;

public enum FileReadStatus
{
    /// <summary>The bytes were read.</summary>
    Read,

    /// <summary>There is no such file.</summary>
    Missing,

    /// <summary>A folder, FIFO, device or socket (or a link to one); not opened.</summary>
    NotRegular,

    /// <summary>Larger than the reader takes; not opened.</summary>
    TooLarge,

    /// <summary>The file can't be opened or read.</summary>
    Unreadable,
}
