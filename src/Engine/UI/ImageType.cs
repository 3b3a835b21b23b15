namespace Vesk.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Nine-sliced: corners keep their size, edges and middle stretch.</summary>
    Sliced,
}
