using System.Runtime.InteropServices;
using Vesk.Engine;

namespace Vesk.Desktop;

internal sealed unsafe partial class FrameRenderer
{
    private readonly AreaCanvas canvas = new();
    private readonly SpriteTexels texels = new();
    private readonly List<TexelPicture> laid = [];

    private XWindowPixels? windowPixels;

    // Frames in a row that changed only small areas: a twinkle, once it has gone on this long, goes to the CPU.
    private int partialFrames;

    /// <summary>From now on a steady twinkle's areas go straight into the window through <paramref name="pixels"/>; until then (and with none) GL draws every frame.</summary>
    public void ComposeTwinklesInto(XWindowPixels? pixels) => windowPixels = pixels;

    /// <summary>Whether the frame drawn last went straight into the window, leaving the back buffer behind it.</summary>
    public bool ShownDirectly { get; private set; }

    /// <summary>
    /// Where GL renders in software, each frame hands its pixels to the rasteriser's threads and waits for them, which
    /// costs more than a twinkle's few pixels: a steady twinkle's areas are composed here, on the calling thread, from
    /// the layers' pictures read back once and the moving sprites' textures copied once, and put straight into the
    /// window. False when something is not at hand yet (it is on its way): the frame is then drawn by GL.
    /// </summary>
    private bool ComposedOnCpu(DrawList list)
    {
        if (windowPixels is null || ++partialFrames <= MovingSprites.QuietFrames)
        {
            return false;
        }

        var runs = moving.Runs;
        laid.Clear();
        for (var i = 0; i <= runs.Count; i++)
        {
            if (Layer(i).OnCpu() is not { } picture)
            {
                return false;
            }

            laid.Add(picture);
        }

        var ready = true;
        foreach (var run in runs)
        {
            foreach (var draw in CollectionsMarshal.AsSpan(list.World)[run.From..run.To])
            {
                ready &= draw.Sprite.Texture.IsReleased || texels.TryGet(draw.Sprite.Texture, out _);
            }
        }

        if (!ready)
        {
            return false;
        }

        foreach (var area in drawn)
        {
            canvas.Begin(area);
            for (var i = 0; i <= runs.Count; i++)
            {
                canvas.Lay(laid[i].Pixels, Layer(i).Area, Layer(i).Opaque);
                if (i < runs.Count)
                {
                    PaintOnCpu(list, runs[i]);
                }
            }

            windowPixels.Put(canvas.Pixels, area);
        }

        windowPixels.Flush();
        return true;
    }

    private void PaintOnCpu(DrawList list, (int From, int To) run)
    {
        foreach (var draw in CollectionsMarshal.AsSpan(list.World)[run.From..run.To])
        {
            if (texels.TryGet(draw.Sprite.Texture, out var texture))
            {
                var placed = list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale);
                canvas.Paint(texture, draw.Sprite.Rect, placed, draw.Scale.X < 0, draw.Scale.Y < 0, draw.Color);
            }
        }
    }
}
