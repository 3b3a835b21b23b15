using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// What the window shows now, to tell whether a frame must be drawn: its draw list differs from the one on the
/// screen, a texture on it has new pixels, or the window was resized, uncovered by a focus change or restored.
/// </summary>
internal sealed class ScreenState(GpuTextures textures)
{
    private readonly DrawList shown = new();
    private bool anyDrawn;
    private bool focused;
    private bool minimized;

    public bool MustDraw(DrawList list)
    {
        var windowChanged = Raylib.IsWindowResized() || Raylib.IsWindowFocused() != focused || Raylib.IsWindowMinimized() != minimized;
        return !anyDrawn || windowChanged || !list.SameAs(shown) || textures.HasNewPixels(list);
    }

    public void Drawn(DrawList list)
    {
        shown.CopyFrom(list);
        anyDrawn = true;
        focused = Raylib.IsWindowFocused();
        minimized = Raylib.IsWindowMinimized();
    }
}
