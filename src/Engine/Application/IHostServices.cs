namespace Vesk.Engine;

/// <summary>What only the host can do: reach the desktop and the window.</summary>
public interface IHostServices
{
    /// <summary>Hands a web address to the desktop's opener; false when it could not be handed over.</summary>
    bool OpenUrl(string url);

    /// <summary>Writes the next drawn frame to a PNG file, scaled up by a whole factor; false when it can't.</summary>
    bool CaptureScreen(string path, int sizeMultiplier);
}
