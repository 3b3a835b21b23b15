namespace Vesk.Engine;

/// <summary>
/// Where the pixels of a texture loaded from a file come from while they are not in memory. A file damaged past
/// its header gives transparent pixels and one error line, however often it is decoded.
/// </summary>
internal sealed class PixelSource(string file, string resourcePath, Log log)
{
    private bool reported;

    public void DecodeInto(Span<byte> rgba)
    {
        try
        {
            ImageFile.DecodeInto(file, rgba);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            rgba.Clear();
            if (!reported)
            {
                reported = true;
                log.Error($"Resource '{resourcePath}' could not be decoded from {Path.GetFileName(file)}: {e.Message}");
            }
        }
    }
}
