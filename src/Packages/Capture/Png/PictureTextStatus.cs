namespace Vesk.Packages;

/// <summary>What reading a text note from a picture file found.</summary>
public enum PictureTextStatus
{
    /// <summary>The picture carries the note.</summary>
    Found,

    /// <summary>A sound PNG file without that note.</summary>
    Absent,

    /// <summary>Not a PNG file at all.</summary>
    NotPng,

    /// <summary>A PNG file that is cut short or damaged, or whose note can't be read.</summary>
    Corrupt,

    /// <summary>Larger than any picture of the game; not read.</summary>
    TooLarge,

    /// <summary>A folder, FIFO, device or socket, or a link to one; not opened.</summary>
    NotAFile,

    /// <summary>The file can't be opened or read.</summary>
    Unreadable,
}
