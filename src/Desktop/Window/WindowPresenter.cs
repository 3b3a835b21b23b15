using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Shows each drawn frame in the window. Where GLX can copy a part of the back buffer to the window
/// (GLX_MESA_copy_sub_buffer), every frame goes out that way: the back buffer then always holds the frame shown, so
/// a frame may draw and show only the area that changed. Elsewhere a frame is swapped in whole, and the back buffer
/// is lost with each swap.
/// </summary>
internal sealed unsafe class WindowPresenter
{
    private readonly SDL_Renderer* renderer;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    private readonly nint display;
    private readonly nint drawable;

    private WindowPresenter(SDL_Renderer* renderer, delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer, nint display, nint drawable)
    {
        this.renderer = renderer;
        this.copySubBuffer = copySubBuffer;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>Whether the back buffer keeps the frame shown, so the next frame may draw over a part of it.</summary>
    public bool KeepsLastFrame => copySubBuffer is not null;

    /// <summary>Call on the main thread once the renderer exists: its GL context is then the current one.</summary>
    public static WindowPresenter For(SdlWindow window) => WithCopySubBuffer(window) ?? new WindowPresenter(window.Renderer, null, 0, 0);

    /// <summary>Shows the <paramref name="areas"/> (window pixels) of the frame drawn; without a kept back buffer, all of it.</summary>
    public void Present(IReadOnlyList<SDL_Rect> areas)
    {
        if (copySubBuffer is null)
        {
            SDL3.SDL_RenderPresent(renderer);
            return;
        }

        int width, height;
        SDL3.SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        SDL3.SDL_FlushRenderer(renderer);

        // The back buffer holds the whole frame, so one copy of the box around the areas shows them all: each copy
        // waits for the software rasteriser's threads, which costs more than the pixels between the areas.
        var shown = areas[0];
        foreach (var area in areas)
        {
            var next = area;
            SDL3.SDL_GetRectUnion(&shown, &next, &shown);
        }

        // GLX counts rows from the bottom; the copy flushes GL itself.
        copySubBuffer(display, drawable, shown.x, height - shown.y - shown.h, shown.w, shown.h);
    }

    private static WindowPresenter? WithCopySubBuffer(SdlWindow window)
    {
        if (SDL3.SDL_GetRendererName(window.Renderer) != "opengl" || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return null;
        }

        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var currentDrawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var procAddress))
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        if (display == 0 || drawable == 0)
        {
            return null;
        }

        var screen = (int)SDL3.SDL_GetNumberProperty(SDL3.SDL_GetWindowProperties(window.Handle), SDL3.SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var offered = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensions)(display, screen)) ?? "";
        if (!offered.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
        {
            return null;
        }

        // Under GLVND every name gets an entry point: only the extension string says whether it works.
        var name = "glXCopySubBufferMESA\0"u8;
        nint copy;
        fixed (byte* n = name)
        {
            copy = ((delegate* unmanaged<byte*, nint>)procAddress)(n);
        }

        return copy == 0 ? null : new WindowPresenter(window.Renderer, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy, display, drawable);
    }
}
