using System.Runtime.InteropServices;
using SDL;

namespace Vesk.Desktop;

/// <summary>What the current OpenGL context says of itself.</summary>
internal static unsafe class GlRenderer
{
    private const uint RendererName = 0x1F01;

    /// <summary>Mesa's software rasterisers: every pixel is filled by the CPU.</summary>
    private static readonly string[] Software = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>The renderer's name (GL_RENDERER) when the window draws with OpenGL; null otherwise.</summary>
    public static string? Name(SdlWindow window)
    {
        if (SDL3.SDL_GetRendererName(window.Renderer) != "opengl")
        {
            return null;
        }

        var getString = SDL3.SDL_GL_GetProcAddress("glGetString");
        return getString == 0 ? null : Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(RendererName));
    }

    public static bool IsSoftware(string? name) => name is not null && Software.Any(s => name.Contains(s, StringComparison.OrdinalIgnoreCase));
}
