namespace Vesk.Engine;

/// <summary>
/// Where the pixels of a texture loaded from a file come from while they are not in memory. A file damaged past
/// its header gives transparent pixels; the loader names it once and does not load it again.
/// </summary>
internal sealed class PixelSource(string file, string resourcePath, ResourceLoader loader)
{
    public string File => file;

    public void DecodeInto(Span<byte> rgba)
    {
        try
        {
            ImageFile.DecodeInto(file, rgba);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            rgba.Clear();
            loader.ReportUndecodable(file, resourcePath, e.Message);
        }
    }
}
