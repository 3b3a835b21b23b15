using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// What the window shows now, to tell whether a frame must be drawn: its draw list differs from the one on the
/// screen, a texture on it has new pixels, or the window asked to be drawn again (uncovered, resized, restored).
/// </summary>
internal sealed class ScreenState(GpuTextures textures)
{
    private readonly DrawList shown = new();
    private bool anyDrawn;

    public bool MustDraw(DrawList list, bool windowAsked) => !anyDrawn || windowAsked || !list.SameAs(shown) || textures.HasNewPixels(list);

    public void Drawn(DrawList list)
    {
        shown.CopyFrom(list);
        anyDrawn = true;
    }
}
