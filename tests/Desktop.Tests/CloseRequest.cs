using System.Runtime.InteropServices;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Asks a window to close the way a window manager's close button does (WM_DELETE_WINDOW), which reaches the game as
/// its window's close request; the display has no window manager to ask.
/// </summary>
internal static partial class CloseRequest
{
    private const int ClientMessage = 33;

    private static readonly Lock Connecting = new();

    public static void Send(XvfbDisplay display, string window)
    {
        var x = Open(display);
        Assert.True(x != 0, $"display {display.Display} did not open");
        try
        {
            // An XClientMessageEvent in the 192 bytes of an XEvent: type, window, message type, format 32, the atom.
            var message = new byte[192];
            BitConverter.TryWriteBytes(message.AsSpan(0), ClientMessage);
            BitConverter.TryWriteBytes(message.AsSpan(32), long.Parse(window, System.Globalization.CultureInfo.InvariantCulture));
            BitConverter.TryWriteBytes(message.AsSpan(40), (long)XInternAtom(x, "WM_PROTOCOLS", 0));
            BitConverter.TryWriteBytes(message.AsSpan(48), 32);
            BitConverter.TryWriteBytes(message.AsSpan(56), (long)XInternAtom(x, "WM_DELETE_WINDOW", 0));
            Assert.True(XSendEvent(x, (nint)long.Parse(window, System.Globalization.CultureInfo.InvariantCulture), 0, 0, message) != 0, "the close request was not sent");
            XFlush(x);
        }
        finally
        {
            XCloseDisplay(x);
        }
    }

    /// <summary>Connects with the display's cookie, given to Xlib for this one connection (the process has another display's in its environment, or none).</summary>
    private static nint Open(XvfbDisplay display)
    {
        var cookie = Cookie(display);
        lock (Connecting)
        {
            XSetAuthorization("MIT-MAGIC-COOKIE-1", 18, cookie, cookie.Length);
            try
            {
                return XOpenDisplay(display.Display);
            }
            finally
            {
                XSetAuthorization(null, 0, null, 0);
            }
        }
    }

    /// <summary>The display's MIT-MAGIC-COOKIE-1 from its authority file: records of five parts, each a big-endian length and its bytes.</summary>
    private static byte[] Cookie(XvfbDisplay display)
    {
        var file = File.ReadAllBytes(display.Authority);
        var number = display.Display.TrimStart(':');
        for (var at = 0; at < file.Length;)
        {
            at += 2;
            var parts = new byte[4][];
            for (var i = 0; i < 4; i++)
            {
                var length = (file[at] << 8) | file[at + 1];
                parts[i] = file[(at + 2)..(at + 2 + length)];
                at += 2 + length;
            }

            if (System.Text.Encoding.ASCII.GetString(parts[1]) == number && System.Text.Encoding.ASCII.GetString(parts[2]) == "MIT-MAGIC-COOKIE-1")
            {
                return parts[3];
            }
        }

        throw new InvalidOperationException($"no cookie for display {display.Display} in {display.Authority}");
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void XSetAuthorization(string? name, int nameLength, byte[]? data, int dataLength);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nint window, int propagate, long mask, byte[] message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
