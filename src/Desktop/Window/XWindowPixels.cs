using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Puts pixels composed on the CPU straight into the game's X11 window (core X image requests on the window's own
/// connection, so they keep their order with GL's). Made only for a 24-bit window of 32-bit little-endian pixels,
/// which take premultiplied BGRA rows as they are.
/// </summary>
internal sealed unsafe class XWindowPixels : IDisposable
{
    private const byte ZPixmap = 2;
    private const byte LeastSignificantFirst = 0;
    private const int PutImageHeader = 24;

    private readonly Xcb xcb;
    private readonly nint connection;
    private readonly uint window;
    private readonly uint context;
    private readonly int largestData;

    private XWindowPixels(Xcb xcb, nint connection, uint window, uint context, int largestData)
    {
        (this.xcb, this.connection, this.window, this.context, this.largestData) = (xcb, connection, window, context, largestData);
    }

    /// <summary>The window's pixels; null where it is not an X11 window, or (with the reason logged) where it can't take them.</summary>
    public static XWindowPixels? For(SdlWindow sdlWindow, Log log)
    {
        var properties = SDL3.SDL_GetWindowProperties(sdlWindow.Handle);
        var display = SDL3.SDL_GetPointerProperty(properties, SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (uint)SDL3.SDL_GetNumberProperty(properties, SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || window == 0 || Xcb.Load() is not { } xcb)
        {
            return null;
        }

        var connection = xcb.ConnectionOf(display);
        var problem = connection == 0 ? "it has no XCB connection" : Unfit(xcb, connection, window);
        if (problem is not null)
        {
            log.Info($"Changed areas are drawn by GL: the window's pixels can't be put directly ({problem})");
            return null;
        }

        var context = xcb.GenerateId(connection);
        xcb.CreateGc(connection, context, window, 0, 0);
        var largest = (int)Math.Min(xcb.MaximumRequestLength(connection) * 4L, 1 << 22) - PutImageHeader;
        return new XWindowPixels(xcb, connection, window, context, largest);
    }

    /// <summary>Puts <paramref name="pixels"/> (rows of <paramref name="at"/>) at their place in the window; <see cref="Flush"/> sends them.</summary>
    public void Put(ReadOnlySpan<uint> pixels, SDL_Rect at)
    {
        // A request holds only so many bytes: the area goes out in bands of whole rows.
        var rowsPerPut = Math.Max(1, largestData / (at.w * 4));
        fixed (uint* first = pixels)
        {
            for (var row = 0; row < at.h; row += rowsPerPut)
            {
                var rows = Math.Min(rowsPerPut, at.h - row);
                xcb.PutImage(connection, ZPixmap, window, context, (ushort)at.w, (ushort)rows, (short)at.x, (short)(at.y + row), 0, 24, (uint)(rows * at.w * 4), (byte*)(first + (row * at.w)));
            }
        }
    }

    public void Flush() => xcb.Flush(connection);

    public void Dispose()
    {
        xcb.FreeGc(connection, context);
        xcb.Flush(connection);
    }

    /// <summary>Why the window can't take BGRA rows as they are; null when it can.</summary>
    private static string? Unfit(Xcb xcb, nint connection, uint window)
    {
        var reply = xcb.GeometryReply(connection, xcb.Geometry(connection, window), 0);
        if (reply == 0)
        {
            return "its geometry is unknown";
        }

        var depth = ((byte*)reply)[1];
        NativeMemory.Free((void*)reply);
        var setup = xcb.GetSetup(connection);
        if (depth != 24 || ((byte*)setup)[30] != LeastSignificantFirst)
        {
            return $"depth {depth}, byte order {((byte*)setup)[30]}";
        }

        // Each pixmap format: depth, bits per pixel, scanline pad, five bytes of padding.
        var formats = (byte*)xcb.PixmapFormats(setup);
        for (var i = 0; i < xcb.PixmapFormatCount(setup); i++)
        {
            if (formats[i * 8] == 24)
            {
                return formats[(i * 8) + 1] == 32 ? null : $"{formats[(i * 8) + 1]} bits a pixel";
            }
        }

        return "no pixel format for depth 24";
    }

    /// <summary>The few XCB calls made, looked up in the system's libraries.</summary>
    private sealed class Xcb
    {
        public delegate* unmanaged<nint, nint> ConnectionOf;
        public delegate* unmanaged<nint, uint> GenerateId;
        public delegate* unmanaged<nint, uint, uint, uint, nint, uint> CreateGc;
        public delegate* unmanaged<nint, uint, uint> FreeGc;
        public delegate* unmanaged<nint, byte, uint, uint, ushort, ushort, short, short, byte, byte, uint, byte*, uint> PutImage;
        public delegate* unmanaged<nint, int> Flush;
        public delegate* unmanaged<nint, uint> MaximumRequestLength;
        public delegate* unmanaged<nint, uint, uint> Geometry;
        public delegate* unmanaged<nint, uint, nint, nint> GeometryReply;
        public delegate* unmanaged<nint, nint> GetSetup;
        public delegate* unmanaged<nint, nint> PixmapFormats;
        public delegate* unmanaged<nint, int> PixmapFormatCount;

        public static Xcb? Load()
        {
            if (!NativeLibrary.TryLoad("libxcb.so.1", out var xcb) || !NativeLibrary.TryLoad("libX11-xcb.so.1", out var xlib))
            {
                return null;
            }

            var complete = true;
            nint Find(nint library, string name)
            {
                complete &= NativeLibrary.TryGetExport(library, name, out var f);
                return f;
            }

            var found = new Xcb
            {
                ConnectionOf = (delegate* unmanaged<nint, nint>)Find(xlib, "XGetXCBConnection"),
                GenerateId = (delegate* unmanaged<nint, uint>)Find(xcb, "xcb_generate_id"),
                CreateGc = (delegate* unmanaged<nint, uint, uint, uint, nint, uint>)Find(xcb, "xcb_create_gc"),
                FreeGc = (delegate* unmanaged<nint, uint, uint>)Find(xcb, "xcb_free_gc"),
                PutImage = (delegate* unmanaged<nint, byte, uint, uint, ushort, ushort, short, short, byte, byte, uint, byte*, uint>)Find(xcb, "xcb_put_image"),
                Flush = (delegate* unmanaged<nint, int>)Find(xcb, "xcb_flush"),
                MaximumRequestLength = (delegate* unmanaged<nint, uint>)Find(xcb, "xcb_get_maximum_request_length"),
                Geometry = (delegate* unmanaged<nint, uint, uint>)Find(xcb, "xcb_get_geometry"),
                GeometryReply = (delegate* unmanaged<nint, uint, nint, nint>)Find(xcb, "xcb_get_geometry_reply"),
                GetSetup = (delegate* unmanaged<nint, nint>)Find(xcb, "xcb_get_setup"),
                PixmapFormats = (delegate* unmanaged<nint, nint>)Find(xcb, "xcb_setup_pixmap_formats"),
                PixmapFormatCount = (delegate* unmanaged<nint, int>)Find(xcb, "xcb_setup_pixmap_formats_length"),
            };
            return complete ? found : null;
        }
    }
}
