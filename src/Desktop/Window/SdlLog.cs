using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// SDL's own messages go into the game's log at their level, never to the terminal; its debug and trace notes
/// are dropped.
/// </summary>
internal static unsafe class SdlLog
{
    private static Log? target;

    public static void RouteTo(Log log)
    {
        target = log;
        SDL3.SDL_SetLogOutputFunction(&Write, 0);
    }

    /// <summary>After the window is gone: what SDL says from then on is dropped.</summary>
    public static void Stop() => target = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Write(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
        if (target is not { } log || priority < SDL_LogPriority.SDL_LOG_PRIORITY_INFO)
        {
            return;
        }

        var text = "SDL: " + Marshal.PtrToStringUTF8((nint)message);
        log.Write(priority switch
        {
            SDL_LogPriority.SDL_LOG_PRIORITY_INFO => LogLevel.Info,
            SDL_LogPriority.SDL_LOG_PRIORITY_WARN => LogLevel.Warning,
            _ => LogLevel.Error,
        }, text);
    }
}
